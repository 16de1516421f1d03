namespace TunnelCrew.Content;

/// <summary>Puts together the parts that everything breakable needs.</summary>
public static class Breakables
{
    /// <summary>Makes an entity a prop that stands on its origin and fills a box of the given size.</summary>
    /// <param name="yaw">Turns the model, but not the box.</param>
    public static T Make<T>(Entity entity, T prop, IReadOnlyList<Mesh> looks, Vector3 size, float yaw = 0) where T : BreakableProp
    {
        var view = Assemble(entity, prop, size, new Vector3(0, size.Y / 2, 0), looks[0], () => looks);
        view.Transform.LocalRotation = Rotations.Yaw(yaw);
        entity.Add(new ContactShadow(size.X * 1.4f, size.Z * 1.4f));
        entity.Add(new EmissionController { HitColor = Palette.Charcoal });
        return prop;
    }

    internal static MeshView Assemble(
        Entity entity, BreakableProp prop, Vector3 size, Vector3 middle, Mesh whole, Func<IReadOnlyList<Mesh>> looks)
    {
        entity.Layer = Layers.Breakeable;
        entity.Add(new BoxShape { Center = middle, Size = size });
        var view = entity.AddChild("Mesh").Add(new MeshView(whole));
        prop.Mesh = view.Transform;
        // On the side that faces the camera, where chips and loot are not hidden inside the prop.
        prop.HitTransform = prop.GetHitFxParent = entity.AddChild("Hit point", middle - new Vector3(0, 0, size.Z / 2 + 0.1f)).Transform;
        prop.HpBarTransform = entity.AddChild("Health bar", middle + new Vector3(0, size.Y / 2, -size.Z / 2)).Transform;

        entity.Add(prop);
        entity.Add<HealthSystemProp>();
        entity.Add<CharacterIndicatorController>();
        entity.Add<ResourceSpawnController>();
        entity.Add(new CrackStages(view, looks));
        return view;
    }
}
