namespace TunnelCrew.Game;

public enum GroundSegmentsType
{
    ToolUpgradeSegment,
    WeaponUpgradeSegment,
    HeistProviderSegment,
    CrewManagmentSegment,
    ConverterSegment,
    GraveyardSegment,
}

/// <summary>A station of the prison, and how far the player has got with opening it.</summary>
public class GroundSegmentData : DataAsset
{
    readonly SaveSlot saved = new("GroundSegment");

    public event Action? OnUnlock;

    public required string Id { get => saved.Id; set => saved.Id = value; }

    public required string SegmentName { get; init; }

    public required GroundSegmentsType GroundSegmentsType { get; init; }

    public bool HasInitialUnlock { get; init; }

    /// <summary>Raised by the station when the player claims what it has made.</summary>
    public Action? OnProduceProduct { get; set; }

    public string SaveKeyPrefix => saved.Prefix;

    public bool HasUnlocked
    {
        get => saved.Get(".HasUnlocked", HasInitialUnlock);
        set => saved.Set(".HasUnlocked", value);
    }

    /// <summary>The keeper has arrived and the station works.</summary>
    public bool HasActivate
    {
        get => saved.Get(".HasActivate", false);
        set => saved.Set(".HasActivate", value);
    }

    /// <summary>A mission has sent the player here, so standing at the station counts.</summary>
    public bool HasInteractable
    {
        get => saved.Get(".HasInteractable", false);
        set => saved.Set(".HasInteractable", value);
    }

    public void SetUnlock(bool state)
    {
        HasUnlocked = state;
        if (state)
            OnUnlock?.Invoke();
    }

    public void SetActivate(bool state) => HasActivate = state;

    public void SetAsInteractable() => HasInteractable = true;

    public void SetRandomID() => saved.DrawNewId();

    protected override void ForgetRun() => (OnUnlock, OnProduceProduct) = (null, null);
}

/// <summary>A station whose work takes time.</summary>
public sealed class GroundSegmentTimeProgressionData : GroundSegmentData;
