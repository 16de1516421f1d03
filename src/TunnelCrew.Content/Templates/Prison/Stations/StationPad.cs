namespace TunnelCrew.Content;

/// <summary>The plate in a station's floor that the player stands on; it lights up while standing there is of any use.</summary>
public sealed class StationPad : Component
{
    static readonly Mesh Dull = Plate(Palette.Grey, Palette.Slate);
    static readonly Mesh Lit = Plate(Palette.Yellow.Glowing(), Palette.Green.Glowing());

    public required Entity Light { get; init; }

    GroundSegmentBase Station => field ??= Entity.FindInParents<GroundSegmentBase>()!;

    public static void Lay(Entity room)
    {
        var pad = room.AddChild("Pad");
        pad.Add(new MeshView(Dull));
        var light = pad.AddChild("Light", new(0, 0.01f, -0.01f));
        light.Add(new MeshView(Lit));
        pad.Add(new StationPad { Light = light });
    }

    protected override void OnFrame() => Light.IsActive = Station.Status is StationStatus.Open or StationStatus.Openable;

    // It laps over the slab's front edge, because the camera sees the floor almost edge on.
    static Mesh Plate(Paint rim, Paint face) => MeshBuilder.Model(b => b
        .Block(rim, (0, -0.2, -0.36), (StationTemplates.PadWidth, 0.23, 1.76), 0.02)
        .Block(face, (0, -0.15, -0.42), (StationTemplates.PadWidth - 0.24, 0.19, 1.67), 0.02));
}
