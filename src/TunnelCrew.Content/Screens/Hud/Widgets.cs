/*
 * Defines templates for what appears over the level, and the layer that shows them. The public
 * templates are for other code to pick from; the private ones go to the ObjectsInfoPanel that
 * AddLayer puts on each HUD, next to a child box whose OffScreenIndicator looks after the markers.
 * Bubbles and markers meet through KeepClear: Medallion and Balloon both claim their space with
 * it, and the ReadableBubble on each balloon fades the balloon when a claim that outranks it is in
 * the way.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The bars, bubbles and markers that follow things about the screen.</summary>
public static class Widgets
{
    // The arrows that crowd together in a heist; a mission's arrow is bigger, but it seldom has company.
    const float ArrowSize = 84;
    public static readonly Template<UIHealthBar> PropHealthBar = HealthBar("Prop health", UiAccent, 120);
    public static readonly Template<UIHealthBar> EnemyHealthBar = HealthBar("Enemy health", UiBad, 130);
    public static readonly Template<UIHealthBar> FriendHealthBar = HealthBar("Friend health", UiGood, 130);

    public static readonly Template<Indicator> MissionArrow = Arrow("Mission arrow", Glyphs.Star, Yellow, 112);
    public static readonly Template<Indicator> MissionBox = Pin("Mission pin", Glyphs.Star, Yellow, 96);
    public static readonly Template<Indicator> LootArrow = Arrow("Loot arrow", Icons.MoneyBag, Lime, ArrowSize);
    public static readonly Template<Indicator> LootBox = Pin("Loot pin", Icons.MoneyBag, Lime, 72);
    public static readonly Template<Indicator> SafeArrow = Arrow("Safe arrow", Icons.Safe, Gold, ArrowSize);
    public static readonly Template<Indicator> SafeBox = Pin("Safe pin", Icons.Safe, Gold, 72);
    public static readonly Template<Indicator> PoliceArrow = Arrow("Police arrow", Icons.PoliceCar, SirenRed, ArrowSize);
    public static readonly Template<Indicator> PoliceBox = Pin("Police pin", Icons.PoliceCar, SirenRed, 60);

    public static readonly Template<CurrencyUnitUI> CurrencyUnit = new("Flying reward", entity =>
        entity.Add(new CurrencyUnitUI { ResourceImage = entity.Widget().Icon(null, 76) }));

    /// <summary>
    /// The fill is inset by 4 on each side, so it measures 122 by 12 at full scale. The component
    /// gets its transform, and so changes the bar by scaling it.
    /// </summary>
    static readonly Template<UIPostureBar> PostureBar = new("Posture", entity =>
    {
        var track = Fadeable(entity).Shape(UiDark, UiSurfaces.Round, 4).Sized(130, 20);
        return entity.Add(new UIPostureBar { ScaleBar = track.Shape(Cyan, UiSurfaces.Round).Inset(4).Transform });
    });

    static readonly Template<UIHeistDurationBar> LootDial = new("Loot dial", entity =>
    {
        entity.Widget().Dial(UiGood, 130, out var filler).Icon(Glyphs.Hand, 60);
        return entity.Add(new UIHeistDurationBar { FillBar = filler });
    });

    /// <summary>
    /// Raised by 130 with a radius of 75, the dial leaves 55 clear above the point it belongs to.
    /// </summary>
    static readonly Template<RadialDurationBar> UnlockDial = new("Unlock dial", entity =>
    {
        Fadeable(entity).Dial(UiGood, 150, out var filler).At(0, 130).Icon(Glyphs.Lock, 68);
        return entity.Add(new RadialDurationBar { Filler = filler });
    });

    static readonly Template<NPCDurationBar> Plea = new("Plea", entity =>
    {
        // There are two groups here, one on the entity and one that Balloon puts on the bubble.
        // ReadableBubble writes the inner alpha every frame, so a fade of the whole plea has to
        // use the outer one.
        var balloon = Balloon(Fadeable(entity), 370, 150, drop: 100);
        return entity.Add(new NPCDurationBar
        {
            SpeechText = balloon.Caption.Inset(20, 48, 20, 12),
            Slider = balloon.Bar(UiGood, 290, 28).Pin(Anchor.Bottom, y: 18),
        });
    });

    static readonly Template<UISpeechBubble> Speech = new("Speech", entity =>
        entity.Add(new UISpeechBubble { SpeechText = Balloon(entity.Widget(), 400, 140, drop: 40).Caption }));

    /// <summary>
    /// Four strips, one for each edge of the screen, each built as if for the top and then turned
    /// about the middle.
    /// </summary>
    static readonly Template<UILowHPIndicator> DamageFlash = new("Damage flash", entity =>
    {
        const float Reach = 110;
        var rim = Fadeable(entity).Inset();
        for (var turn = 0; turn < 360; turn += 90)
        {
            // At 0 and 180 degrees a strip is as long as the screen is wide and lies half the
            // height away; at 90 and 270 the two swap. On a screen 1080 high its centre is at
            // (1080 - 110) / 2 = 485, and 485 + 55 = 540 is exactly the edge.
            var (length, distance) = turn % 180 == 0 ? (Screen.Width, Screen.Height) : (Screen.Height, Screen.Width);
            var strip = rim.Box().Tilted(turn).Shape(SirenRed.WithAlpha(0.6f));
            strip.Sized(length, Reach).At(0, (distance - Reach) / 2);
            strip.Shade = Color.White.WithAlpha(0);
        }
        return entity.Add<UILowHPIndicator>();
    });

    /// <summary>Gives a HUD the layer on which all of these appear.</summary>
    internal static void AddLayer(Component hud, float coveredTop)
    {
        var layer = hud.Box(name: "Widgets").Inset();
        var markers = layer.Box(name: "Markers").Inset();
        markers.Entity.Add(new OffScreenIndicator
        {
            ScreenBoundOffset = 0.82f,
            CoveredTop = coveredTop,
            // A little air between neighbours, so that their rims do not touch.
            ArrowSpacing = ArrowSize + 12,
        });
        layer.Entity.Add(new ObjectsInfoPanel
        {
            UIPostureBar = PostureBar,
            UIHeistDurationBar = LootDial,
            UINPCDurationBar = Plea,
            UIRadialDurationBar = UnlockDial,
            UILowHPIndicator = DamageFlash,
            UISpeechBubble = Speech,
        });
    }

    /// <summary>
    /// The group goes on the template's own entity, before the component that the caller adds
    /// there. UILowHPIndicator is handed no widgets at all, so it depends on what its entity
    /// already holds.
    /// </summary>
    static UiRect Fadeable(Entity entity)
    {
        entity.Add<UiGroup>();
        return entity.Widget();
    }

    /// <summary>Hangs a bubble a little below its widget's anchor, and returns the part that holds the words.</summary>
    static UiRect Balloon(UiRect widget, float width, float height, float drop)
    {
        // ReadableBubble must sit on the bubble and not on the body: it reads its own position as
        // the tail's and shifts the body against that. It also looks up the KeepClear on the body.
        // With a body 400 wide the shift stops at 200 - 64 = 136, so the bubble fades once its
        // tail is less than 64 from the side of the screen.
        var bubble = widget.Bubble("", width, height, fontSize: 32).At(0, -drop);
        var body = bubble.Caption.Transform.Parent!.Entity.Get<UiRect>();
        body.Entity.Add(new KeepClear { IsTalk = true });
        bubble.Entity.Add(new ReadableBubble { Body = body, Group = bubble.Entity.Add<UiGroup>() });
        return body;
    }

    static Template<UIHealthBar> HealthBar(string name, Color color, float width) => new(name, entity =>
    {
        var bar = entity.Widget().TrailingBar(color, width, 26, out var trail);
        return entity.Add(new UIHealthBar { FillBar = bar, FillLerpBar = trail });
    });

    /// <summary>Points right until it is turned.</summary>
    static Template<Indicator> Arrow(string name, Sprite picture, Color color, float size) => new(name, entity =>
        entity.Add(new Indicator
        {
            Type = IndicatorType.ARROW,
            IndicatorImage = Medallion(Unseen(entity), picture, color, size, turn: 0),
        }));

    /// <summary>Stands on its point, so that it never hides what it marks.</summary>
    static Template<Indicator> Pin(string name, Sprite picture, Color color, float size) => new(name, entity =>
        entity.Add(new Indicator
        {
            Type = IndicatorType.BOX,
            IndicatorImage = Medallion(Unseen(entity).Box().At(0, size * 0.85f), picture, color, size, turn: -90),
        }));

    /// <summary>
    /// The zero scale is on the marker's own entity, so a new marker shows nothing until something
    /// scales it up, and the sizes given to Medallion are those at full scale.
    /// </summary>
    static UiRect Unseen(Entity marker)
    {
        marker.Transform.LocalScale = Vector3.Zero;
        return marker.Widget();
    }

    /// <summary>
    /// The pointer is a square turned by 45 degrees behind the disc. Its half diagonal is 0.56 *
    /// 0.71 = 0.40 of the size, so before rounding the corner reaches 0.42 + 0.40 = 0.82 from the
    /// centre, well past the disc's 0.5. Pin raises the centre by 0.85, which puts the point just
    /// above the mark. Only the pointer's box takes the turn, so the picture stays upright.
    /// </summary>
    static UiImage Medallion(UiRect root, Sprite picture, Color color, float size, float turn)
    {
        var tip = root.Box().Tilted(turn).Shape(color, size * 0.08f, 5).Sized(size * 0.56f, size * 0.56f);
        tip.At(size * 0.42f, 0).Tilted(45);
        // What to go for next matters more than small talk, which fades while it covers a marker.
        var disc = root.Disc(color, size, 5);
        disc.Entity.Add<KeepClear>();
        return disc.Disc(UiPanel, size * 0.76f, line: 0).Icon(picture, size * 0.7f);
    }
}
