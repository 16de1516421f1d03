namespace TunnelCrew.Playtest;

/// <summary>A plain set for galleries: a floor at height 0, a backdrop, and a camera that frames what it is shown.</summary>
public sealed class Studio
{
    const float FloorReach = 400;
    const float Margin = 1.08f;

    static readonly Mesh Ground = new("Studio floor", () => new MeshData(
        [
            new(-FloorReach, 0, -FloorReach), new(-FloorReach, 0, FloorReach),
            new(FloorReach, 0, FloorReach), new(FloorReach, 0, -FloorReach),
        ],
        [.. Enumerable.Repeat(Vector3.UnitY, 4)],
        [.. Enumerable.Repeat(Color.White, 4)],
        [0, 1, 2, 0, 2, 3]));

    internal Studio()
    {
        Camera = new Entity("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 24, Near = 0.5f });
        Atmosphere = new Entity("Atmosphere")
            .Add(new Atmosphere { BackdropTop = Color.Hex(0x7FA9CE), BackdropBottom = Color.Hex(0xC4D8E4) });
        Floor = new Entity("Floor").Add(new MeshView(Ground) { Material = { Tint = Color.Hex(0xB4BCC0) } });
        Look(at: Vector3.UnitY, height: 5);
    }

    public Camera Camera { get; }

    public Atmosphere Atmosphere { get; }

    public MeshView Floor { get; }

    /// <summary>Puts a mesh on an entity of its own. A yaw of 180 turns its +z side to the camera.</summary>
    public MeshView Show(Mesh mesh, Vector3 position = default, float yaw = 0)
    {
        var view = new Entity(mesh.Name).Add(new MeshView(mesh));
        view.Transform.Position = position;
        view.Transform.Rotation = Rotations.Yaw(yaw);
        return view;
    }

    /// <summary>Stands things on the floor in rows, in reading order from the back left, and frames them.</summary>
    public void LineUp(IEnumerable<Entity> subjects, int columns = 3, float spacing = 1.6f, float yaw = 160, float pitch = 30)
    {
        var all = subjects.ToList();
        var tallest = all.Max(subject => BoundsOf([subject]).Size.Y);
        // Far enough apart that no row hides the one behind it.
        var rowGap = MathF.Max(spacing, spacing / 2 + tallest / MathF.Tan(float.DegreesToRadians(MathF.Max(pitch, 10))));
        foreach (var (i, subject) in all.Index())
        {
            subject.Transform.Position = new Vector3(i % columns * spacing, 0, -(i / columns) * rowGap);
            subject.Transform.Rotation = Rotations.Yaw(yaw);
            subject.Transform.Position -= Vector3.UnitY * MathF.Min(BoundsOf([subject]).Min.Y, 0);
        }
        Frame(all, pitch);
    }

    /// <summary>Hangs meshes in a grid, each scaled to fill its cell, so that small and large can share a sheet.</summary>
    public void Sheet(IEnumerable<Mesh> meshes, int columns = 3, float yaw = 150, float tilt = 20)
    {
        Floor.Enabled = false;
        List<Entity> hung = [];
        foreach (var (i, mesh) in meshes.Index())
        {
            var transform = Show(mesh).Transform;
            transform.Rotation = Rotations.FromEuler(-tilt, 0, 0) * Rotations.Yaw(yaw);
            var size = BoundsOf([transform.Entity]).Size;
            transform.LocalScale = new Vector3(0.9f / MathF.Max(size.X, size.Y));
            transform.Position = new Vector3(i % columns, -(i / columns), 0) - BoundsOf([transform.Entity]).Center;
            hung.Add(transform.Entity);
        }
        Frame(hung, pitch: 0);
    }

    /// <summary>Backs the camera off until every mesh of the subjects is in the picture.</summary>
    public void Frame(IEnumerable<Entity> subjects, float pitch = 20, float yaw = 0)
    {
        var points = PointsOf(subjects);
        var rotation = Rotations.FromEuler(pitch, yaw, 0);
        var seen = Array.ConvertAll(points, point => Vector3.Transform(point, Quaternion.Conjugate(rotation)));
        var center = Bounds.Around(seen).Center;
        var distance = seen.Select(point => point - center).Max(point =>
            MathF.Max(MathF.Abs(point.X) * Screen.Height / Screen.Width, MathF.Abs(point.Y)) * Margin / HalfHeight - point.Z);
        Place(Vector3.Transform(center, rotation), rotation, distance);
    }

    /// <summary>Aims the camera at a point, from so far away that the picture is <paramref name="height"/> units tall there.</summary>
    public void Look(Vector3 at, float height, float pitch = 15, float yaw = 0) =>
        Place(at, Rotations.FromEuler(pitch, yaw, 0), height / 2 / HalfHeight);

    float HalfHeight => MathF.Tan(float.DegreesToRadians(Camera.FieldOfView) / 2);

    static Bounds BoundsOf(IEnumerable<Entity> subjects) => Bounds.Around(PointsOf(subjects));

    static Vector3[] PointsOf(IEnumerable<Entity> subjects) =>
    [
        .. subjects.SelectMany(subject => subject.FindAllInChildren<MeshView>())
            .SelectMany(view => view.Mesh.Data.Positions.Select(view.Transform.ToWorld)),
    ];

    void Place(Vector3 target, Quaternion rotation, float distance)
    {
        Camera.Transform.Rotation = rotation;
        Camera.Transform.Position = target - Camera.Transform.Forward * distance;
    }
}
