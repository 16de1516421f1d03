namespace TunnelCrew.Game;

/// <summary>The countdown and dial of a station that is opened by standing in it, once a mission has pointed it out.</summary>
sealed class StandingUnlock(GroundSegmentBase station, float seconds)
{
    RadialDurationBar? uiDurationBar;

    public float SecondsLeft { get; private set; } = seconds;

    public bool IsCounting => uiDurationBar is not null && !station.HasUnlock && station.GroundSegmentData.HasInteractable;

    public void CreateBar()
    {
        uiDurationBar = Hud.Prison.ObjectsInfoPanel.CreateRadialDuraionBar((IDurationCompleteInvoker)station);
        uiDurationBar.InstantHide();
    }

    /// <summary>Counts one physics step; true when that was the last.</summary>
    public bool Count()
    {
        if (station.HasUnlock)
            return false;
        SecondsLeft -= Time.PhysicsStep;
        uiDurationBar?.SetUIDuration();
        if (SecondsLeft >= 0)
            return false;
        uiDurationBar?.HideUI();
        return true;
    }
}
