/*
 * Creates a hand of the requested type under its own canvas, or logs an error and returns null
 * when no template fits.
 */
namespace TunnelCrew.Game;

/// <summary>Puts animated hands on the screen, to show a gesture.</summary>
public sealed class TutorialService : ServiceScopeBase<TutorialService>
{
    public IReadOnlyList<Template<BaseHandTutorial>> HandTemplates { get; init; } = [];

    public UiCanvas Canvas => field ??= Entity.Get<UiCanvas>();

    public UiRect RectTransform => field ??= Entity.Get<UiRect>();

    public T? Create<T>() where T : BaseHandTutorial
    {
        // A prototype derived from T matches too, and the first match wins, so the order of
        // HandTemplates matters.
        if (HandTemplates.FirstOrDefault(template => template.Prototype is T) is { } template)
            return (T)template.Create(Canvas.Transform);
        Log.Error("Tutorial prefab is missing!");
        return null;
    }
}
