namespace TunnelCrew.Content;

/// <summary>What every fighter is made of, whoever steers it: a figure that aims and falls, its weapons, health and posture.</summary>
sealed class FighterRig
{
    const float ChestHeight = 1;

    public FighterRig(Entity root, Costume costume, Layer layer, IEnumerable<WeaponBaseData> weapons)
    {
        Figure = Embody(root, costume, layer);
        var aim = root.AddChild("Aim", new(0, ChestHeight, 3)).Transform;
        Figure.AddAimRig(aim);
        Figure.Entity.Add<AnimatorEventControllerCombatCharacter>();
        Figure.Entity.Add<EmissionController>();
        Figure.Entity.Add(new RagdollController { AddImpactBody = Figure.AddRagdoll() });
        foreach (var weapon in weapons)
            Figure.Arm(weapon);

        Chest = root.AddChild("Chest", Vector3.UnitY * ChestHeight).Transform;
        Overhead = root.AddChild("Overhead", Vector3.UnitY * (Figure.Height + 0.45f)).Transform;
        Slash = root.AddChild("Slash", new(0, ChestHeight, 0.3f)).Transform;
        Stars = Effects.StunStars.Create(root.AddChild("Stars", Vector3.UnitY * (Figure.Height + 0.1f)).Transform);

        root.Add(new CombatCharacterAnimationController { TargetAimReferance = aim });
        root.Add<PostureSystemBase>();
        root.Add<CharacterIndicatorController>();
        // Ahead of the attack system, which the caller adds.
        root.Add<CharacterCustomization>();
    }

    public Figure Figure { get; }

    /// <summary>Where hits land.</summary>
    public Transform Chest { get; }

    /// <summary>Where the health bar hovers, clear of a hat.</summary>
    public Transform Overhead { get; }

    public Transform Slash { get; }

    public ParticleEffect Stars { get; }

    /// <summary>
    /// Gives an entity a dressed figure and a body that walks. Everyone is one size to physics, so all fit a ladder's hole.
    /// </summary>
    public static Figure Embody(Entity root, Costume costume, Layer layer)
    {
        // Children start on their parent's layer, and the limbs only ever collide as debris.
        root.Layer = Layers.Debris;
        var figure = new Figure(root, costume);
        root.Layer = layer;
        root.Add(new Body { Locks = BodyLocks.Rotation | BodyLocks.Z });
        root.Add(new CapsuleShape { Radius = 0.4f, Height = 1.8f, Center = new(0, 0.9f, 0) });
        return figure;
    }

    /// <summary>A fighter whom the game steers, lacking only its mind, its legs and its choice of targets.</summary>
    public static FighterRig Steered(Entity root, Costume costume, params WeaponBaseData[] weapons)
    {
        var rig = new FighterRig(root, costume, Layers.Fighter, weapons);
        root.Add<HealthSystemAICombatCharacter>();
        root.Add<AIAgentLogic>();
        root.Add(new AISensor { RaySource = rig.Chest });
        return rig;
    }
}
