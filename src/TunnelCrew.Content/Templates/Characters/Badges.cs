namespace TunnelCrew.Content;

/// <summary>The marks that characters wear on a heist: who the player is, how far the gun reaches, who is on an errand.</summary>
static class Badges
{
    static readonly Vector2 Middle = new(0.5f);

    static readonly Sprite RangeRing = Sticker.Flat(nameof(RangeRing), 512, Middle,
        ((Cutout.Disc(0.995) - Cutout.Disc(0.98)) & Cutout.Box(0.1, 0.2, 0, 0, 1).Around(40), Palette.White));

    static readonly Sprite PlayerRing = Sticker.Flat(nameof(PlayerRing), 128, Middle,
        ((Cutout.Disc(0.7) - Cutout.Disc(0.56)) | Cutout.Polygon((-0.26, 0.62), (0.26, 0.62), (0, 0.98)), Palette.Lime));

    static readonly Sprite Errand = Sticker.Of(nameof(Errand),
        (Cutout.Disc(0.75), Palette.Yellow), (Cutout.Stroke(0.22, (0, 0.42), (0, -0.02)) | Cutout.Disc(0.13, 0, -0.38), Palette.Ink));

    public static void AddRangeRing(Entity player)
    {
        var ring = player.AddChild(nameof(RangeRing));
        ring.Add(new SpriteView(RangeRing)
        {
            Facing = Facing.Flat,
            Size = new(2 * ShotRangeIndicator.UnscaledRadius),
            Color = Color.White with { A = 0.55f },
        });
        ring.Add<ShotRangeIndicator>();
    }

    public static Entity AddPlayerMark(Entity player) =>
        player.AddChild(nameof(PlayerRing), Vector3.UnitY * 0.06f)
            .Add(new SpriteView(PlayerRing) { Facing = Facing.Flat, Size = new(2.3f) }).Entity;

    public static Transform AddErrandMark(Entity overhead) =>
        // High enough to clear the loot, which is carried overhead.
        overhead.AddChild(nameof(Errand), Vector3.UnitY * 2.4f)
            .Add(new SpriteView(Errand) { Facing = Facing.Viewer, Size = new(0.9f) }).Transform;
}
