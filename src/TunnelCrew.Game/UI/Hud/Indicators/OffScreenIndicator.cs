using System.Runtime.InteropServices;

namespace TunnelCrew.Game;

/// <summary>Keeps a box over every marked thing that is in view, and an arrow at the edge for every one that is not.</summary>
public sealed class OffScreenIndicator : Component
{
    static readonly Vector3 ScreenCentre = new(Screen.Size / 2, 0);

    /// <summary>Each list is the arrow, then the box.</summary>
    readonly Dictionary<IIndicatable, List<Indicator>> indicatorDictionary = [];

    // The arrows shown this frame and where the rule put them, kept from frame to frame so that placing allocates nothing.
    readonly List<Indicator> shownArrows = [];
    readonly List<Vector3> arrowSpots = [];

    public static event Action<Target, bool>? TargetStateChanged
    {
        add => PerRun<Subscribers>.Value.TargetStateChanged += value;
        remove => PerRun<Subscribers>.Value.TargetStateChanged -= value;
    }

    /// <summary>How far out the arrows sit, as a share of the way from the centre to the edge.</summary>
    public float ScreenBoundOffset { get; init; } = 0.9f;

    /// <summary>How far below the top of the screen the arrows stay, so that the HUD does not hide them.</summary>
    public float CoveredTop { get; init; }

    /// <summary>How far apart along the edge arrows must sit to be told apart; none are moved when this is 0.</summary>
    public float ArrowSpacing { get; init; }

    public List<Indicator> CreateIndicator(
        Template<Indicator> offscreenIndicator, Template<Indicator> inscreenIndicator, IIndicatable owner)
    {
        RemoveIndicator(owner);
        return indicatorDictionary[owner] = [Pool.Spawn(offscreenIndicator, Transform), Pool.Spawn(inscreenIndicator, Transform)];
    }

    public void RemoveIndicator(IIndicatable owner)
    {
        if (indicatorDictionary.Remove(owner, out var markers))
            markers.ForEach(static marker => marker.Entity.Destroy());
    }

    public void RemoveAllIndicators()
    {
        foreach (var owner in indicatorDictionary.Keys.ToList())
        {
            owner.RemoveIndicator();
            RemoveIndicator(owner);
        }
    }

    public Indicator OpenIndicator(IIndicatable owner, IndicatorType type) => SetOpen(owner, type, true);

    public void CloseIndicar(IIndicatable owner, IndicatorType type) => SetOpen(owner, type, false);

    public void DrawIndicators()
    {
        shownArrows.Clear();
        arrowSpots.Clear();
        if (indicatorDictionary.Count == 0 || Camera.Main is not { } camera)
            return;
        foreach (var owner in indicatorDictionary.Keys)
        {
            if (owner.CanShowIndicator)
                Place(owner, camera);
        }
        SpreadArrows();
    }

    internal static void RaiseTargetStateChanged(Target target, bool isEnabled) =>
        PerRun<Subscribers>.Value.TargetStateChanged?.Invoke(target, isEnabled);

    protected override void OnCreated() => TargetStateChanged += HandleTargetStateChanged;

    protected override void OnLateFrame() => DrawIndicators();

    protected override void OnDestroyed() => TargetStateChanged -= HandleTargetStateChanged;

    // Markers come and go with their owners, whether or not the spot that they point at is enabled.
    void HandleTargetStateChanged(Target target, bool isEnabled) { }

    void Place(IIndicatable owner, Camera camera)
    {
        var target = owner.IndicatorTarget;
        var position = OffScreenIndicatorCore.GetScreenPosition(camera, target.Transform.Position);
        var isInView = OffScreenIndicatorCore.IsTargetVisible(position);
        var showsBox = target.IsAlive && isInView && target.NeedBoxIndicator;
        var showsArrow = target.IsAlive && !isInView && target.NeedArrowIndicator;
        var box = SetOpen(owner, IndicatorType.BOX, showsBox);
        var arrow = SetOpen(owner, IndicatorType.ARROW, showsArrow);
        if (!showsBox && !showsArrow)
            return;

        if (showsArrow)
        {
            var bounds = ScreenCentre * ScreenBoundOffset;
            OffScreenIndicatorCore.GetArrowIndicatorPositionAndAngle(ref position, out var angle, ScreenCentre, bounds);
            position.Y = MathF.Min(position.Y, Screen.Height - CoveredTop);
            arrow.Transform.Angles = new Vector3(0, 0, float.RadiansToDegrees(angle));
        }
        var marker = showsArrow ? arrow : box;
        marker.Transform.Position = position with { Z = 0 };
        marker.SetImageRotation(Quaternion.Identity);
        if (showsArrow)
        {
            shownArrows.Add(arrow);
            arrowSpots.Add(position with { Z = 0 });
        }
    }

    // Things that lie in much the same direction would pile their arrows into one heap; each keeps its own turn, so it
    // still points the way to its own thing.
    void SpreadArrows()
    {
        if (shownArrows.Count < 2 || ArrowSpacing <= 0)
            return;
        var bounds = ScreenCentre * ScreenBoundOffset;
        var low = new Vector2(ScreenCentre.X - bounds.X, ScreenCentre.Y - bounds.Y);
        var high = new Vector2(ScreenCentre.X + bounds.X, MathF.Min(ScreenCentre.Y + bounds.Y, Screen.Height - CoveredTop));
        var spots = CollectionsMarshal.AsSpan(arrowSpots);
        ArrowCrowd.Spread(spots, low, high, ArrowSpacing);
        for (var i = 0; i < spots.Length; i++)
        {
            if (shownArrows[i].Transform.Position != spots[i])
                shownArrows[i].Transform.Position = spots[i];
        }
    }

    Indicator SetOpen(IIndicatable owner, IndicatorType type, bool isOpen)
    {
        var marker = indicatorDictionary[owner][type == IndicatorType.ARROW ? 0 : 1];
        marker.Transform.LocalScale = isOpen ? Vector3.One : Vector3.Zero;
        return marker;
    }

    sealed class Subscribers
    {
        public Action<Target, bool>? TargetStateChanged;
    }
}
