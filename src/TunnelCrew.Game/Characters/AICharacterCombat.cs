namespace TunnelCrew.Game;

/// <summary>A fighter whom the game steers: crew, enemies and police.</summary>
public class AICharacterCombat : CharacterCombat, IFiniteStateCombatAgent, IFiniteStateAgent
{
    public FSMStateController FSMStateController => field ??= Entity.Get<FSMStateController>();

    public AIAgentLogic AIAgentLogic => field ??= Entity.Get<AIAgentLogic>();

    /// <summary>Stands its ground in the prison instead of roaming a heist.</summary>
    public bool HasPrisonAgent { get; private set; }

    public AICharacterData AICharacterData => (AICharacterData)BaseCharacterData;

    public AIMovement AIMovement => (AIMovement)CharacterMovement;

    /// <summary>Must come before <see cref="Initialize"/>, where the character's states are chosen.</summary>
    public void SetAsPrisonAgent()
    {
        CharacterRB.IsKinematic = true;
        HasPrisonAgent = true;
    }

    public override void Initialize()
    {
        base.Initialize();
        FSMStateController.Init(this);
        AIAgentLogic.Initialize(this);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        AIAgentLogic.Deinitialize();
    }

    public void SetAiCharacterDifficultyParameters(int aiCharacterLevel)
    {
        var stats = AICharacterData.AiLevelStats[aiCharacterLevel];
        SetAiCharacterDifficultyParameters(stats.DPSParameters, stats.Health);
    }

    /// <summary>Must come after <see cref="Initialize"/>, where the character takes up its weapon.</summary>
    public void SetAiCharacterDifficultyParameters(float dps, float health)
    {
        AttackSystemBase.ActiveWeapon?.SetWeaponStatWithDPS(dps);
        ((HealthSystemAICombatCharacter)HealthSystemBase).SetHealthByLevel(health);
    }

    public override void Death(AttackData attackData)
    {
        FSMStateController.ChangeState(FSMStates.Die);
        base.Death(attackData);
    }
}
