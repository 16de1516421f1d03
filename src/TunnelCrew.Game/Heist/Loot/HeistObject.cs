namespace TunnelCrew.Game;

/// <summary>A piece of loot. The player stands by it until a crew member is sent to carry it off.</summary>
public class HeistObject : Component, IIndicatable
{
    /// <summary>A crew member has picked it up, which is when it counts as stolen.</summary>
    public event Action<HeistObject>? OnDelivered;

    public required HeistObjectData HeistObjectData { get; init; }

    /// <summary>The point by which it is held.</summary>
    public required Transform SnapTransform { get; init; }

    /// <summary>Where a crew member stands to pick it up.</summary>
    public required Transform ReachTransform { get; init; }

    public HeistDurationSystemBase HeistDurationSystemBase => field ??= Entity.Get<HeistDurationSystemBase>();

    public HeistObjectDetector HeistObjectDetector => field ??= Entity.Get<HeistObjectDetector>();

    public UIHeistDurationBar UIHeistDurationBar { get; private set; } = null!;

    /// <summary>A crew member has been sent for it.</summary>
    public bool HasCollected { get; private set; }

    public bool CanCollect => !HasCollected;

    public int CoinRewardCurrencyAmount { get; private set; }

    public bool CanShowIndicator => Markers.AreShown;

    public Target IndicatorTarget => Markers.Target;

    static ObjectsInfoPanel ObjectsInfoPanel => Hud.Heist.ObjectsInfoPanel;

    HudMarkers Markers => field ??= new HudMarkers(this, Entity);

    public void Initialize()
    {
        HeistObjectDetector.Initialize(this);
        HeistDurationSystemBase.Initialize(this);
        UIHeistDurationBar = ObjectsInfoPanel.CreateHeistDuraionBar(this);
        CreateIndicator();
        ActivateIndicator();
    }

    public void AssaignObjectStealValue(int value) => CoinRewardCurrencyAmount = value;

    public Vector3 GetPosition() => ReachTransform.Position.Flat();

    /// <summary>Sends a crew member for it, if one is free.</summary>
    public void CollectObject(CharacterPlayer player)
    {
        if (player.CrewController.AllocateCrewMember() is not { } member)
            return;
        HasCollected = true;
        member.AllyHeistController.StealObject(this);
        PlayEffort();
    }

    /// <summary>The member who was sent will never come, so another may be: the heist cannot end while this lies here.</summary>
    public void Release() => HasCollected = false;

    public void SoldItem()
    {
        RemoveIndicator();
        CurrencyService.Current[CurrencyType.TempCoin].AddCurrency(CoinRewardCurrencyAmount);
        OnDelivered?.Invoke(this);
    }

    public void RemoveItem()
    {
        PlayEffort();
        Entity.Destroy();
    }

    public void CreateIndicator() =>
        Markers.Create(ObjectsInfoPanel, HeistObjectData.OffScreenIndicator, HeistObjectData.InScreenIndicator);

    public void SetIndicatorImage(Sprite sprite) => Markers.SetImage(sprite);

    public void ActivateIndicator() => Markers.Show(true);

    public void DeactivateIndicator() => Markers.Show(false);

    public void RemoveIndicator() => Markers.Remove();

    protected override void OnDestroyed() => RemoveIndicator();

    void PlayEffort() => SFXService.Current.PlayOneShot(Dice.Pick(SfxKeyContainer.Efforts));
}

/// <summary>The token among a heist's loot.</summary>
public sealed class TokenObject : HeistObject;
