using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>
/// Fills a window that is wider or taller than the upright screen with tiled earth, darkening towards the screen's edge
/// as if the game were set into it, so that the bars beside it frame the game instead of leaving it in the dark.
/// </summary>
static class SurroundPass
{
    /// <summary>The tile's size in logical pixels of the screen, so that its finds match those of the splash.</summary>
    const float TileSize = 640;

    /// <summary>How much darker the earth is at the window's edge than beside the screen.</summary>
    const float OuterDarkness = 0.45f;

    /// <summary>How far the shadow at the screen's edge reaches into the earth, in logical pixels.</summary>
    const float ShadowReach = 56;

    static readonly Color Shadow = Color.Black.WithAlpha(0.55f);

    public static void Draw(Viewport viewport, int windowWidth, int windowHeight, uint tile)
    {
        var (left, bottom, right, top) = (viewport.X, viewport.Y, viewport.X + viewport.Width, viewport.Y + viewport.Height);
        var scale = viewport.Height / Screen.Height;
        var tilePixels = TileSize * scale;
        var middle = new Vector2(left + right, bottom + top) / 2;

        Rlgl.Viewport(0, 0, windowWidth, windowHeight);
        Rlgl.DisableDepthTest();
        Quads.Begin(Matrix4x4.CreateScale(2f / windowWidth, 2f / windowHeight, 1) * Matrix4x4.CreateTranslation(-1, -1, 0));
        Earth(new(0, 0), new(left, windowHeight));
        Earth(new(right, 0), new(windowWidth, windowHeight));
        Earth(new(left, 0), new(right, bottom));
        Earth(new(left, top), new(right, windowHeight));

        var reach = ShadowReach * scale;
        Fade(new(left, bottom), new(left, top), new(-reach, 0));
        Fade(new(right, top), new(right, bottom), new(reach, 0));
        Fade(new(right, bottom), new(left, bottom), new(0, -reach));
        Fade(new(left, top), new(right, top), new(0, reach));
        Quads.End();

        void Earth(Vector2 from, Vector2 to)
        {
            if (to.X <= from.X || to.Y <= from.Y)
                return;
            Quads.Open(tile);
            Corner(from);
            Corner(new(to.X, from.Y));
            Corner(to);
            Corner(new(from.X, to.Y));
        }

        // Darkening outwards keeps the eye on the game.
        void Corner(Vector2 place)
        {
            var outwards = Vector2.Max(Vector2.Abs(place - middle) - new Vector2(right - left, top - bottom) / 2, Vector2.Zero)
                / Vector2.Max(new Vector2(windowWidth - right + left, windowHeight - top + bottom) / 2, Vector2.One);
            var light = Color.White.Darker(OuterDarkness * MathF.Max(outwards.X, outwards.Y));
            Quads.Corner(new Vector3(place, 0), (place - middle) / tilePixels, light);
        }
    }

    /// <summary>A strip along one edge of the screen, dark where it touches and clear where it ends.</summary>
    static void Fade(Vector2 from, Vector2 to, Vector2 outwards)
    {
        Quads.Open(Quads.PlainTexture);
        Quads.Corner(new Vector3(from, 0), default, Shadow);
        Quads.Corner(new Vector3(to, 0), default, Shadow);
        Quads.Corner(new Vector3(to + outwards, 0), default, Shadow.WithAlpha(0));
        Quads.Corner(new Vector3(from + outwards, 0), default, Shadow.WithAlpha(0));
    }
}
