namespace TunnelCrew.Game;

/// <summary>How fast a character moves, and how much it takes to make it reel.</summary>
public class BaseCharacterData : BaseObjectData
{
    public float MovementSpeedPrison { get; init; }

    public float MovementSpeedHeist { get; init; }

    public float MovementSpeedRun { get; init; }

    public float MovementAnimationSpeedPrison { get; init; }

    public float MovementAnimationSpeedHeist { get; init; }

    public float MovementAnimationSpeedRun { get; init; }

    public float PostureBreakPoint { get; init; }
}

/// <summary>The inmate whom the player steers.</summary>
public sealed class PlayerCharacterData : BaseCharacterData;
