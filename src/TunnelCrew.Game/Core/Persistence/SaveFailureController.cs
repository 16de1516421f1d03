/*
 * Polls Preferences.IsFailingToSave from one endless routine, begun in OnStart, which pops the
 * notice up when saving fails and shrinks it away once saving works again.
 */
namespace TunnelCrew.Game;

/// <summary>Tells the player that progress cannot be saved, for as long as the store says so.</summary>
public sealed class SaveFailureController : Component
{
    const float HiddenScale = 0.001f;
    const float PopSeconds = 0.4f;

    public required Entity NoticeObject { get; init; }

    protected override void OnStart()
    {
        NoticeObject.Transform.LocalScale = new Vector3(HiddenScale);
        NoticeObject.IsActive = false;
        StartRoutine(ShowWhileFailingCR());
    }

    IEnumerator<Wait> ShowWhileFailingCR()
    {
        while (true)
        {
            yield return Wait.Until(static () => Preferences.IsFailingToSave);
            NoticeObject.IsActive = true;
            // Each tween is waited out, so a failure that ends within these 0.4 seconds still
            // shows the whole pop before the notice shrinks.
            yield return NoticeObject.Transform.TweenScale(1, PopSeconds).WithEase(Ease.OutBack).Completion;
            yield return Wait.While(static () => Preferences.IsFailingToSave);
            yield return NoticeObject.Transform.TweenScale(HiddenScale, PopSeconds).WithEase(Ease.InBack).Completion;
            NoticeObject.IsActive = false;
        }
    }
}
