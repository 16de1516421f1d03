namespace TunnelCrew.Playtest;

/// <summary>Works the stick, the keys and the pointer with no idea of what they are for.</summary>
sealed class Monkey(Playthrough game, Random random, Tally tally)
{
    /// <summary>Some gestures begin or end outside the window.</summary>
    Vector2 AnyPixel => Screen.SafeArea.Grown(40).At(new Vector2(random.NextSingle(), random.NextSingle()));

    /// <summary>Makes one gesture, and lets it take effect.</summary>
    /// <param name="staysPut">Keeps off the stick, so as not to walk away from a board.</param>
    public void Act(bool staysPut)
    {
        switch (random.Next(staysPut ? 6 : 12))
        {
            case < 4:
                Click(AnyControl()?.Rect.VisibleBounds.At(new Vector2(random.NextSingle(), random.NextSingle())) ?? AnyPixel);
                break;
            case 4:
                Click(AnyPixel);
                break;
            case 5:
                Pointer.Scroll(AnyPixel, random.Next(-5, 6));
                Pointer.Press(AnyControl()?.Rect.VisibleBounds.Center ?? AnyPixel);
                Linger(0.2f);
                Pointer.Move(AnyPixel);
                Linger(0.2f);
                Pointer.Release(AnyPixel);
                break;
            case 6:
                DirectionKeys.Held = (Directions)random.Next(16);
                Linger(2);
                DirectionKeys.Held = Directions.None;
                break;
            default:
                var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
                game.Push(new Vector2(cos, sin) * MathF.Min(random.NextSingle() * 3, 1));
                Linger(3);
                break;
        }
        Linger(0.4f);
    }

    /// <summary>Mostly one that answers, but also those that are switched off, covered or on their way out.</summary>
    UiControl? AnyControl()
    {
        var mustAnswer = random.Next(4) > 0;
        var controls = Stage.FindAll<UiControl>().FindAll(control => !mustAnswer || control.IsReachable);
        return controls.Count > 0 ? controls[random.Next(controls.Count)] : null;
    }

    void Click(Vector2 pixel)
    {
        if (UiPicker.TopmostAt(pixel) is UiControl { Answers: true })
            tally.Count("buttons_hit");
        Thumb.Tap(pixel);
        if (random.Next(2) == 0)
            return;
        // The second click may land in the same frame as the first.
        game.Step(random.Next(3) * random.Next(5));
        Thumb.Tap(pixel);
        tally.Count("double_clicks");
    }

    void Linger(float longest)
    {
        var until = game.Seconds + random.NextSingle() * longest;
        do
            game.Step();
        while (game.Seconds < until);
    }
}
