/*
 * Plays one rescue from staging to release. Initialize spawns the member and the officers, then
 * schedules the camera visit and the dialogue. Each officer's death goes through CheckPoliceCount,
 * and the last one ends the dialogue and gives the member the panel for being freed. The member's
 * OnUnlock event then runs CompleteHandler, which tells SaveCrewController. RemoveHandler is the
 * other way out, for a level that closes midway.
 */
namespace TunnelCrew.Game;

/// <summary>One member's rescue: held between two chatty officers, who must be beaten before the member can be freed.</summary>
public sealed class SaveCrewHandler : Component
{
    const float OpeningDelay = 2;
    const float LineSeconds = 1.5f;

    /// <summary>
    /// Officers still standing; the rescue moves on when the last one is removed.
    /// </summary>
    readonly List<IDamageable> spawnedPolices = [];
    readonly List<UISpeechBubble> bubbles = [];
    Routine? dialogueCR;
    bool hasHandlerActive;

    public event Action<SaveCrewHandler>? OnSaveHandlerDone;

    public DialogueData? DialogueData { get; init; }

    public required Transform CamFocusT { get; init; }

    public required Transform CrewTransform { get; init; }

    public IReadOnlyList<Transform> PolicesTransform { get; init; } = [];

    /// <summary>Nobody is on guard, so the member can be freed at once.</summary>
    public bool RemovePolices { get; init; }

    public CharacterAlly? CharacterAlly { get; private set; }

    public void Initialize(Template<CharacterAlly> template, SceneLevelHolder holder)
    {
        if (hasHandlerActive)
            return;
        SpawnCharacters(template, holder);
        InitialSequence();
        hasHandlerActive = true;
    }

    public void CheckPoliceCount(IDamageable officer)
    {
        // Remove returns false for an officer not in the list, so a death counts once. With two
        // officers, the first death leaves one and the second opens the way.
        if (spawnedPolices.Remove(officer) && spawnedPolices.Count == 0)
            AllPolicesDone();
    }

    public void AllPolicesDone()
    {
        StopDialogue();
        CharacterAlly?.CreateSaveDurationPanel();
    }

    public void CompleteHandler()
    {
        CharacterAlly!.CrewCharacterData.OnUnlock -= CompleteHandler;
        hasHandlerActive = false;
        OnSaveHandlerDone?.Invoke(this);
    }

    /// <summary>
    /// Can be called again without harm to the state: the bubble list is empty after the first
    /// call.
    /// </summary>
    public void StopDialogue()
    {
        dialogueCR?.Stop();
        bubbles.ForEach(bubble => bubble.Entity.Destroy());
        bubbles.Clear();
    }

    /// <summary>
    /// Doesn't raise OnSaveHandlerDone, because the rescue is broken off, not finished.
    /// </summary>
    public void RemoveHandler()
    {
        StopDialogue();
        foreach (var officer in spawnedPolices)
        {
            // Unsubscribed before the officer is destroyed, so that clearing up can't count as
            // beating him.
            officer.OnDie -= CheckPoliceCount;
            officer.DamageableTransform.Entity.Destroy();
        }
        spawnedPolices.Clear();
        if (CharacterAlly is null)
            return;
        CharacterAlly.CrewCharacterData.OnUnlock -= CompleteHandler;
        CharacterAlly.Entity.Destroy();
        CharacterAlly = null;
    }

    void SpawnCharacters(Template<CharacterAlly> template, SceneLevelHolder holder)
    {
        CharacterAlly = Pool.Spawn(template, Transform);
        CharacterAlly.Transform.Position = CrewTransform.Position;
        CharacterAlly.SetAsPrisonAgent();
        CharacterAlly.Initialize();
        CharacterAlly.SetAsInteractable();
        CharacterAlly.CrewCharacterData.OnUnlock += CompleteHandler;
        if (RemovePolices)
        {
            // With no officers there is no death to trigger AllPolicesDone, so the panel is
            // created here.
            CharacterAlly.CreateSaveDurationPanel();
            return;
        }

        foreach (var post in PolicesTransform)
        {
            // A post at X 3 with the member at X 5 gives Left, for which PrisonGuards picks
            // YawAlongX; an equal X gives Right.
            var facing = post.Position.X < CrewTransform.Position.X ? MovementDirections.Left : MovementDirections.Right;
            var kind = Dice.Pick(DataBaseManager.ItemContainer.CharacterContainer.CharacterPolices);
            var officer = PrisonGuards.Post(kind, post, facing, holder);
            officer.OnDie += CheckPoliceCount;
            spawnedPolices.Add(officer);
        }
    }

    void InitialSequence() => DelayMethod.DelayConstTime(this, () =>
    {
        SpeakSequenceStart();
        CameraService.Current.FocusObjectSequence(CamFocusT);
    }, OpeningDelay);

    void SpeakSequenceStart()
    {
        // Checked after the opening delay, so nobody speaks if the officers have fallen by then;
        // the camera visit still takes place.
        if (spawnedPolices.Count > 0 && DialogueData is { } dialogue)
            dialogueCR = StartRoutine(Converse(dialogue));
    }

    IEnumerator<Wait> Converse(DialogueData dialogueData)
    {
        // The officer's lines come from the post nearest the member. The caller has checked that
        // an officer stands, so there is at least one post and the result isn't null.
        var officerSpot = PolicesTransform.MinBy(post => Vector3.Distance(post.Position, CrewTransform.Position))!;
        var (officer, member) = (BubbleOver(officerSpot), BubbleOver(CrewTransform));
        // Each pass gives both sides 1.5 seconds, about 3 in all, and repeats with a newly picked
        // exchange until the officer's bubble stops or StopDialogue ends the routine.
        while (officer.IsRunning)
        {
            var exchange = Dice.Pick(dialogueData.Dialogues);
            officer.SetSpeech(officerSpot, exchange.ActorA, LineSeconds);
            yield return Wait.Seconds(LineSeconds);
            if (member.IsRunning)
                member.SetSpeech(CrewTransform, exchange.ActorB, LineSeconds);
            yield return Wait.Seconds(LineSeconds);
            yield return Wait.NextFrame;
        }
    }

    UISpeechBubble BubbleOver(Transform speaker)
    {
        var bubble = Hud.Prison.ObjectsInfoPanel.GetSpeechBubble();
        bubble.SetTarget(speaker);
        // Remembered so that StopDialogue can destroy it, as the bubble belongs to the HUD's panel
        // and not to this entity.
        bubbles.Add(bubble);
        return bubble;
    }
}
