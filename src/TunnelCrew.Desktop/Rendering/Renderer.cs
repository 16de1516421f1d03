using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Draws the running world as its main camera sees it. It only reads: drawing or not changes nothing in the game.</summary>
public sealed class Renderer : IDisposable
{
    const float FarthestDepth = 0.999999f;

    readonly MeshPass meshes = new();
    readonly SpriteTextures textures = new();
    readonly EffectPass effects;
    readonly UiPass canvases;
    readonly List<Scene> knownScenes = [];

    public Renderer() => (effects, canvases) = (new EffectPass(textures), new UiPass(textures));

    /// <summary>How many triangles the last frame's meshes had.</summary>
    public int Triangles => meshes.Triangles;

    /// <summary>How many calls the last frame's meshes took.</summary>
    public int Calls => meshes.Calls;

    public void Draw(Viewport viewport)
    {
        ReleaseClosedScenes();
        var atmosphere = Atmosphere.Current;
        if (viewport.HasSurround)
            SurroundPass.Draw(viewport, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), textures.Tiled(Content.Logo.Surround));
        viewport.Clear(atmosphere.BackdropBottom);

        if (Camera.Main is { } camera)
            DrawWorld(new Sight(camera), atmosphere);
        else
            DrawBackdrop(atmosphere);
        canvases.Draw(viewport);
    }

    public void Dispose()
    {
        canvases.Dispose();
        textures.Dispose();
        meshes.Dispose();
    }

    static void DrawBackdrop(Atmosphere atmosphere)
    {
        if (atmosphere.BackdropTop == atmosphere.BackdropBottom)
            return;
        Quads.Begin(Matrix4x4.Identity);
        Quads.Open(Quads.PlainTexture);
        Quads.Corner(new Vector3(-1, -1, FarthestDepth), default, atmosphere.BackdropBottom);
        Quads.Corner(new Vector3(1, -1, FarthestDepth), default, atmosphere.BackdropBottom);
        Quads.Corner(new Vector3(1, 1, FarthestDepth), default, atmosphere.BackdropTop);
        Quads.Corner(new Vector3(-1, 1, FarthestDepth), default, atmosphere.BackdropTop);
        Quads.End();
    }

    void DrawWorld(in Sight sight, Atmosphere atmosphere)
    {
        meshes.Begin(sight, atmosphere);
        effects.Begin(sight, meshes);

        Rlgl.EnableDepthTest();
        meshes.DrawSolid();

        // The backdrop comes after the solids, so that it costs only the pixels that they leave open.
        Rlgl.DisableDepthMask();
        DrawBackdrop(atmosphere);
        effects.DrawShadows(sight);
        meshes.DrawSeeThrough();
        effects.DrawSprites(sight);

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        VignettePass.Draw();
    }

    /// <summary>Empties the graphics card whenever a scene has gone, so that it holds one level's worth at most.</summary>
    void ReleaseClosedScenes()
    {
        var open = Stage.OpenScenes;
        for (var i = 0; i < knownScenes.Count; i++)
        {
            // New scenes join at the end, so any other difference means that one has closed.
            if (i < open.Count && open[i] == knownScenes[i])
                continue;
            meshes.Release();
            textures.Release();
            knownScenes.Clear();
        }
        for (var i = knownScenes.Count; i < open.Count; i++)
            knownScenes.Add(open[i]);
    }
}
