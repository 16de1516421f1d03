/*
 * Plays one continuous game, stopping at chosen points to take pictures. The steps depend on their
 * order, since each stretch starts from where the last one left the player, the guard and the dug
 * ground. Most waits are on the state of the game, and the short fixed runs after them pick the
 * exact pose.
 */
namespace TunnelCrew.Playtest;

/// <summary>A new player's first minutes, from the cell to the first ground that is too hard.</summary>
static class DiggingMoments
{
    public static IReadOnlyList<Moment> All { get; } = [new("dig", BreakOut)];

    static void BreakOut(Shoot shoot)
    {
        using var game = Shoot.Play(Progress.SkipTutorial);
        game.RunUntilPlayable();
        game.Run(1);
        shoot.Snap("cell");
        game.GoTo(new Place(PrisonMap.CellDoor - 1.7f));
        game.LetGo();
        game.Run(3.5f);
        shoot.Snap("door");

        var ladder = GroundPlan.LadderTo(1);
        var guard = game.Prison.Entity.GetInChildren<CharacterPolice>();
        game.HeadFor(new Place(ladder), () => !guard.PostureSystemBase.HasPostureExist);
        game.Run(0.4f);
        shoot.Snap("guard-reeling");
        game.RunUntil(() => guard.HasDeath);
        game.Run(1.2f);
        shoot.Snap("guard-down");

        game.HeadFor(new Place(ladder, Floor: 1), () => game.Player.Transform.Position.Y < -1.6f);
        shoot.Snap("ladder");

        var farEnd = new Place(GroundPlan.SpanOf(1).Right, Floor: 1);
        // The count must be exactly 4, so this relies on starting with fewer cells removed.
        game.HeadFor(farEnd, () => game.Grid.RemovedPointer.Count == 4);
        // No target, or one already dead, does not count.
        game.HeadFor(farEnd, () => game.Player.AttackSystemBase.Target is { HasDeath: false } tile && IsHalfBroken(tile));
        game.Run(0.38f);
        // The two runs add up: this is 0.38 s after the tile became half broken, and the next
        // picture 0.62 s after.
        shoot.Snap("wind-up");
        game.Run(0.24f);
        shoot.Snap("mid-swing");

        game.HeadFor(farEnd, () => game.Player.DigFailCount > 0);
        game.Run(0.25f);
        shoot.Snap("refused");
    }

    /// <summary>
    /// Exactly half is not enough: of 100, 50 fails and 49 passes.
    /// </summary>
    static bool IsHalfBroken(IDamageable thing) => thing.HealthSystemBase.CurrentHealth < thing.HealthSystemBase.MaxHealth / 2;
}
