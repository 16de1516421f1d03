namespace TunnelCrew.Game;

/// <summary>Fits its rectangle to the canvas that it is on, once, when it starts.</summary>
public abstract class CanvasFitter : Component
{
    protected sealed override void OnStart() =>
        Fit(Entity.Get<UiRect>(), Entity.FindInParents<UiCanvas>() ?? throw new InvalidOperationException($"{this} is on no canvas."));

    protected abstract void Fit(UiRect rect, UiCanvas canvas);
}

/// <summary>Grows or shrinks a picture until it just covers the canvas, without distorting it.</summary>
public sealed class ScreenImageHelper : CanvasFitter
{
    protected override void Fit(UiRect rect, UiCanvas canvas)
    {
        if (rect is { Width: > 0, Height: > 0 })
            rect.Size *= MathF.Max(canvas.Rect.Width / rect.Width, canvas.Rect.Height / rect.Height);
    }
}

/// <summary>Makes a square as large as the canvas's longer side.</summary>
public sealed class ScreenRatioHelper : CanvasFitter
{
    protected override void Fit(UiRect rect, UiCanvas canvas) =>
        rect.Size = new Vector2(MathF.Max(canvas.Rect.Width, canvas.Rect.Height));
}

/// <summary>Hangs a widget from the top of the screen, clear of any notch.</summary>
public sealed class ScreenUpPositionHelper : CanvasFitter
{
    /// <summary>The gap above it.</summary>
    public float YOffset { get; init; }

    protected override void Fit(UiRect rect, UiCanvas canvas)
    {
        var safe = Screen.SafeArea;
        Transform.Position = new Vector3(safe.Center.X, safe.Max.Y - rect.Height / 2 * canvas.Transform.LocalScale.X - YOffset, 0);
    }
}
