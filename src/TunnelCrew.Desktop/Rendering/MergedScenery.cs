using System.Runtime.InteropServices;

namespace TunnelCrew.Desktop;

/// <summary>The scenery, merged plot by plot: few enough pieces to draw quickly, and small enough to leave out when off screen.</summary>
sealed class MergedScenery : IDisposable
{
    const float PlotSize = 6;

    Dictionary<Vector4, Plot> plots = [];
    long merged;

    /// <summary>A number that sums, in any order, to one that changes when scenery comes, goes or is moved into place.</summary>
    public static long Fingerprint(MeshView view) => HashCode.Combine(view.InstanceId, view.Transform.Version);

    public void Submit(MeshPass pass, in Sight sight, long fingerprint)
    {
        if (fingerprint != merged)
            Regroup();
        merged = fingerprint;
        foreach (var plot in plots.Values)
        {
            // Plots are ordered by their far side, which puts floors and back walls behind what stands on them.
            if (sight.Sees(plot.Bounds))
                pass.Add(plot.Mesh, Instance.AsBuilt, sight.DepthOf(plot.Bounds.Center) + plot.Bounds.Size.Length() / 2);
            else if (!plot.IsMerged && pass.HasTimeToWorkAhead)
                _ = plot.Mesh;
        }
    }

    public void Dispose()
    {
        foreach (var plot in plots.Values)
            plot.Dispose();
        plots.Clear();
        merged = 0;
    }

    void Regroup()
    {
        Dictionary<Vector4, Plot> regrouped = [];
        foreach (var view in Roster<MeshView>.Current)
        {
            if (!view.IsScenery)
                continue;
            var bounds = view.Mesh.Data.Bounds.Transformed(view.Transform.Matrix);
            // A long wall would keep its whole plot on screen, so large pieces are grouped apart from small ones.
            var key = new Vector4(Vector3.Round(bounds.Center / PlotSize), MathF.Floor(bounds.Size.Length() / (2 * PlotSize)));
            (CollectionsMarshal.GetValueRefOrAddDefault(regrouped, key, out _) ??= new Plot()).Add(view, bounds);
        }

        foreach (var (key, old) in plots)
        {
            if (regrouped.GetValueOrDefault(key)?.Fingerprint == old.Fingerprint)
                regrouped[key] = old;
            else
                old.Dispose();
        }
        plots = regrouped;
    }

    sealed class Plot : IDisposable
    {
        readonly List<MeshView> views = [];
        UploadedMesh? mesh;

        public Bounds Bounds { get; private set; }

        public long Fingerprint { get; private set; }

        public bool IsMerged => mesh is not null;

        public UploadedMesh Mesh => mesh ??= Merge();

        public void Add(MeshView view, Bounds bounds)
        {
            Bounds = views.Count == 0 ? bounds : Bounds.Around([Bounds.Min, Bounds.Max, bounds.Min, bounds.Max]);
            Fingerprint += MergedScenery.Fingerprint(view);
            views.Add(view);
        }

        public void Dispose() => mesh?.Dispose();

        UploadedMesh Merge()
        {
            var soup = TriangleSoup.Fresh();
            foreach (var view in views)
                soup.Add(view.Mesh.Data, view.Transform.Matrix, view.Material.Tint);
            return new UploadedMesh(soup);
        }
    }
}
