using static TunnelCrew.Content.Skeleton;

namespace TunnelCrew.Content;

/// <summary>
/// A dressed, jointed, animated toy person: the body of every character. Building one gives a template the places to hang
/// everything else on.
/// </summary>
public sealed class Figure
{
    readonly Material material = new();
    readonly Costume costume;
    readonly Entity waist;
    readonly Entity chest;
    readonly Entity head;

    /// <summary>Builds the figure as a child of <paramref name="owner"/>, standing on its origin.</summary>
    public Figure(Entity owner, Costume costume)
    {
        this.costume = costume;
        var parts = costume.Parts;
        Entity = Scaled(owner.AddChild("Figure"), costume.Size);
        Puppeteer = Entity.Add(new Puppeteer(FigureGraph.Graph));
        var swivel = Entity.AddChild(Swivel).Add(new Pedometer(Puppeteer)).Entity;
        waist = swivel.AddChild(Waist, Vector3.UnitY * WaistHeight);
        Entity.Add(new ContactShadow(1.1f) { Caster = waist.Transform });

        chest = Scaled(Piece(waist, Chest, default, parts.Chest), costume.Brawn);
        head = Scaled(Piece(chest, Head, Vector3.UnitY * NeckHeight, parts.Head), costume.HeadSize / costume.Brawn);
        Piece(head, Eyes, Vector3.UnitY * EyeHeight, parts.Eyes);
        var pelvis = Piece(waist, Pelvis, default, parts.Pelvis);
        foreach (var side in Sides)
        {
            Piece(Piece(chest, side.Arm, side.Shoulder, parts.Arm), side.Forearm, -Vector3.UnitY * ArmBone, parts.Forearm);
            var shin = Piece(Piece(pelvis, side.Thigh, side.Hip, parts.Thigh), side.Shin, -Vector3.UnitY * LegBone, parts.Shin);
            Piece(shin, side.Foot, -Vector3.UnitY * LegBone, parts.Foot);
        }

        View = chest.Get<MeshView>();
        Hand = Named(Right.Forearm).AddChild(Grip, -Vector3.UnitY * ArmBone);
        Crown = head.AddChild(nameof(Crown), Vector3.UnitY * CrownHeight);
        var headTop = NeckHeight * costume.Brawn + CrownHeight * costume.HeadSize;
        CarryPoint = Scaled(waist.AddChild(nameof(CarryPoint), Vector3.UnitY * (headTop + 0.05f)), 1 / costume.Size);
        Height = (WaistHeight + headTop) * costume.Size;
    }

    /// <summary>The figure's own entity. Whatever listens to clip events, or works the ragdoll, goes on it.</summary>
    public Entity Entity { get; }

    public Puppeteer Puppeteer { get; }

    /// <summary>One of its pieces. They all share this one's material, so they flash and are outlined together.</summary>
    public MeshView View { get; }

    /// <summary>The grip of the right hand: a tool's shaft runs along +y, a gun's barrel along +z.</summary>
    public Entity Hand { get; }

    /// <summary>The top of the head, where a hat sits.</summary>
    public Entity Crown { get; }

    /// <summary>Where the underside of a load rests, between the raised hands.</summary>
    public Entity CarryPoint { get; }

    /// <summary>From the soles to the crown.</summary>
    public float Height { get; }

    /// <summary>Puts a model in the hand, on an entity of its own that flashes with the figure.</summary>
    public Entity Hold(Mesh item) => Piece(Hand, item.Name, default, item);

    /// <summary>Lets the upper body twist towards <paramref name="target"/>.</summary>
    public AimRig AddAimRig(Transform target)
    {
        chest.Add(new AimConstraint { Target = target, PitchLimit = 12 });
        return Entity.Add(new AimRig());
    }

    /// <summary>
    /// Gives the limbs bodies and joints, all switched off until the character falls, and returns the body to strike. It weighs
    /// 16 in all, so that the blow that fells a character throws it a couple of paces.
    /// </summary>
    public Body AddRagdoll()
    {
        // Boxes, so that a fallen body has flat sides to lie on.
        Limb(waist, mass: 3, new BoxShape { Size = new(0.46f, 0.26f, 0.38f) }, joint: null);
        var skull = new BoxShape { Size = new(0.56f), Center = new(0, CrownHeight / 2, 0) };
        Limb(head, mass: 2, skull, new Joint { Swing = 30, Twist = 40 });
        foreach (var side in Sides)
        {
            Limb(Named(side.Arm), mass: 0.7f, Bone(ArmBone, 0.09f), new Joint { Swing = 150, Twist = 60 });
            Limb(Named(side.Forearm), mass: 0.7f, Bone(ArmBone + 0.08f, 0.09f), new Joint { Hinge = (-140, 0) });
            Limb(Named(side.Thigh), mass: 1, Bone(LegBone, 0.11f), new Joint { Swing = 75, Twist = 45 });
            Limb(Named(side.Shin), mass: 1, Bone(LegBone + AnkleHeight, 0.11f), new Joint { Hinge = (0, 130) });
        }
        var trunk = new BoxShape { Size = new(0.48f * costume.Girth, 0.42f, 0.4f * costume.Girth), Center = new(0, 0.28f, 0) };
        return Limb(chest, mass: 4.2f, trunk, new Joint { Swing = 30, Twist = 30 });
    }

    static Entity Scaled(Entity entity, float scale)
    {
        entity.Transform.LocalScale = new Vector3(scale);
        return entity;
    }

    static CapsuleShape Bone(float length, float radius) =>
        new() { Radius = radius, Height = length, Center = -Vector3.UnitY * length / 2 };

    static Body Limb(Entity limb, float mass, Collider shape, Joint? joint)
    {
        shape.Enabled = false;
        limb.Add(shape);
        if (joint is not null)
            limb.Add(joint);
        return limb.Add(new Body { Mass = mass, IsKinematic = true });
    }

    Entity Piece(Entity parent, string name, Vector3 position, Mesh mesh) =>
        parent.AddChild(name, position).Add(new MeshView(mesh) { Material = material }).Entity;

    Entity Named(string joint) => waist.SelfAndDescendants().First(entity => entity.Name == joint);
}
