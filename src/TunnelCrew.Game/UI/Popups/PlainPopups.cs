namespace TunnelCrew.Game;

/// <summary>The bars that frame the picture while the camera shows the player something.</summary>
public sealed class LetterBoxPopup : BasePopup;

/// <summary>Covers the whole screen.</summary>
public sealed class BlackScreenPopup : BasePopup;

/// <summary>Greets a player who has come back a day later. There is no prize, so it has nothing to fill in.</summary>
public sealed class PopupDailyReward : BasePopup
{
    public void SetContentData() { }
}
