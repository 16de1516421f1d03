namespace TunnelCrew.Content;

/// <summary>How a heist's fixed things are put up: what is seen, what is stood on and what is bumped into.</summary>
static class SetPieces
{
    // Obstacles come in two heights, far below and far above a gun, so that whatever can be seen can also be hit.
    const float KneeHeight = 0.55f;
    const float WallHeight = 3;

    public static Entity AddScenery(this Entity parent, Mesh model, Vector3 position = default, float yaw = 0)
    {
        var piece = parent.AddChild(model.Name, position, new Vector3(0, yaw, 0));
        piece.Add(new MeshView(model) { IsScenery = true });
        return piece;
    }

    public static Entity AddFurniture(this Entity parent, Placement placement)
    {
        var (model, width, depth, isTall) = placement.Piece;
        var piece = parent.AddScenery(model, placement.Position, placement.Yaw);
        piece.Add(new ContactShadow(width * 1.2f + 0.5f, depth * 1.2f + 0.5f) { Opacity = 0.3f });
        piece.AddObstacle(0, 0, width, depth, isTall);
        return piece;
    }

    public static BoxShape AddObstacle(this Entity parent, float x, float z, float width, float depth, bool isTall = true)
    {
        var height = isTall ? WallHeight : KneeHeight;
        return parent.AddBox(Layers.Wall, new(x, height / 2, z), new(width, height, depth));
    }

    public static void AddGround(this Entity parent, float x, float z, float width, float depth) =>
        parent.AddBox(Layers.Ground, new(x, -0.5f, z), new(width, 1, depth));

    static BoxShape AddBox(this Entity parent, Layer layer, Vector3 middle, Vector3 size)
    {
        var box = parent.AddChild(layer.ToString(), middle);
        box.Layer = layer;
        return box.Add(new BoxShape { Size = size });
    }
}
