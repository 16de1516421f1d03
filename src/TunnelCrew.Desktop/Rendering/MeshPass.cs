/*
 * Collects a frame's mesh showings and draws them in two passes. Begin adds the views in sight,
 * others may call Add after it, then DrawSolid and DrawSeeThrough draw what has gathered and empty
 * the lists. Opaque showings wait in batches that belong to their uploaded mesh, and see-through
 * ones wait as panes. Scenery takes another path: MergedScenery joins it into plots and adds those
 * here. Uploaded meshes are kept from frame to frame until Release.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Gathers the meshes in sight and draws them: solid ones near to far in batches, see-through ones far to near.</summary>
sealed class MeshPass : IDisposable
{
    // In logical pixels.
    const float OutlineWidth = 5;

    /// <summary>
    /// How much of a frame may go on meshes that are not in sight yet. A new level is through them all while the loading
    /// screen still covers it, so that play never waits for one.
    /// </summary>
    const double SecondsToWorkAhead = 0.008;

    readonly ShaderProgram lit = new("lit");
    readonly ShaderProgram outline = new("outline");
    readonly InstanceBuffer feeder = new();
    readonly MergedScenery scenery = new();
    readonly Dictionary<Mesh, UploadedMesh> uploaded = [];
    readonly List<Batch> batches = [];
    readonly List<Pane> panes = [];
    long aheadUntil;

    public int Triangles { get; private set; }

    public int Calls { get; private set; }

    public bool HasTimeToWorkAhead => Stopwatch.GetTimestamp() < aheadUntil;

    /// <summary>Starts a frame with every mesh view in sight.</summary>
    public void Begin(in Sight sight, Atmosphere atmosphere)
    {
        (Triangles, Calls) = (0, 0);
        SetUniforms(sight, atmosphere);
        // The deadline is in Stopwatch ticks: at 10,000,000 ticks a second, 0.008 s is 80,000. It
        // is checked before each piece of work, so the last piece may overrun it.
        aheadUntil = Stopwatch.GetTimestamp() + (long)(SecondsToWorkAhead * Stopwatch.Frequency);

        var sceneryFingerprint = 0L;
        foreach (var view in Roster<MeshView>.Current)
        {
            if (view.IsScenery)
            {
                // Scenery is not drawn view by view. Its fingerprints are summed, and Submit
                // regroups the plots only when the total differs from the last one.
                sceneryFingerprint += MergedScenery.Fingerprint(view);
                continue;
            }
            ref readonly var pose = ref view.Transform.Matrix;
            var bounds = view.Mesh.Data.Bounds.Transformed(pose);
            // A view that has no material, is wholly transparent or is out of sight draws nothing,
            // but its mesh may be uploaded ahead of need.
            if (view.Material is { Tint.A: > 0 } material && sight.Sees(bounds))
                Add(view.Mesh, new Instance(pose, material.Tint, material.Emission, material.OutlineSize), sight.DepthOf(bounds.Center));
            else if (!uploaded.ContainsKey(view.Mesh) && HasTimeToWorkAhead)
                Upload(view.Mesh);
        }
        scenery.Submit(this, sight, sceneryFingerprint);
    }

    /// <summary>
    /// A mesh that is needed now is uploaded at once, whatever time is left for working ahead.
    /// </summary>
    public void Add(Mesh mesh, in Instance instance, float depth) => Add(uploaded.GetValueOrDefault(mesh) ?? Upload(mesh), instance, depth);

    public void Add(UploadedMesh mesh, in Instance instance, float depth)
    {
        // An opaque showing of a mesh with some see-through triangles goes on both lists: its
        // solid part is drawn with the batches, the rest as a pane. A see-through tint sends the
        // whole mesh to the panes.
        if (instance.IsSeeThrough || mesh.SeeThrough.Count > 0)
            panes.Add(new Pane(mesh, instance, depth));
        if (instance.IsSeeThrough)
            return;

        // Mirrored showings need the opposite culling, which is set per call, so they cannot share
        // a batch with upright ones.
        var batch = instance.IsMirrored ? mesh.Mirrored : mesh.Upright;
        if (batch.Instances.Count == 0)
            batches.Add(batch);
        // Batches live on between frames, so the first showing must overwrite the old depth. This
        // has to come before the showing is added, while the count is still zero.
        batch.NearestDepth = batch.Instances.Count == 0 ? depth : MathF.Min(batch.NearestDepth, depth);
        batch.Instances.Add(instance);
        if (instance.IsOutlined)
            batch.Outlined.Add(instance);
    }

    public void DrawSolid()
    {
        // With the nearest first, the depth test can reject hidden pixels before they are shaded.
        batches.Sort(static (a, b) => a.NearestDepth.CompareTo(b.NearestDepth));
        Rlgl.DisableColorBlend();
        lit.Use();
        foreach (var batch in batches)
            Draw(batch.Mesh.Solid, CollectionsMarshal.AsSpan(batch.Instances), insideOut: batch.IsMirrored);

        outline.Use();
        foreach (var batch in batches)
        {
            // Culling is reversed for the hull, so only its far side is drawn and it shows just
            // around the edge of the solid mesh.
            if (batch.Outlined.Count > 0)
                Draw(batch.Mesh.Hull, CollectionsMarshal.AsSpan(batch.Outlined), insideOut: !batch.IsMirrored);
            // A batch left filled would not join the list in the next frame, because Add enlists
            // only empty ones.
            batch.Instances.Clear();
            batch.Outlined.Clear();
        }
        batches.Clear();
        Finish();
    }

    public void DrawSeeThrough()
    {
        // Far to near, so that each pane blends over what is behind it. Each is drawn on its own,
        // as panes of different meshes may alternate in depth.
        panes.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        Rlgl.SetBlendMode(BlendMode.Alpha);
        lit.Use();
        foreach (var (mesh, instance, _) in panes)
        {
            if (instance.IsSeeThrough)
                Draw(mesh.Solid, [instance], instance.IsMirrored);
            Draw(mesh.SeeThrough, [instance], instance.IsMirrored);
        }
        panes.Clear();
        Finish();
    }

    /// <summary>Frees every mesh; whatever is still needed is uploaded again when it is next seen.</summary>
    public void Release()
    {
        // Waiting batches and panes refer to these meshes, so call this only when nothing is
        // waiting to be drawn. The scenery stays usable after its Dispose, which only empties it.
        foreach (var mesh in uploaded.Values)
            mesh.Dispose();
        uploaded.Clear();
        scenery.Dispose();
    }

    public void Dispose()
    {
        Release();
        feeder.Dispose();
        outline.Dispose();
        lit.Dispose();
    }

    /// <summary>
    /// Restores the state that later passes rely on. Quads, for one, chooses a blend mode but does
    /// not switch blending back on.
    /// </summary>
    static void Finish()
    {
        Rlgl.SetCullFace(1);
        Rlgl.EnableColorBlend();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    /// <summary>
    /// Replaces any entry without disposing of it, so call it only for a mesh that is not in the
    /// dictionary.
    /// </summary>
    UploadedMesh Upload(Mesh mesh) => uploaded[mesh] = new UploadedMesh(TriangleSoup.Fresh().Add(mesh.Data), mesh.Data);

    void SetUniforms(in Sight sight, Atmosphere atmosphere)
    {
        lit.Set("worldToClip", sight.WorldToClip);
        lit.Set("towardsKey", atmosphere.TowardsKey.Normalized().AsVector4());
        lit.Set("key", atmosphere.Key.ToVector());
        lit.Set("fill", atmosphere.Fill.ToVector());
        lit.Set("bounce", atmosphere.Bounce.ToVector());
        outline.Set("worldToClip", sight.WorldToClip);
        // Turns the outline's logical pixels into the units of HalfHeight: with a HalfHeight of
        // 0.5 and a screen 1000 high, 5 * 0.5 / 500 = 0.005.
        outline.Set("eye", new Vector4(sight.Eye, OutlineWidth * sight.HalfHeight / (Screen.Height / 2)));
    }

    void Draw(TriangleBuffer triangles, ReadOnlySpan<Instance> instances, bool insideOut)
    {
        if (triangles.Count == 0)
            return;
        // In Rlgl 0 culls front faces and 1 culls back faces.
        Rlgl.SetCullFace(insideOut ? 0 : 1);
        triangles.Draw(feeder, instances);
        Triangles += triangles.Count * instances.Length;
        Calls++;
    }

    /// <summary>A showing that is wholly or partly see-through.</summary>
    readonly record struct Pane(UploadedMesh Mesh, Instance Instance, float Depth);
}
