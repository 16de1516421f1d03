/*
 * Defines five keeper templates, each joining its own NPC component to data, a costume and a tool.
 * Each builder calls Keeper from inside that component's object initializer, and C# finishes an
 * initializer before handing the object on. So the figure, body, animation, movement and state
 * machine are on the root before root.Add attaches the NPC component.
 */
namespace TunnelCrew.Content;

// The keepers, who never fight.
public static partial class Cast
{
    /// <summary>How near the player must stand to free a keeper.</summary>
    const float RescueReach = 2;

    public static readonly Template<CharacterSegmentNpc> Smith = new(nameof(Smith), root => root.Add(new ToolCrafterNPC
    {
        BaseCharacterData = Keepers.Smith,
        SkinnedMeshRenderer = Keeper(root, Costumes.ToolSmith, Keepers.Smith, Models.KeepersHammer).View,
        HitParticle = Effects.MetalSparks,
        ParticleParent = root.AddChild("Anvil", new(0, 0.85f, 1.1f)).Transform,
    }));

    /// <summary>
    /// The smith gets an effect template and a place to spawn it, but this component gets a live
    /// effect, already created under Seam, because WeldingSparks emits at a steady rate instead of
    /// in one burst.
    /// </summary>
    public static readonly Template<CharacterSegmentNpc> Gunsmith = new(nameof(Gunsmith), root => root.Add(new WeaponCrafterNPC
    {
        BaseCharacterData = Keepers.Gunsmith,
        SkinnedMeshRenderer = Keeper(root, Costumes.Welder, Keepers.Gunsmith, Models.WeldingTorch).View,
        WeldingParticle = Effects.WeldingSparks.Create(root.AddChild("Seam", new(0.05f, 0.95f, 1.05f)).Transform),
    }));

    public static readonly Template<CharacterSegmentNpc> Banker = new(nameof(Banker), root => root.Add(new ConverterNPC
    {
        BaseCharacterData = Keepers.Banker,
        SkinnedMeshRenderer = Keeper(root, Costumes.Banker, Keepers.Banker, Models.Ledger).View,
    }));

    public static readonly Template<CharacterSegmentNpc> Manager = new(nameof(Manager), root => root.Add(new CrewManagerNPC
    {
        BaseCharacterData = Keepers.Manager,
        SkinnedMeshRenderer = Keeper(root, Costumes.CrewManager, Keepers.Manager, Models.Sledgehammer).View,
        HitParticle = Effects.RockChips(Palette.Stone),
        ParticleParent = root.AddChild("Rock", new(0, 0.6f, 1.6f)).Transform,
    }));

    public static readonly Template<CharacterSegmentNpc> Gravedigger = new(nameof(Gravedigger), root => root.Add(new GraveyardKeeperNPC
    {
        BaseCharacterData = Keepers.Gravedigger,
        SkinnedMeshRenderer = Keeper(root, Costumes.Gravedigger, Keepers.Gravedigger, Models.Shovel).View,
    }));

    static Figure Keeper(Entity root, Costume costume, NonCombatNpcData data, Mesh tool)
    {
        var figure = FighterRig.Embody(root, costume, Layers.NPC);
        figure.Puppeteer.Overrides = data.AnimatorOverrideController;
        figure.Hold(tool);
        figure.Entity.Add<AnimatorEventControllerCrafterNPC>();
        // A keeper whose data says it starts out saved gets no trigger. The flag is read once,
        // while the entity is built, so changing it later neither adds nor removes the shape. The
        // centre is 1 above the feet, so the radius of 2 narrows to about 1.73 at ground level
        // (the square root of 4 - 1).
        if (!data.HasInitialSaved)
            root.Add(new SphereShape { IsTrigger = true, Center = Vector3.UnitY, Radius = RescueReach });
        root.Add<CharacterAnimationController>();
        root.Add<AIMovement>();
        root.Add<SegmentNpcFSMController>();
        return figure;
    }
}
