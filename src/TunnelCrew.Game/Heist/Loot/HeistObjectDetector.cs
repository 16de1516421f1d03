namespace TunnelCrew.Game;

/// <summary>Notices the player standing by a piece of loot, and runs its countdown while someone is free to carry it.</summary>
public class HeistObjectDetector : Component
{
    HeistObject? componentOwner;
    bool isBarShown;

    public void Initialize(HeistObject owner)
    {
        componentOwner = owner;
        Entity.Get<Collider>().IsTrigger = true;
    }

    protected virtual bool CanCountDownFor(CharacterPlayer player) => player.CrewController.AvailableAllyExist;

    protected override void OnTriggerEnter(Collider other) => Greet(other);

    protected override void OnTriggerStay(Collider other)
    {
        // The bar may still be owed, to a player who arrived while the whole crew was out carrying.
        if (Greet(other) is { } player)
            componentOwner!.HeistDurationSystemBase.HeistSequence(player);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        isBarShown = false;
        componentOwner?.UIHeistDurationBar.HideUI();
    }

    /// <summary>Shows the bar to a player who can steal this now, and gives that player.</summary>
    CharacterPlayer? Greet(Collider other)
    {
        if (componentOwner is not { CanCollect: true })
            return null;
        if (other.Entity.Find<CharacterPlayer>() is not { } player || !CanCountDownFor(player))
            return null;
        if (!isBarShown)
            componentOwner.UIHeistDurationBar.ShowUI();
        isBarShown = true;
        return player;
    }
}

/// <summary>The detector of a token, whose countdown runs even while the whole crew is busy.</summary>
public sealed class HeistTokenDetector : HeistObjectDetector
{
    protected override bool CanCountDownFor(CharacterPlayer player) => true;
}
