/*
 * Adds up play time between pauses and sends it as text at each pause. UpdatePlayTime must run
 * before SendPlaytimeEvent, which sends the text last made and zeroes the total.
 */
namespace TunnelCrew.Game;

/// <summary>Reports how long the player played, each time the game is put aside.</summary>
public sealed class PlaytimeTracker : Component
{
    float playTime;
    string playTimeValue = "";
    float sessionStartTime;

    public void UpdatePlayTime()
    {
        playTime += Time.Now - sessionStartTime;
        // Moves the start on, so that no stretch is counted twice.
        sessionStartTime = Time.Now;
        // Rounds up to whole seconds: 125.2 becomes 126, shown as 2m : 06s.
        var (minutes, seconds) = Math.DivRem((int)MathF.Ceiling(playTime), 60);
        playTimeValue = FormattableString.Invariant($"{minutes}m : {seconds:00}s");
        Log.Message($"<color=green>{playTimeValue}</color>");
    }

    public void SendPlaytimeEvent()
    {
        AttributionManager.AddEvent("PlayTime", "Second: ", playTimeValue);
        playTime = 0;
    }

    protected override void OnStart() => sessionStartTime = Time.Now;

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            UpdatePlayTime();
            SendPlaytimeEvent();
        }
        else
        {
            sessionStartTime = Time.Now;
        }
    }
}
