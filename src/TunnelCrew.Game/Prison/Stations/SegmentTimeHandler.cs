namespace TunnelCrew.Game;

/// <summary>A station's craft timer. It goes by the wall clock, so a craft finishes while the game is closed too.</summary>
public sealed class SegmentTimeHandler : Component
{
    float remainingTime;
    float totalTime;
    float elapsedTime;
    bool timerStart;
    bool isInitialized;

    public event Action? OnProgressionComplete;

    /// <summary>A craft is running, or is finished and not yet claimed.</summary>
    public bool HasProgressionExist
    {
        get => Saved.Get(".HasProgressionExist", false);
        private set => Saved.Set(".HasProgressionExist", value);
    }

    public CraftProgressionHandler? CraftProgression
    {
        get => Saved.Get<CraftProgressionHandler?>(".CraftProgression", null);
        private set => Saved.Set(".CraftProgression", value);
    }

    GroundSegmentCrafterBase GroundSegment => field ??= Entity.Get<GroundSegmentCrafterBase>();

    string SaveKeyPrefix => "CraftProgression_" + GroundSegment.GroundSegmentData.SaveKeyPrefix;

    SaveSlot Saved => field ??= new SaveSlot(SaveKeyPrefix);

    SubPanelProgressionBase? Panel => GroundSegment.CrafterSegmentCanvasBase?.SubPanelProgressionBase;

    /// <summary>Whole seconds from one moment to a later one, even across a change of the clocks; 0 if it is not later.</summary>
    public static int GetSecondsBetweenDates(DateTime dateTime1, DateTime dateTime2) =>
        Math.Max(int.CreateSaturating((dateTime2.ToUniversalTime() - dateTime1.ToUniversalTime()).TotalSeconds), 0);

    public void Initialize(GroundSegmentCrafterBase groundSegment)
    {
        isInitialized = true;
        ContinueProgression();
        groundSegment.CharacterSegmentNpc?.StopCraft();
    }

    public void StartProgression(int totalTime, string itemID, IReadOnlyList<CurrencyBundle>? price = null)
    {
        HasProgressionExist = true;
        CraftProgression = new CraftProgressionHandler(totalTime, itemID, price);
        ContinueProgression();
    }

    public void SealedProgression()
    {
        timerStart = false;
        HasProgressionExist = false;
        CraftProgression = null;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && isInitialized)
            ContinueProgression();
    }

    protected override void OnFrame()
    {
        if (!timerStart)
            return;
        elapsedTime += Time.Delta;
        if (elapsedTime < 1)
            return;
        elapsedTime = 0;
        remainingTime = MathF.Max(remainingTime - 1, 0);
        Panel?.UpdateProgression(totalTime, remainingTime);
        if (remainingTime <= 0)
            CompleteProgression();
    }

    void ContinueProgression()
    {
        if (!HasProgressionExist)
            return;
        // A craft whose record is lost was still paid for, so it counts as finished.
        var record = CraftProgression;
        remainingTime = record is null ? 0 : GetSecondsBetweenDates(WallClock.Now, record.CompleteTime);
        totalTime = record is null ? 1 : Math.Max(GetSecondsBetweenDates(record.StartTime, record.CompleteTime), 1);
        timerStart = true;
        GroundSegment.CrafterSegmentCanvasBase?.OpenProgressionPanel();
        Panel?.SetProgressionInstantly(totalTime, remainingTime);
        GroundSegment.CharacterSegmentNpc?.StartCraft();
    }

    void CompleteProgression()
    {
        timerStart = false;
        OnProgressionComplete?.Invoke();
        GroundSegment.CharacterSegmentNpc?.StopCraft();
    }
}
