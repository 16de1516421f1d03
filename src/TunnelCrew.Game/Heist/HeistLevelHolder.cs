/*
 * Drives a heist from loading to payout on top of the base level's own steps. Init turns back at a
 * faulty map, or else builds the rooms, sets the opponents' strength and has SpawnCharacter bring
 * in the player and crew after a short delay. AllHeistObjectCollected raises the alarm and spawns
 * the police, whose deaths CheckPoliceCountInMap counts down. The last death raises
 * OnAllPolicesCleared, on which AllAreasCleared completes the level as won. LevelCompleted reports
 * and pays for either outcome.
 */
namespace TunnelCrew.Game;

/// <summary>Runs one heist: sends the team in, calls the police when the loot is gone, and pays up when it is won or lost.</summary>
public sealed class HeistLevelHolder : SceneLevelHolder
{
    const float SpawnDelay = 0.5f;

    /// <summary>
    /// Reach to either side of the spawn point, with Y used along the world's Z axis: officers
    /// appear up to 8 away along X and up to 3 along Z.
    /// </summary>
    static readonly Vector2 PoliceSpread = new(8, 3);

    readonly List<CharacterAlly> characterAllies = [];
    readonly List<CharacterPolice> characterPolices = [];
    InGameHeistPanel? hud;
    string weaponName = "";
    float levelTimer;

    /// <summary>Every room has been cleared. The heist goes on: it is won against the police.</summary>
    public Action? OnAllEnemiesDie { get; set; }

    public event Action? OnAllPolicesCleared;

    public required HeistChunkCreator HeistChunkCreator { get; init; }

    public required ChunkDeliveryPoint ChunkDeliveryPoint { get; init; }

    public required HeistDifficultyConfiguration HeistDifficultyConfiguration { get; init; }

    public required PostProcessController PostProcessController { get; init; }

    public required Transform PoliceSpawnPoint { get; init; }

    public override LevelType LevelType => LevelType.HeistLevel;

    /// <summary>
    /// Stays false after a lost heist. AllAreasCleared sets it before completing the level, so
    /// whatever runs during completion can already read it.
    /// </summary>
    public bool HasHeistComplete { get; private set; }

    /// <summary>Everyone who came along, fallen or not.</summary>
    public IReadOnlyList<CharacterAlly> CharacterAllies => characterAllies;

    /// <summary>The officers of the wave who are still standing.</summary>
    public IReadOnlyList<CharacterPolice> CharacterPolices => characterPolices;

    public int RemainPoliceCount => characterPolices.Count;

    static CharacterContainer Characters => DataBaseManager.ItemContainer.CharacterContainer;

    HeistMapData Map => HeistChunkCreator.SelectedHeistMapData;

    CrewController Crew => CharacterPlayer.CrewController;

    bool HasEnemyOverpower => HeistDifficultyConfiguration.HasEnemyOverpower;

    int PlayTime => Rounding.HalfToEven(levelTimer);

    /// <summary>
    /// Relies on the hud that Init sets once the map has passed its check.
    /// </summary>
    public void AllHeistObjectCollected()
    {
        SFXService.PlayOneShot(SfxKeyContainer.police_alert);
        PostProcessController.ActivateAlarm();
        hud!.ActivateAlarm();
        SpawnPolices();
    }

    protected override void Init()
    {
        GameService.SetReturnHeistPlayer();
        // Comes before base.Init, so a refused map gets no rooms, HUD or subscriptions.
        if (HeistMapCheck.FindFault(HeistChunkCreator.ChooseMap(), Characters) is { } fault)
        {
            // Nobody is left in a heist that could never end; nothing has been staked yet, so nothing is paid or lost.
            Log.Error(fault);
            DelayMethod.DelayConstTime(this, () => ProgressionService.LoadGameScene(LevelType.PrisonLevel), SpawnDelay);
            return;
        }

        CameraService.SetActiveCamera(CameraTypes.HeistCamera);
        CameraService.InstantLerpBrain(CameraTypes.HeistCamera);
        base.Init();
        HeistChunkCreator.Initialize(this);
        HeistDifficultyConfiguration.Initialize(Map);
        hud = Hud.Heist;
        MenuService.Show<InGameHeistPanel>();
        OnAllEnemiesDie += AllEnemiesDie;
        OnAllPolicesCleared += AllAreasCleared;
        DelayMethod.DelayConstTime(this, SpawnCharacter, SpawnDelay);
        CurrencyService.Current[CurrencyType.TempCoin].SetCurrency(0);
        PostProcessController.Initialize();
    }

    protected override void SpawnCharacter()
    {
        base.SpawnCharacter();
        // Noted now, because a player who has fallen no longer holds it.
        weaponName = CharacterPlayer.AttackSystemBase.ActiveWeapon?.WeaponBaseData.WeaponName ?? "";
        SpawnSquad();
    }

    protected override void LevelStarted()
    {
        base.LevelStarted();
        SendHeistStartEvent();
        SFXService.PlayOneShot(SfxKeyContainer.heist_ambient);
    }

    /// <summary>
    /// A win pays the map's full reward whatever TempCoin has reached, then clears that tally of
    /// carried-off loot; a loss leaves it for the next heist's Init to zero. The casts drop
    /// fractions, so a reward of 99.9 pays 99.
    /// </summary>
    protected override void LevelCompleted(bool isFail)
    {
        if (isFail)
        {
            SendHeistFailEvent();
            Pay(CurrencyType.Coin, (int)Map.FailRewardValue);
            return;
        }

        SendHeistCompleteEvent();
        Pay(CurrencyType.Coin, (int)Map.MapTotalRewardValue);
        Pay(CurrencyType.Token, 1);
        CurrencyService.Current[CurrencyType.TempCoin].Currency = 0;
        Map.SetCompleted();
    }

    /// <summary>
    /// Counts without waiting for LevelStarted, so the reported play time can include the spawn
    /// delay.
    /// </summary>
    protected override void OnFrame() => levelTimer += Time.Delta;

    protected override void OnDestroyed()
    {
        SFXService.RemoveAllSound();
        // The hud is still null if Init turned back at a faulty map.
        hud.OrNull()?.ObjectsInfoPanel.OffScreenIndicator.RemoveAllIndicators();
        base.OnDestroyed();
    }

    /// <summary>
    /// Crew members get their strength from their own level, while the police get theirs from the
    /// heist's difficulty. PrepareSquad comes last because it takes the whole squad at once.
    /// </summary>
    void SpawnSquad()
    {
        foreach (var template in HeistDifficultyConfiguration.EligibleCrew)
        {
            var ally = template.CreateAt(CharacterSpawnPoint.Position);
            ally.Initialize();
            ally.SetAiCharacterDifficultyParameters(ally.CrewCharacterData.CharacterLevel);
            characterAllies.Add(ally);
        }
        CharacterPlayer.PrepareSquad(characterAllies);
    }

    void SpawnPolices()
    {
        var difficulty = HeistDifficultyConfiguration;
        for (var i = 0; i < Map.EndGamePoliceCount; i++)
        {
            var template = Dice.Pick(Characters.CharacterPolices);
            var offset = new Vector3(Dice.Range(-PoliceSpread.X, PoliceSpread.X), 0, Dice.Range(-PoliceSpread.Y, PoliceSpread.Y));
            var officer = template.CreateAt(PoliceSpawnPoint.Position + offset);
            officer.Initialize();
            officer.SetAiCharacterDifficultyParameters(difficulty.EachEnemyDPS, difficulty.EachEnemyHealth);
            officer.OnDie += CheckPoliceCountInMap;
            characterPolices.Add(officer);
        }
    }

    /// <summary>
    /// With three officers, the first two deaths leave 2 and 1 and return early; the third leaves 0
    /// and raises the event. An officer no longer in the list is ignored, so the event cannot be
    /// raised twice for one death.
    /// </summary>
    void CheckPoliceCountInMap(IDamageable officer)
    {
        officer.OnDie -= CheckPoliceCountInMap;
        if (!characterPolices.Remove((CharacterPolice)officer) || characterPolices.Count > 0)
            return;
        OnAllPolicesCleared?.Invoke();
    }

    void AllEnemiesDie() => OnAllEnemiesDie -= AllEnemiesDie;

    void AllAreasCleared()
    {
        OnAllPolicesCleared -= AllAreasCleared;
        // The last officer may fall after the heist is already lost, which must not turn it into a
        // win.
        if (IsComplete)
            return;
        HasHeistComplete = true;
        CompleteLevel(isFail: false);
    }

    static void Pay(CurrencyType type, int amount) => CurrencyService.Current[type].AddCurrency(amount);

    void SendHeistStartEvent() => new HeistStartEvent(Map.HeistName, Crew.MaxCrewCount, weaponName, HasEnemyOverpower).SendEvent();

    void SendHeistCompleteEvent() =>
        new HeistCompleteEvent(Map.HeistName, Crew.CurrentCrewCount, weaponName, HasEnemyOverpower, PlayTime).SendEvent();

    void SendHeistFailEvent()
    {
        // The crew count alone decides: 0 left reports ALLCREWDIE, 2 left reports PLAYERDIE.
        var cause = Crew.CurrentCrewCount <= 0 ? "ALLCREWDIE" : "PLAYERDIE";
        new HeistFailEvent(Map.HeistName, Crew.CurrentCrewCount, weaponName, HasEnemyOverpower, PlayTime, cause).SendEvent();
    }
}
