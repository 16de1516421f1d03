/*
 * Holds the templates for the player, allies, enemies and police, and for the hats that can drop.
 * A fighter's builder makes its FighterRig first, which supplies figure, body, weapons and
 * CharacterCustomization, then adds movement, attack and, for those the game steers, a state
 * machine. The character component comes last and is wired to the rig's transforms. Keep that
 * order: the rig's customization has to precede the attack system.
 */
namespace TunnelCrew.Content;

/// <summary>Everyone who walks about, ready to be spawned. This file has the fighters.</summary>
public static partial class Cast
{
    public static readonly Template<CharacterPlayer> Player = new(nameof(Player), root =>
    {
        // The player carries every tool and weapon from the start, each as its own held entity, so
        // choosing one means showing it, not building it. Anything added to either list also needs
        // a model in Handhelds, or this line throws.
        var rig = new FighterRig(root, Costumes.Player, Layers.Character, [.. Tools.All, .. Weapons.All]);
        root.Add<HealthSystemCombatCharacter>();
        root.Add<PlayerMovement>();
        root.Add<AttackSystemPlayer>();
        root.Add<CrewController>();
        root.Add<PlayerStayIdleAlert>();
        root.AddChild("Reach").Add<InteractionZoneHandler>();
        root.AddChild("Crew ring").Add<TrackingPointController>();
        Badges.AddRangeRing(root);
        return root.Add(new CharacterPlayer
        {
            BaseCharacterData = Inmate.Data,
            PlayerIndicator = Badges.AddPlayerMark(root),
            SkinnedMeshRenderer = rig.Figure.View,
            HitTransform = rig.Chest,
            GetHitFxParent = rig.Chest,
            HpBarTransform = rig.Overhead,
            MeleeSlashFxParent = rig.Slash,
            StunParticleReferance = rig.Stars,
        });
    });

    /// <summary>In the order of <see cref="Crew.All"/>.</summary>
    public static readonly IReadOnlyList<Template<CharacterAlly>> Allies = [.. Costumes.Crew.Select(Ally)];

    public static readonly IReadOnlyList<Template<CharacterEnemy>> Enemies =
    [
        Enemy(Costumes.Clerk, Opponents.Clerk),
        Enemy(Costumes.Watchman, Opponents.Watchman),
        Enemy(Costumes.Bouncer, Opponents.Bouncer),
        Enemy(Costumes.BankGuard, Opponents.BankGuard),
    ];

    public static readonly IReadOnlyList<Template<CharacterPolice>> Police =
        [Officer(Costumes.Officer, Opponents.Officer), Officer(Costumes.RiotOfficer, Opponents.RiotOfficer)];

    public static readonly IReadOnlyList<Template<DroppableHat>> Hats = [.. Models.Hats.Select(Hat)];

    /// <summary>
    /// The position in Costumes.Crew doubles as the index into Crew.All, so the two lists must stay
    /// in step: the third costume takes the data at index 2. Reordering one alone dresses a crew
    /// member as somebody else. The data is looked up inside the builder, so a costume without a
    /// partner goes unnoticed until its ally is built.
    /// </summary>
    static Template<CharacterAlly> Ally(Costume costume, int place) => new(costume.Name, root =>
    {
        var data = Crew.All[place];
        var rig = FighterRig.Steered(root, costume, data.UsedWeaponData);
        // Steered has just put the root on Layers.Fighter, where enemies and police stay, so this
        // must come after it. Children made by the rig keep the layer they started on.
        root.Layer = Layers.Ally;
        root.Add<AllyMovement>();
        root.Add<AttackSystemAlly>();
        root.Add<AllyFSMController>();
        root.Add(new AllyHeistController { ObjectParentTransform = rig.Figure.CarryPoint.Transform });
        return root.Add(new CharacterAlly
        {
            BaseCharacterData = data,
            WarningTransform = Badges.AddErrandMark(rig.Overhead.Entity),
            SkinnedMeshRenderer = rig.Figure.View,
            HitTransform = rig.Chest,
            GetHitFxParent = rig.Chest,
            HpBarTransform = rig.Overhead,
            MeleeSlashFxParent = rig.Slash,
            StunParticleReferance = rig.Stars,
        });
    });

    static Template<CharacterEnemy> Enemy(Costume costume, AICharacterData data) => new(costume.Name, root =>
    {
        var rig = FighterRig.Steered(root, costume, data.UsedWeaponData);
        root.Add<EnemyMovement>();
        root.Add<AttackSystemEnemy>();
        root.Add<EnemyFSMController>();
        return root.Add(new CharacterEnemy
        {
            BaseCharacterData = data,
            HeadRigTransform = rig.Figure.Crown.Transform,
            SkinnedMeshRenderer = rig.Figure.View,
            HitTransform = rig.Chest,
            GetHitFxParent = rig.Chest,
            HpBarTransform = rig.Overhead,
            MeleeSlashFxParent = rig.Slash,
            StunParticleReferance = rig.Stars,
        });
    });

    static Template<CharacterPolice> Officer(Costume costume, AIPoliceData data) => new(costume.Name, root =>
    {
        // Officers are armed twice, with a main weapon and a close-range one. They share movement
        // and attack with enemies and differ in their state machine.
        var rig = FighterRig.Steered(root, costume, data.UsedWeaponData, data.UsedCloseRangeWeaponData);
        root.Add<EnemyMovement>();
        root.Add<AttackSystemEnemy>();
        root.Add<PoliceFSMController>();
        // Overhead already sits 0.45 above the figure, so the marker ends up 1.05 above its
        // height.
        rig.Overhead.Entity.AddChild("Marker", Vector3.UnitY * 0.6f).Add(new Target { TargetColor = Palette.SirenBlue });
        return root.Add(new CharacterPolice
        {
            BaseCharacterData = data,
            HeadRigTransform = rig.Figure.Crown.Transform,
            SkinnedMeshRenderer = rig.Figure.View,
            HitTransform = rig.Chest,
            GetHitFxParent = rig.Chest,
            HpBarTransform = rig.Overhead,
            MeleeSlashFxParent = rig.Slash,
            StunParticleReferance = rig.Stars,
        });
    });

    /// <summary>
    /// A hat starts inert: the kinematic body ignores gravity and the disabled box collides with
    /// nothing. Both must be switched before it can tumble, and then it does so on the debris
    /// layer.
    /// </summary>
    static Template<DroppableHat> Hat(Mesh model) => new(model.Name, hat =>
    {
        hat.Layer = Layers.Debris;
        hat.Add(new MeshView(model));
        hat.Add(new Body { IsKinematic = true });
        hat.Add(new BoxShape { Size = new(0.8f, 0.35f, 0.8f), Enabled = false });
        return hat.Add<DroppableHat>();
    });
}
