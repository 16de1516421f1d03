namespace TunnelCrew.Desktop;

/// <summary>A mesh on the graphics card, with the places where it shows in this frame.</summary>
sealed class UploadedMesh(TriangleSoup soup, MeshData? source = null) : IDisposable
{
    TriangleBuffer? hull;

    public TriangleBuffer Solid { get; } = new(soup.Solid);

    public TriangleBuffer SeeThrough { get; } = new(soup.SeeThrough);

    /// <summary>What an outline is drawn with. Few meshes ever need one, and merged scenery has none.</summary>
    public TriangleBuffer Hull => hull ??= new TriangleBuffer(source is null ? [] : TriangleSoup.Fresh().Add(source).Hull());

    public Batch Upright => field ??= new Batch(this, isMirrored: false);

    public Batch Mirrored => field ??= new Batch(this, isMirrored: true);

    public void Dispose()
    {
        Solid.Dispose();
        SeeThrough.Dispose();
        hull?.Dispose();
    }
}

/// <summary>The solid showings of one mesh that one call can draw.</summary>
sealed class Batch(UploadedMesh mesh, bool isMirrored)
{
    public UploadedMesh Mesh => mesh;

    public bool IsMirrored => isMirrored;

    public List<Instance> Instances { get; } = [];

    public List<Instance> Outlined { get; } = [];

    public float NearestDepth { get; set; }
}
