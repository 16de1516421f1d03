namespace TunnelCrew.Desktop;

/// <summary>Draws vignettes as rounded frames of fading colour, which leave the middle of the screen untouched and so unpaid for.</summary>
static class VignettePass
{
    const int Rings = 5;
    const int StepsPerCorner = 6;
    const int Steps = 4 * (StepsPerCorner + 1);

    // The outermost ring lies beyond the screen's edge, far enough to cover its corners.
    const float Overhang = 1.9f;

    public static void Draw()
    {
        foreach (var vignette in Roster<Vignette>.Current)
        {
            Quads.Begin(Quads.ScreenToClip);
            for (var ring = 0; ring < Rings; ring++)
            {
                for (var step = 0; step < Steps; step++)
                {
                    Quads.Open(Quads.PlainTexture);
                    Corner(vignette, ring, step);
                    Corner(vignette, ring + 1, step);
                    Corner(vignette, ring + 1, (step + 1) % Steps);
                    Corner(vignette, ring, (step + 1) % Steps);
                }
            }
            Quads.End();
        }
    }

    static void Corner(Vignette vignette, int ring, int step)
    {
        var (quarter, turn) = Math.DivRem(step, StepsPerCorner + 1);
        var (sin, cos) = MathF.SinCos((quarter + (float)turn / StepsPerCorner) * MathF.PI / 2);
        var side = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
        var pivot = Screen.Size / 2 + side * (Screen.Size / 2 - new Vector2(vignette.Reach * 2));

        var outwards = ring < Rings ? ring / (Rings - 1f) : Overhang;
        var place = pivot + new Vector2(cos, sin) * (vignette.Reach * (1 + outwards));
        var opacity = vignette.Color.A * MathF.Min(vignette.Intensity * MathF.Min(outwards * outwards, 1.4f), 1);
        Quads.Corner(new Vector3(place, 0), default, vignette.Color.WithAlpha(opacity));
    }
}
