namespace TunnelCrew.Game;

/// <summary>Anyone who walks about. It does nothing until whoever spawned and placed it calls <see cref="Initialize"/>.</summary>
public abstract class CharacterBase : Component
{
    List<ICharacterComponent> characterComponents = [];

    public required BaseCharacterData BaseCharacterData { get; init; }

    /// <summary>Any piece of the body: they share one material, which is outlined in a heist.</summary>
    public required MeshView SkinnedMeshRenderer { get; init; }

    public BaseObjectData BaseObjectData => BaseCharacterData;

    public CharacterMovement CharacterMovement => field ??= Entity.Get<CharacterMovement>();

    public CharacterAnimationController CharacterAnimationController => field ??= Entity.Get<CharacterAnimationController>();

    public AnimatorEventControllerBase AnimatorEventControllerBase => field ??= Entity.GetInChildren<AnimatorEventControllerBase>();

    public LevelType CurrentLevelType { get; private set; }

    public bool HasCharacterDead { get; protected set; }

    public SceneLevelHolder? SceneLevelHolder =>
        field = field.OrNull() ?? ServiceProvider.GetService<GameProgressionService>()?.CurrentLevelHolder as SceneLevelHolder;

    public Body CharacterRB => field ??= Entity.Get<Body>();

    public CapsuleShape CharacterCollider => field ??= Entity.Get<CapsuleShape>();

    public virtual void Initialize()
    {
        characterComponents = Entity.FindAllInChildren<ICharacterComponent>();
        FitToLevel();

        foreach (var part in characterComponents)
            part.Initialize(this);
        foreach (var part in characterComponents)
            part.PostInitialize();
    }

    public virtual void Deinitialize()
    {
        foreach (var part in characterComponents)
            part.Deinitialize();
    }

    /// <summary>Only the entity itself changes layer, so limbs and volumes below it keep theirs.</summary>
    public void SetLayerRecursively(Entity? entity, Layer layer) => entity?.Layer = layer;

    void FitToLevel()
    {
        CurrentLevelType = (SceneLevelHolder ?? throw new InvalidOperationException($"{this} has no level to live in.")).LevelType;
        var isInHeist = CurrentLevelType == LevelType.HeistLevel;
        CharacterRB.Locks = BodyLocks.Rotation | (isInHeist ? BodyLocks.Y : BodyLocks.Z);
        if (isInHeist)
            SkinnedMeshRenderer.Material.SetFloat(Material.OutlineKey, Material.UsualOutline);
    }
}
