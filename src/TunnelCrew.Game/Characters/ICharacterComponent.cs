namespace TunnelCrew.Game;

/// <summary>One part of a character. Every part is initialised before any is post-initialised, so only then may they meet.</summary>
public interface ICharacterComponent
{
    bool HasInitiated { get; }

    void Initialize(CharacterBase characterBase);

    void PostInitialize();

    void Deinitialize();
}

/// <summary>What all parts of a character have in common: an owner, from the moment it initialises them.</summary>
public abstract class CharacterPart : Component, ICharacterComponent
{
    public bool HasInitiated { get; private set; }

    protected CharacterBase Owner { get; private set; } = null!;

    public virtual void Initialize(CharacterBase characterBase) => (Owner, HasInitiated) = (characterBase, true);

    public virtual void PostInitialize() { }

    public virtual void Deinitialize() { }
}
