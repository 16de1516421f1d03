/*
 * Runs one mission at a time from the ordered chain. StartSceneMissions begins the work: in the
 * prison it first pays the missions queued during heists, elsewhere it starts the next mission
 * directly. StartNextMission builds a handler and subscribes to the mission's completion, and
 * CompleteHandler then pays or queues the prize and schedules the next start. Markers must be
 * registered before a mission starts, because the handler looks its marker up once, in Initialize.
 * Pending routines and the camera focus are undone through ClearMissionForScene.
 */
namespace TunnelCrew.Game;

/// <summary>Walks the player down the chain of missions: starts each, points at its target and pays for it.</summary>
public sealed class MissionService : ServiceScopeBase<MissionService>
{
    const string UnpaidKey = "MissionService.CompletedHeistMissionQueue";
    /// <summary>
    /// Joins the ids in one saved string, so a MissionID must not contain a comma.
    /// </summary>
    const char UnpaidSeparator = ',';
    const float NextMissionDelay = 2;
    const float FocusBeat = 2;

    readonly List<MissionObject> missionObjects = [];
    MissionObject? lastTargetObject;
    Routine? missionFocusRoutine;
    LetterBoxPopup? letterBox;

    public required MissionDataOrderList MissionDataOrderList { get; init; }

    public MissionData? CurrentMissionData { get; private set; }

    /// <summary>None between two missions and after the last.</summary>
    public MissionBase? CurrentMission { get; private set; }

    public SceneLevelHolder? SceneLevelHolder { get; private set; }

    /// <summary>Missions finished in a heist, to be paid back in the prison. Saved, since the player may quit first.</summary>
    public IReadOnlyList<MissionData> CompletedHeistMissionDataQueue
    {
        get
        {
            var ids = SaveService.GetData(UnpaidKey, "").Split(UnpaidSeparator, StringSplitOptions.RemoveEmptyEntries);
            // Filtering the chain by the saved ids gives chain order rather than order of
            // completion, lists a repeated id once and drops ids that the chain no longer holds.
            return [.. MissionDataOrderList.MissionDatasOrder.Where(mission => ids.Contains(mission.MissionID))];
        }
        private set => SaveService.SetData(UnpaidKey, string.Join(UnpaidSeparator, value.Select(mission => mission.MissionID)));
    }

    static UIMissionPanel Panel => Hud.Prison.UIMissionPanel;

    bool IsInPrison => SceneLevelHolder?.LevelType == LevelType.PrisonLevel;

    public void AssaignMissionObject(MissionObject missionObject) => missionObjects.Add(missionObject);

    public MissionObject? GetMissionObject(MissionObjectData? data) =>
        missionObjects.Find(marker => marker.ReleatedMissionObjectData == data);

    /// <summary>Forgets the last level, as a new one comes up.</summary>
    public void ClearCachedData()
    {
        ClearMissionForScene();
        CurrentMission?.RemoveMission();
        // The mission data outlives its handler, so a subscription left here would run
        // CompleteHandler twice once the mission is started again.
        CurrentMissionData?.OnMissionComplete -= CompleteHandler;
        (CurrentMission, CurrentMissionData, lastTargetObject) = (null, null, null);
        missionObjects.Clear();
    }

    /// <summary>Stops whatever is pending, and undoes a camera focus that is cut short.</summary>
    public void ClearMissionForScene()
    {
        // Has to be read before StopAllRoutines, which ends the focus routine.
        var wasFocusing = missionFocusRoutine is { IsRunning: true };
        StopAllRoutines();
        if (!wasFocusing)
            return;
        // The stopped routine won't reach its own last steps, so the camera, the letter box and
        // the HUD are restored here.
        EndFocus();
        Hud.Prison.Open();
    }

    public void StartSceneMissions()
    {
        SceneLevelHolder = GameProgressionService.Current.CurrentLevelHolder as SceneLevelHolder;
        if (IsInPrison)
        {
            Panel.Open();
            GiveCompletedQueueMissionsReward();
        }
        else
        {
            StartNextMission();
        }
    }

    /// <summary>Shows and pays each mission that was finished in a heist, and then starts the next.</summary>
    public void GiveCompletedQueueMissionsReward() => StartRoutine(PayQueue());

    public void CacheAllMissionObject()
    {
        if (Stage.ActiveScene is not { IsLoaded: true } scene)
            return;
        // Replaces the registered markers with those found in the loaded scene, so none is listed
        // twice.
        missionObjects.Clear();
        missionObjects.AddRange(scene.Roots.SelectMany(root => root.FindAllInChildren<MissionObject>()));
        Panel.Open();
    }

    public void FocusMissionObject()
    {
        // Does nothing outside the prison, during another focus, between missions, or when the
        // marker is missing or destroyed.
        if (IsInPrison && missionFocusRoutine is not { IsRunning: true } && CurrentMission?.MissionObject is { IsAlive: true } marker)
            missionFocusRoutine = StartRoutine(Focus(marker));
    }

    void StartNextMission()
    {
        if (MissionDataOrderList.GetNextAvailableMission() is not { } mission)
            return;
        var handler = mission.CreateHandler();
        handler.Initialize(mission);
        (CurrentMission, CurrentMissionData) = (handler, mission);

        var isAlreadyMet = handler.IsGoalMet;
        // A mission meant for another kind of level becomes current and may be announced, but
        // stays unhooked, so no step counts here. One whose goal is already met is hooked in any
        // level, so that its completion is handled.
        if (isAlreadyMet || SceneLevelHolder?.LevelType == mission.MissionLevelType)
        {
            // Subscribed before the handler's own CompleteMission, so on completion the prize is
            // paid or queued first, and then the handler sends its event and unhooks.
            mission.OnMissionComplete += CompleteHandler;
            handler.MissionSubscription();
        }
        // Comes before the filling up below, because completion runs inside that call and
        // CompleteHandler needs lastTargetObject to hide the marker.
        if (IsInPrison)
            Announce(mission, handler.MissionObject.OrNull());

        // Adds just what is missing: with 2 of 5 done it adds 3, which reaches 5 and raises
        // completion at once.
        if (isAlreadyMet)
            mission.IncraseMissionCount(mission.RequiredCount - mission.CurrentCount);
        else if (mission.HasOtoFocus)
            FocusMissionObject();
    }

    void Announce(MissionData mission, MissionObject? marker)
    {
        Panel.StartNewMissionSequence(mission);
        marker?.SetIndicatorImage(mission.MissionSprite);
        marker?.ActivateIndicator();
        lastTargetObject = marker;
    }

    void CompleteHandler(MissionData mission)
    {
        mission.OnMissionComplete -= CompleteHandler;
        if (IsInPrison)
        {
            lastTargetObject?.DeactivateIndicator();
            GiveReward(mission);
        }
        else
        {
            // Outside the prison the prize is only noted in the save; PayQueue hands it out after
            // the return.
            CompletedHeistMissionDataQueue = [.. CompletedHeistMissionDataQueue, mission];
        }
        (CurrentMission, lastTargetObject) = (null, null);
        // Until the delay has passed CurrentMission is null, while CurrentMissionData still holds
        // the finished mission.
        DelayMethod.DelayConstTime(this, StartNextMission, NextMissionDelay);
    }

    void GiveReward(MissionData mission)
    {
        Panel.GiveReward(mission.MissionCompletePrizeBundle);
        CurrencyService.Current.AddCurrency(mission.MissionCompletePrizeBundle);
    }

    IEnumerator<Wait> PayQueue()
    {
        // Reads the saved queue afresh on each pass and ends when it is empty. If the routine is
        // stopped before the entry is struck off, the mission stays queued for the next visit.
        while (CompletedHeistMissionDataQueue is [var mission, ..] queue)
        {
            Panel.StartNewMissionSequence(mission);
            yield return Wait.Seconds(1);
            // Struck off in the frame that pays it, so that no saved moment has one without the other.
            CompletedHeistMissionDataQueue = [.. queue.Skip(1)];
            GiveReward(mission);
            yield return Wait.Seconds(1);
        }
        StartNextMission();
    }

    IEnumerator<Wait> Focus(MissionObject marker)
    {
        CameraService.Current.FocusObject(marker.CamFocusTransform);
        Hud.Prison.Close();
        letterBox = PopupService.Current.Create<LetterBoxPopup>();
        letterBox?.Open();
        yield return Wait.Seconds(FocusBeat);
        // The marker may have been destroyed during the wait, hence the check.
        marker.OrNull()?.EmissionController?.HighlightEmission(1, 2);
        yield return Wait.Seconds(FocusBeat);
        EndFocus();
        yield return Wait.Seconds(FocusBeat);
        Hud.Prison.Open();
    }

    void EndFocus()
    {
        CameraService.Current.ReleaseFocus();
        letterBox.OrNull()?.Close();
        letterBox = null;
    }
}
