using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The numbers and signs that pop out of whatever is hit or paid.</summary>
public static class FloatingIndicators
{
    // About one logical pixel at the distance of either camera.
    const float Pixel = 0.0105f;

    // A pickup's sign starts at the chest, and a stream of them would hide the player.
    const float OverHead = 105;

    public static readonly IReadOnlyList<Template<BaseIndicator>> All =
    [
        Sign("Damage", sheet => new DamageIndicator
        {
            DamageText = MakesRoom(sheet.Label("", 52), 92, 58),
            OffsetY = 2.3f, OffsetYThreshold = 0.45f, OffsetX = 1, ScaleThreshold = 0.08f,
            ScaleDuration = 0.2f, MoveDuration = 0.35f, FadeDuration = 0.2f, FadeDelay = 0.05f,
        }),
        Sign("Critical hit", sheet => new CritDamageIndicator
        {
            DamageText = MakesRoom(sheet.Label("", 58).Tilted(-6), 150, 124),
            TargetPlayerColor = SirenRed, TargetOpponentColor = Yellow,
            OffsetY = 2.6f, OffsetYThreshold = 0.2f, OffsetX = 0.6f, ScaleThreshold = 0.08f,
            ScaleDuration = 0.25f, MoveDuration = 0.45f, FadeDuration = 0.25f, FadeDelay = 0.1f,
        }),
        Sign("Broken guard", sheet => new BreakPostureIndicator
        {
            BrokenShield = MakesRoom(sheet.Icon(Glyphs.Shield, 96), 100, 100).Icon(Glyphs.BrokenShield, 96).Entity,
            OffsetY = 2.3f, OffsetYThreshold = 0.1f, OffsetX = 0.3f,
            ScaleDuration = 0.25f, MoveDuration = 0.4f, FadeDuration = 0.25f, FadeDelay = 0.15f,
        }),
        Sign("Too hard", sheet =>
        {
            var pill = sheet.Pill(null, "", 420, 80, DarkRed);
            return new BreakableNeedLvIndicator { AxeIcon = pill.Emblem, Description = pill.Caption, ScaleMoveDuration = 0.7f };
        }),
        Sign("Pickup", sheet => new AddResourceIndicator
        {
            ResourceImage = sheet.Icon(null, 52).At(-40, OverHead),
            AmountText = sheet.Label("", 38, align: Anchor.Left).Sized(120, 56).At(52, OverHead),
        }),
    ];

    static Template<BaseIndicator> Sign(string name, Func<UiRect, BaseIndicator> build) => new(name, entity =>
    {
        var sheet = entity.FloatingCanvas(320, 180, Pixel);
        sheet.Entity.Add<SquareToView>();
        return entity.Add(build(sheet));
    });

    /// <summary>Lets a number slide off any other that it lands on; the size is the room it takes at full size.</summary>
    static T MakesRoom<T>(T body, float width, float height) where T : UiWidget
    {
        var root = body.Transform.Parent!.Parent!.Entity;
        root.Add(new ElbowRoom { Body = body.Rect, Size = new Vector2(width, height) });
        return body;
    }

    /// <summary>Leans a sign back as far as the camera looks down, and leaves its parent free to turn.</summary>
    sealed class SquareToView : Component
    {
        protected override void OnEnabled() => Transform.LocalRotation = Camera.Main?.Transform.Rotation ?? Quaternion.Identity;
    }
}
