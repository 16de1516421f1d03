using System.Text.Json;

namespace TunnelCrew.Playtest;

/// <summary>
/// The real game in its real window, waiting to be killed. It makes a purchase every frame, so that it is always saving and a
/// save that caught one half done would show it.
/// </summary>
sealed class Victim(Victim.Ledger loaded) : Component
{
    public const int Purse = 1_000_000;
    public const int Mission = 20;

    const string ReceiptKey = "Receipt";

    bool hasReported;

    /// <summary>Prints one line as play begins: the <see cref="Ledger"/> that was loaded.</summary>
    public static int Run(string folder) => Launcher.Run(["--data-dir", folder, "--offline"], GameAssets.Create, _ =>
    {
        if (!File.Exists(Path.Combine(folder, DataFolder.SaveName)))
        {
            Progress.UpToMission(Mission);
            Currencies.Wood.SetCurrency(Purse);
        }
        var ledger = new Ledger(
            Currencies.Wood.Currency,
            Currencies.Iron.Currency,
            Missions.Chain.MissionDatasOrder.Count(mission => mission.HasMissionCompleted),
            SaveService.GetData(ReceiptKey, new Receipt(0, default)));
        Stage.SceneLoaded += scene =>
        {
            if (scene.Path == PrisonScene.Path)
                new Entity(nameof(Victim)).Add(new Victim(ledger));
        };
    });

    protected override void OnFrame()
    {
        if (Stage.Find<CharacterPlayer>() is null)
            return;
        Currencies.Wood.AddCurrency(-1);
        SaveService.SetData(ReceiptKey, new Receipt(Currencies.Iron.Currency + 1, WallClock.UtcNow));
        Currencies.Iron.AddCurrency(1);

        if (!hasReported)
            Console.WriteLine(JsonSerializer.Serialize(loaded));
        hasReported = true;
    }

    public sealed record Receipt(int Number, DateTime Time);

    public sealed record Ledger(int Wood, int Iron, int MissionsDone, Receipt Last)
    {
        public bool IsConsistent() => Wood + Iron == Purse && Iron == Last.Number && MissionsDone == Mission - 1;
    }
}
