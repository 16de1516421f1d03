namespace TunnelCrew.Playtest;

/// <summary>
/// A plain player's way through a heist: shoot the door in, stand and fight whoever is in range, make for the nearest loot,
/// and go to meet the police. It neither dodges nor kites, so a heist that it wins is open to anyone.
/// </summary>
sealed class Burglar(HeistLevelHolder heist)
{
    const float SecondsPerLook = 0.25f;
    const float CornerReach = 0.4f;
    const float SidestepSeconds = 0.6f;

    /// <summary>After so long without a hit the shots must be striking a door frame, and it is time to move on.</summary>
    const float Patience = 2;

    /// <summary>Less ground than this gained from one look to the next means that something is in the way.</summary>
    const float LeastStride = 0.3f;

    readonly List<Vector3> route = [];
    Component? goal;
    (IDamageable? Target, float? Health) aim;
    float aimUnchangedSince;
    Vector3 lookedFrom;
    float nextLook;
    float sidestepUntil;
    int sidesteps;
    bool hasWalkedSinceLook;

    CharacterPlayer Player => heist.CharacterPlayer;

    HeistChunkCreator Map => heist.HeistChunkCreator;

    Vector3 Position => Player.Transform.Position.Flat();

    bool IsHitting => Time.Now - aimUnchangedSince < Patience;

    /// <summary>The push of the stick for the coming frame.</summary>
    public Vector2 Decide()
    {
        if (Time.Now >= nextLook)
            Look();
        if (goal is not { IsAlive: true } || IsBusyHere(goal))
        {
            hasWalkedSinceLook = false;
            return default;
        }

        while (route.Count > 1 && Vector3.Distance(route[0].Flat(), Position) < CornerReach)
            route.RemoveAt(0);
        var way = ((route.Count > 0 ? route[0] : PointOf(goal)).Flat() - Position).Normalized();
        // Twice to one side and then twice to the other, which gets round a crate as well as out of a corner.
        if (Time.Now < sidestepUntil)
            way = Vector3.Transform(way, Rotations.Yaw(sidesteps / 2 % 2 == 0 ? 80 : -80));
        return new Vector2(way.X, way.Z);
    }

    public string Describe()
    {
        var crew = heist.CharacterAllies.Where(ally => !ally.HasDeath)
            .Select(ally => $"{Where(ally)} in {ally.FSMStateController.CurrentFsm}");
        var loot = Map.HeistObjects.Select(Where);
        return $"making for {Where(goal)}, aiming at {Where(Player.AttackSystemBase.Target as Component)}, "
            + $"with {string.Join(" and ", crew)}; loot left: {string.Join(", ", loot)}";

        static string Where(Component? thing) => thing is null ? "nothing" : $"{thing.Entity.Name} at {thing.Transform.Position:F1}";
    }

    static Vector3 PointOf(Component goal) =>
        goal is HeistObject loot ? loot.Entity.Get<Collider>().Bounds.Center.Flat() : goal.Transform.Position.Flat();

    void Look()
    {
        if (hasWalkedSinceLook && Time.Now >= sidestepUntil && Vector3.Distance(lookedFrom, Position) < LeastStride)
            (sidestepUntil, sidesteps) = (Time.Now + SidestepSeconds, sidesteps + 1);
        (nextLook, lookedFrom, hasWalkedSinceLook) = (Time.Now + SecondsPerLook, Position, true);

        var target = Player.AttackSystemBase.Target;
        if ((target, target?.HealthSystemBase.CurrentHealth) is var seen && seen != aim)
            (aim, aimUnchangedSince) = (seen, Time.Now);

        if (goal is not (HeistObject { IsAlive: true, CanCollect: true } or BreakableProp { IsAlive: true, HasDeath: false }))
            goal = Goals().MinBy(WalkingDistanceTo);
        if (goal is not null)
            Navigator.FindPath(Position, PointOf(goal), route);
    }

    IEnumerable<Component> Goals() => Map.BreakableDoor.HasDeath
        ? [.. Map.HeistObjects.Where(loot => loot.CanCollect), .. Map.BreakableProps, .. heist.CharacterPolices]
        : [Map.BreakableDoor];

    float WalkingDistanceTo(Component thing) => Navigator.FindPath(Position, PointOf(thing), route) == PathResult.None
        ? float.MaxValue
        : route.Zip(route.Skip(1), Vector3.Distance).Sum();

    bool IsBusyHere(Component goal) => Player.AttackSystemBase.Target switch
    {
        CharacterEnemy { HasDeath: false } when IsHitting => true,
        BreakableProp prop when prop == goal && IsHitting => true,
        _ => goal is HeistObject loot
            && Vector3.Distance(PointOf(loot), Position) < loot.Entity.Get<Collider>().Bounds.Size.X / 2 - 0.2f,
    };
}
