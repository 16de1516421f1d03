/*
 * Carries a station from buried to usable, and restores it from its saved flags. Initialize either
 * clears the covering tiles of an unlocked station or watches for their deaths; the last death
 * runs FirstTimeUnlock, which saves the unlock, announces it and offers the panel after a delay.
 * Unlocking alone gives the player no panel: OfferPanel waits for HasActivate, which
 * ActivateGroundSegment sets and which subclasses reach in their own time.
 */
namespace TunnelCrew.Game;

/// <summary>A station: buried until its last covering tile is dug away, and once active, a panel for whoever steps up to it.</summary>
public abstract class GroundSegmentBase : Component
{
    const float FirstPanelDelay = 3;

    readonly List<GroundGrid> groundGrids = [];
    KeyPoint? keyPoint;

    public required GroundSegmentData GroundSegmentData { get; init; }

    public GroundSegmentCanvasBase? GroundSegmentCanvasBase { get; private set; }

    public bool HasUnlock { get; protected set; }

    /// <summary>
    /// Stays false until ActivateGroundSegment has run since loading, even where the saved flag is
    /// already true.
    /// </summary>
    public bool HasActivate { get; private set; }

    public bool IsPlayerInside { get; private set; }

    /// <summary>False while the station has nothing to offer, whoever steps up to it.</summary>
    protected virtual bool HasOffer => true;

    /// <summary>False while the panel should stay as it is when the player walks off.</summary>
    protected virtual bool ClosesOnLeaving => true;

    protected PopupService PopupService => PopupService.Current;

    protected EnvironmentActivityService EnvironmentActivityService => EnvironmentActivityService.Current;

    /// <summary>
    /// Looked up on first use and then kept; the cast throws if the current level holder is of
    /// another type.
    /// </summary>
    protected PrisonLevelHolder PrisonLevelHolder =>
        field ??= (PrisonLevelHolder)GameProgressionService.Current.CurrentLevelHolder!;

    /// <summary>Restores the station from its saved flags.</summary>
    public virtual void Initialize()
    {
        GroundSegmentCanvasBase = Entity.FindInChildren<GroundSegmentCanvasBase>();
        keyPoint = Entity.FindInChildren<KeyPoint>();
        SetUpCoveringTiles();
        OpenCanvas();
        if (GroundSegmentData.HasUnlocked)
            UnlockGroundSegment();
        // Some overrides of UnlockGroundSegment activate as well, so with both flags saved
        // ActivateGroundSegment runs twice here and must bear repeating.
        if (GroundSegmentData.HasActivate)
            ActivateGroundSegment();
    }

    /// <summary>
    /// Runs at the first unlock and again at each later load, so one-time effects belong in
    /// FirstTimeUnlock.
    /// </summary>
    public virtual void UnlockGroundSegment()
    {
        GroundSegmentData.SetUnlock(true);
        HasUnlock = true;
    }

    public virtual void ActivateGroundSegment()
    {
        GroundSegmentData.SetActivate(true);
        OpenCanvas();
        HasActivate = true;
    }

    protected virtual void FirstTimeUnlock()
    {
        new SegmentUnlockEvent(GroundSegmentData.SegmentName).SendEvent();
        UnlockGroundSegment();
        if (PopupService.Create<UnlockSegmentPopup>() is { } popup)
        {
            popup.SetPopupData(this, GroundSegmentData.SegmentName + "\nUNLOCKED");
            popup.Open();
        }
        // The conditions are tested when the delay ends, so a station activated during those 3
        // seconds still gets its panel.
        DelayMethod.DelayConstTime(this, OfferPanel, FirstPanelDelay);
    }

    protected void OfferPanel()
    {
        if (HasActivate && HasOffer)
            GroundSegmentCanvasBase?.OpenInteractivePanel();
    }

    protected void RegisterKeyPoint()
    {
        if (keyPoint is not null)
            EnvironmentActivityService.AddKeyPoint(keyPoint);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        // Recorded even before activation, so that a station which activates later can tell that
        // the player is already there.
        IsPlayerInside = true;
        OfferPanel();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        IsPlayerInside = false;
        if (ClosesOnLeaving)
            GroundSegmentCanvasBase?.OpenNointeractivePanel();
    }

    protected override void OnDestroyed() => groundGrids.ForEach(tile => tile.OnDie -= OnCoveringTileDied);

    void OpenCanvas()
    {
        GroundSegmentCanvasBase?.SetSegmentReferance(this);
        GroundSegmentCanvasBase?.Open();
    }

    void SetUpCoveringTiles()
    {
        foreach (var tile in Entity.FindAllInChildren<GroundGrid>())
        {
            if (GroundSegmentData.HasUnlocked)
            {
                tile.Entity.Destroy();
                continue;
            }
            groundGrids.Add(tile);
            EnvironmentActivityService.GridService.AssaignGridList(tile);
            tile.Initialize();
            tile.OnDie += OnCoveringTileDied;
        }
    }

    void OnCoveringTileDied(IDamageable dead)
    {
        var tile = (GroundGrid)dead;
        tile.OnDie -= OnCoveringTileDied;
        groundGrids.Remove(tile);
        EnvironmentActivityService.GridService.RemoveGridList(tile);
        // With three tiles the count falls 2, 1, 0, and only the last death unlocks. A station
        // without covering tiles never gets here and needs another way to unlock.
        if (groundGrids.Count == 0)
            FirstTimeUnlock();
    }
}
