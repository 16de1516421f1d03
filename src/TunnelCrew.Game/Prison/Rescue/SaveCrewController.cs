/*
 * Maps each crew member to a SaveCrewHandler in the prison and keeps track of the rescues under
 * way. Initialize must run first, as it collects the handlers and the level holder, and then
 * restages unfinished rescues from the save. A new rescue comes in through SpawnSaveCrewSequence,
 * and its handler reports back through OnSaveHandlerDone.
 */
namespace TunnelCrew.Game;

/// <summary>Stages the rescue of each hired crew member, and stages it again after a restart until they are free.</summary>
public sealed class SaveCrewController : Component
{
    const string SaveKeyPrefix = "SaveCrewSequence";

    readonly SaveSlot saved = new(SaveKeyPrefix);
    readonly List<SaveCrewHandler> running = [];
    List<SaveCrewHandler> saveCrewHandlers = [];
    PrisonLevelHolder prisonLevelHolder = null!;

    public bool HasSequenceExist
    {
        get => saved.Get(".HasSequenceExist", false);
        private set => saved.Set(".HasSequenceExist", value);
    }

    /// <summary>The member whose rescue was started last.</summary>
    public string? SavedCrewID
    {
        get => saved.Get<string?>(".SavedCrewID", null);
        private set => saved.Set(".SavedCrewID", value);
    }

    static CharacterContainer Characters => DataBaseManager.ItemContainer.CharacterContainer;

    public void Initialize(PrisonLevelHolder holder)
    {
        saveCrewHandlers = Entity.FindAllInChildren<SaveCrewHandler>();
        prisonLevelHolder = holder;

        // The saved id holds only one member, but several may have been paid for; each of those remembers it.
        var lastStarted = HasSequenceExist ? SavedCrewID : null;
        foreach (var template in Characters.CharacterAllies)
        {
            var member = template.Prototype.CrewCharacterData;
            // A member who is already unlocked is skipped; the others return if their own data
            // says the rescue began or if they were the last one started.
            if (!member.HasUnlock && (member.HasSaveStart || member.Id == lastStarted))
                SpawnSaveCrewSequence(template);
        }
    }

    public void SpawnSaveCrewSequence(CrewCharacterData data)
    {
        if (Characters.GetAllyWithID(data.Id) is { } template)
            SpawnSaveCrewSequence(template);
        else
            Log.Error($"{data.ObjectName} is not one of the crew.");
    }

    public void SpawnSaveCrewSequence(Template<CharacterAlly> template)
    {
        var data = template.Prototype.CrewCharacterData;
        var index = Characters.GetCrewIndex(data);
        Log.Message($"{index} {data}");
        // The crew index picks the handler by its place among the children, so index 2 takes the
        // third one and their order must match the crew's. An index outside the list, negative
        // ones included, gives null and ends in the error below.
        if (saveCrewHandlers.ElementAtOrDefault(index) is not { } handler)
        {
            Log.Error($"The prison has no place to hold {data.ObjectName}.");
            return;
        }
        // A second call for the same member would otherwise subscribe twice.
        if (running.Contains(handler))
            return;

        running.Add(handler);
        handler.Initialize(template, prisonLevelHolder);
        handler.OnSaveHandlerDone += CompleteCrewSaveSequence;
        HasSequenceExist = true;
        SavedCrewID = data.Id;
    }

    public void CompleteCrewSaveSequence(SaveCrewHandler handler)
    {
        handler.OnSaveHandlerDone -= CompleteCrewSaveSequence;
        running.Remove(handler);
        // With two rescues running, the first to finish leaves this true and the second makes it
        // false. SavedCrewID keeps its old value, which is why Initialize reads it only while this
        // flag is true.
        HasSequenceExist = running.Count > 0;
    }

    protected override void OnDestroyed()
    {
        // HasSequenceExist is left untouched, so an unfinished rescue is staged again next time.
        foreach (var handler in running)
        {
            handler.OnSaveHandlerDone -= CompleteCrewSaveSequence;
            handler.RemoveHandler();
        }
        running.Clear();
    }
}
