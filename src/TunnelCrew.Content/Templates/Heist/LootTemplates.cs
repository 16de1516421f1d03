namespace TunnelCrew.Content;

/// <summary>Turns a model into loot that stands on a plinth, inside a ring that shows how near the player must come.</summary>
static class LootTemplates
{
    const float StandingRadius = 1.7f;
    const float Enlargement = 1.2f;

    static readonly Mesh Ring = MeshBuilder.Model(b => b.Around(14, dash => dash
        .Panel(Palette.Yellow.Glowing(), (0, 0.03, StandingRadius), 0.5, 0.14, (90, 0, 0))));

    public static Template<HeistObject> Make(Mesh model, HeistObjectData data) => new(data.ObjectName, entity =>
    {
        var floor = new Vector3(0, -RoomSizes.PlinthHeight, 0);
        var view = entity.AddChild("Model").Add(new MeshView(model) { Material = { OutlineSize = Material.UsualOutline } });
        view.Transform.LocalScale = new Vector3(Enlargement);
        var ring = entity.AddChild("Ring", floor);
        ring.Add(new MeshView(Ring));
        entity.AddChild("Marker", new(0, 0.6f, 0)).Add(new Target { TargetColor = Palette.Gold });

        var isToken = data is TokenObjectData;
        entity.Add(new SphereShape { Radius = StandingRadius, IsTrigger = true });
        entity.Add(isToken ? new HeistTokenDetector() : new HeistObjectDetector());
        entity.Add<HeistDurationSystemBase>();

        // A porter runs towards the camera, and should show it the front of the thing.
        var snap = entity.AddChild("Grip", angles: new(0, 180, 0)).Transform;
        var reach = entity.AddChild("Reach", floor).Transform;
        var loot = entity.Add(isToken
            ? new TokenObject { HeistObjectData = data, SnapTransform = snap, ReachTransform = reach }
            : new HeistObject { HeistObjectData = data, SnapTransform = snap, ReachTransform = reach });
        loot.OnDelivered += _ => ring.IsActive = false;
        return loot;
    });
}
