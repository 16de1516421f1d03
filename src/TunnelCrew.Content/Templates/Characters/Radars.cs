namespace TunnelCrew.Content;

/// <summary>The reach of each kind of weapon, measured from its wielder's feet.</summary>
public static class Radars
{
    /// <summary>
    /// Both rows of the next column of ground, and nothing behind, overhead or underfoot. Nobody turns while a target is in
    /// reach, so it must be short enough to back out of in a shaft one tile wide.
    /// </summary>
    public static readonly Template<TargetRadar> Ahead = new(nameof(Ahead), ReachAhead);

    /// <summary>It takes its radius from the gun.</summary>
    public static readonly Template<TargetRadar> InSight = new(nameof(InSight), ReachInSight);

    public static readonly Template<TargetRadar> OpponentAhead = ForOpponent(nameof(OpponentAhead), ReachAhead);

    /// <summary>For a club in a heist, whose wielder turns to whoever comes near.</summary>
    public static readonly Template<TargetRadar> OpponentAround = ForOpponent(nameof(OpponentAround), ReachAround);

    public static readonly Template<TargetRadar> OpponentInSight = ForOpponent(nameof(OpponentInSight), ReachInSight);

    static Template<TargetRadar> ForOpponent(string name, Func<Entity, TargetRadar> reach) => new(name, radar =>
    {
        radar.Layer = Layers.Lookout;
        return reach(radar);
    });

    static TargetRadar ReachAhead(Entity radar)
    {
        radar.Add(new BoxShape { IsTrigger = true, Center = new(0, 1.25f, 0.6f), Size = new(1, 1.7f, 0.75f) });
        return radar.Add<TargetRadarCloseRange>();
    }

    static TargetRadar ReachAround(Entity radar)
    {
        radar.Add(new SphereShape { IsTrigger = true, Center = Vector3.UnitY, Radius = 1.5f });
        return radar.Add<TargetRadarCloseRange>();
    }

    static TargetRadar ReachInSight(Entity radar)
    {
        radar.Add(new SphereShape { IsTrigger = true });
        return radar.Add(new TargetRadarLongRange { RaySource = radar.Transform });
    }
}
