/*
 * Plays the splash as one chain of awaited steps, started without waiting in OnStart, and then
 * hands over to the LoadingSceneController among its children. That controller holds back when it
 * finds a splash above it, so the call at the end of LogoAnimation is what starts the load. The
 * waits before it add up to about 2.25 seconds.
 */
namespace TunnelCrew.Game;

/// <summary>The splash: four pieces fly together into an emblem, which spins while the game's name is wiped in.</summary>
public sealed class LoadingController : Component
{
    const float PauseSeconds = 0.2f;
    const float FlySeconds = 0.4f;
    const float FlashSeconds = 0.05f;
    const float SpinSeconds = 0.8f;
    const float FadeSeconds = 0.2f;

    public required UiImage LogoTextImage { get; init; }

    public required UiImage Background { get; init; }

    public required UiRect LeftImage { get; init; }

    public required UiRect RightImage { get; init; }

    public required UiRect UpImage { get; init; }

    public required UiRect DownImage { get; init; }

    /// <summary>The whole emblem, which takes the place of its pieces.</summary>
    public required UiImage ShapeImage { get; init; }

    protected override void OnStart() => LogoAnimation().Forget();

    /// <summary>
    /// The pieces start at opposite ends, such as -1500 and 1500. Both flights last equally long,
    /// so waiting for the second covers the first.
    /// </summary>
    static Wait FlyTogether(UiRect first, UiRect second, Axis axis, float firstFrom)
    {
        Haptics.Play(HapticPreset.MediumImpact);
        FlyIn(first.Transform, axis, firstFrom);
        return FlyIn(second.Transform, axis, -firstFrom).Completion;
    }

    static Tween FlyIn(Transform piece, Axis axis, float from)
    {
        // Only the given axis is displaced, and the flight ends at 0 on it, so a piece must belong
        // at local 0 there.
        piece.LocalPosition = piece.LocalPosition.WithElement((int)axis, from);
        return piece.TweenLocalPosition(axis, 0, FlySeconds).WithEase(Ease.OutBack);
    }

    async Task LogoAnimation()
    {
        await After(Wait.Seconds(PauseSeconds));
        await After(FlyTogether(LeftImage, RightImage, Axis.X, firstFrom: -1500));
        await After(FlyTogether(UpImage, DownImage, Axis.Y, firstFrom: 2000));
        await After(ShapeImage.TweenColor(Color.White, FlashSeconds).Completion);

        // The pieces go only once the whole emblem has its full colour, so no gap shows.
        foreach (var piece in new[] { LeftImage, RightImage, UpImage, DownImage })
            piece.Entity.IsActive = false;
        // The spin is not awaited; the name's wipe takes the same SpinSeconds and is.
        ShapeImage.Transform.TweenLocalAngles(new Vector3(0, 0, -360), SpinSeconds, fullTurns: true).WithEase(Ease.InOutBack);
        LogoTextImage.FillAmount = 0;
        await After(LogoTextImage.TweenFill(1, SpinSeconds).Completion);
        await After(Wait.Seconds(PauseSeconds));

        Background.TweenColor(Color.Clear, FadeSeconds);
        LogoTextImage.TweenColor(Color.Clear, FadeSeconds);
        await After(ShapeImage.TweenColor(Color.Clear, FadeSeconds).Completion);
        await Entity.GetInChildren<LoadingSceneController>().LoadScene();
    }
}
