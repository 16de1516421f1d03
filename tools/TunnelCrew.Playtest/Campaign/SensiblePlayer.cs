/*
 * Works on the current mission one errand at a time, so Act has to be called again and again. Act
 * looks the mission up afresh, Pursue picks the errand by the mission's type, and the methods
 * below it choose between buying, collecting a craft, digging and a heist for coins. Progress is
 * read from the game on each call; between calls the class itself keeps only the mission it has
 * read. Do and PullHeist label the logbook's activity before the time is spent.
 */
namespace TunnelCrew.Playtest;

/// <summary>
/// Does what the mission on screen asks, keeps busy while a craft runs, and gets the fallen back on their feet before a job.
/// It remembers nothing that the save does not, so it can be interrupted anywhere.
/// </summary>
public class SensiblePlayer(Playthrough game, Logbook logbook)
{
    const float SecondsToReadAMission = 2;

    /// <summary>Long enough for the last loot of a tile to fly home.</summary>
    const float SecondsToCollect = 1;

    MissionData? read;

    protected Playthrough Game => game;

    /// <summary>
    /// Asked of the game on each use, so a player that outlives a restart, as in Soak, holds no
    /// station from before it.
    /// </summary>
    protected GroundSegmentToolCrafter Smithy => game.Station<GroundSegmentToolCrafter>();

    protected GroundSegmentWeaponCrafter GunBench => game.Station<GroundSegmentWeaponCrafter>();

    protected GroundSegmentConverter CoinPress => game.Station<GroundSegmentConverter>();

    protected static IEnumerable<CrewCharacterData> Fallen => Crew.All.Where(member => member is { HasUnlock: true, HasDeath: true });

    /// <summary>
    /// Whole tokens only: at a cost of 30 coins, 100 coins make 3 and 29 make 0.
    /// </summary>
    protected int TokensAffordable => game.Amount(CurrencyType.Coin) / SettingsConfiguration.GameSettings.CoinCostEachToken;

    /// <summary>Runs one errand.</summary>
    public virtual void Act()
    {
        game.FollowTutorial();
        game.WatchCutaway();
        if (game.Service<MissionService>().CurrentMission?.MissionData is not { } mission)
        {
            Do("waiting", game.Step, 1);
        }
        else if (mission != read)
        {
            // Noted before the pause, so if a frame handler breaks the pause off, as Soak does to
            // end a turn, the next call goes straight to the errand.
            read = mission;
            Do("waiting", game.Run, SecondsToReadAMission);
        }
        else
        {
            Pursue(mission);
        }
    }

    protected void Do<T>(string activity, Action<T> errand, T subject)
    {
        logbook.Activity = activity;
        errand(subject);
    }

    /// <summary>
    /// An item with no required heist passes the first test, as does one whose heist is completed;
    /// only an uncompleted heist rules it out whatever the wallet holds.
    /// </summary>
    protected bool CanPayFor(WeaponBaseData item) =>
        item.GetRequiredHeistData() is not { HasCompleted: false }
        && game.Service<CurrencyService>().CurrencyHasEnough(item.GetResourceBundle());

    /// <summary>Does nothing if there is nothing left to dig.</summary>
    protected bool Dig()
    {
        // SeeThrough measures its walk to the first tile too, so both have to pick the same way.
        if (game.DiggableTiles().FirstOrDefault() is not { } tile)
            return false;
        Do("digging", game.Break, tile);
        return true;
    }

    protected void PullHeist()
    {
        logbook.Activity = "going to the jeep";
        game.JoinHeist();
        logbook.Activity = "on a heist";
        game.PlayHeist();
        logbook.Activity = "going home";
        game.ReturnToPrison();
    }

    void Pursue(MissionData mission)
    {
        switch (mission)
        {
            case DestroyDamageableMissionData:
                Do("smashing", game.Break, game.Service<MissionService>().CurrentMission!.MissionObject!.Entity.Get<IDamageable>());
                break;
            case UnlockGroundSegmentMissionData { TargetGroundSegment: var station }:
                Do("opening a station", game.Unlock, game.Station(station));
                break;
            case SaveNPCMissionData { TargetNPC: var keeper }:
                Do("rescuing", game.Free, keeper);
                break;
            case SaveCrewMissionData { CrewCharacterData: var member }:
                Do("rescuing", game.Free, member);
                break;
            case UnlockCrewMissionData { CrewCharacterData: var member }:
                AtTheDen(game.Hire, member);
                break;
            case UpgradeCrewMissionData { CrewCharacterData: var member }:
                AtTheDen(game.Train, member);
                break;
            case UpgradeToolMissionData:
                WorkOnTool();
                break;
            case UpgradeWeaponMissionData { TargetWeaponBaseData: var weapon }:
                WorkTowards(weapon);
                break;
            case ProduceProductMissionData:
                WorkOnTokens(1);
                break;
            case CompleteHeistMissionData:
                WorkOnHeist();
                break;
            default:
                // A mission type without a case stops the run at once instead of leaving the
                // player idle.
                throw game.Stuck($"nobody has explained a {mission.GetType().Name}");
        }
    }

    void AtTheDen(Action<CrewCharacterData> purchase, CrewCharacterData member)
    {
        if (game.Amount(CurrencyType.Coin) >= CrewRoster.StepPrice)
            Do("shopping", purchase, member);
        else
            EarnCoins();
    }

    void WorkOnTool()
    {
        var tool = Smithy.TargetDiggingToolData!;
        if (Smithy.IsCrafting)
        {
            SeeThrough(Smithy);
        }
        else if (CanPayFor(tool))
        {
            Do("shopping", game.Order, Smithy);
        }
        else if (!Dig())
        {
            // Loot of the last tile may still be in the air, so the price is checked again before
            // giving up. If it can now be paid, the next call places the order.
            game.Run(SecondsToCollect);
            if (!CanPayFor(tool))
                throw game.Stuck($"the ground in reach is dug out and the {tool.WeaponName} is still too dear");
        }
    }

    /// <summary>Every level of the weapons before it has to be made first, and the press can run meanwhile.</summary>
    void WorkTowards(WeaponBaseData goal)
    {
        // Tokens still missing for each unmade level before the goal and for the goal's first. A
        // weapon at level 0 skips one step, a locked one none, and the step on the bench is left
        // out. With steps of 2, 3 and 4 tokens to go and 1 in hand, 8 are short, or 6 while the
        // first is being made.
        var tokensShort = Weapons.All.TakeWhile(weapon => weapon != goal)
            .SelectMany(weapon => weapon.WeaponLevelStats.Skip(weapon.HasUnlocked ? weapon.WeaponUpgradeLevel + 1 : 0))
            .Append(goal.WeaponLevelStats[0])
            .Skip(GunBench.IsCrafting ? 1 : 0)
            .SelectMany(step => step.UpgradeResourceBundle)
            .Sum(part => part.CurrencyType == CurrencyType.Token ? part.CurrencyAmount : 0) - game.Amount(CurrencyType.Token);
        var next = GunBench.TargetWeaponData!;
        // A busy bench is waited for unless the press could usefully start now: 3 tokens short
        // with coins for 2 means waiting, with coins for 3 it means ordering them. An idle bench
        // that cannot be paid for leads to tokens first, and to coins once no tokens are short.
        if (!GunBench.IsCrafting && CanPayFor(next))
            Do("shopping", game.Order, GunBench);
        else if (GunBench.IsCrafting && (tokensShort <= 0 || CoinPress.IsCrafting || TokensAffordable < tokensShort))
            SeeThrough(GunBench);
        else if (tokensShort > 0)
            WorkOnTokens(tokensShort);
        else
            EarnCoins();
    }

    /// <summary>
    /// Orders the full count or nothing, and a running press is emptied before either.
    /// </summary>
    void WorkOnTokens(int count)
    {
        if (CoinPress.IsCrafting)
            SeeThrough(CoinPress);
        else if (TokensAffordable >= count)
            Do("shopping", game.OrderTokens, count);
        else
            EarnCoins();
    }

    void WorkOnHeist()
    {
        if (Fallen.FirstOrDefault() is { } member)
            Do("reviving", game.Revive, member);
        else
            PullHeist();
    }

    /// <summary>Even a lost heist pays, so a player who has spent everything is never out of the game.</summary>
    void EarnCoins()
    {
        // With someone fallen, WorkOnHeist only revives one member, so that call is not counted.
        // Two fallen take three calls, and the last alone adds a heist.
        logbook.HeistsForMoney += Fallen.Any() ? 0 : 1;
        WorkOnHeist();
    }

    /// <summary>Digs for as long as there is time to get back, and then collects.</summary>
    void SeeThrough(GroundSegmentCrafterBase crafter)
    {
        // Callers check IsCrafting first, since there is no completion time without a craft. Once
        // the time has passed this is negative, so no walk fits and the craft is collected.
        var secondsLeft = (crafter.SegmentTimeHandler!.CraftProgression!.CompleteTime - WallClock.Now).TotalSeconds;
        if (game.DiggableTiles().FirstOrDefault() is { } tile
            && secondsLeft > SecondsToWalk(Place.Of(game.Player), Place.Of(tile), Place.Of(crafter)))
            Dig();
        else
            Do("collecting a craft", game.Claim, crafter);
    }

    /// <summary>
    /// The detour by way of the tile, without the time to break it: 6 and 4 units at a speed of 5
    /// take 2 s.
    /// </summary>
    float SecondsToWalk(Place from, Place by, Place to) =>
        (PrisonSkills.Distance(from, by) + PrisonSkills.Distance(by, to)) / game.Player.PlayerMovement.MovementSpeed;
}
