namespace TunnelCrew.Game;

/// <summary>The names by which the rules steer a character's animation.</summary>
public static class AnimationKeyContainer
{
    public const string MoveAnimationSpeed = "MoveAnimationSpeed";
    public const string HasAttack = "HasAttack";
    public const string MovementDirection = "MovementDirection";
    public const string AttackAimExist = "AttackAimExist";
    public const string DigFail = "DigFail";
    public const string PostureBroken = "PostureBroken";
    public const string PostureState = "PostureState";
    public const string GetHit = "GetHit";
    public const string FirerateSpeedFactor = "FirerateSpeedFactor";
    public const string MoveLocalZ = "MoveLocalZ";
    public const string MoveLocalX = "MoveLocalX";
    public const string CarryObject = "CarryObject";
    public const string HasWork = "HasWork";
    public const string HasStab = "HasStab";
    public const string OnStair = "OnStair";

    /// <summary>On in the prison, where a figure turns further along the floor than its character faces.</summary>
    public const string SideView = "SideView";

    /// <summary>The clip slot that each weapon fills with its own attack.</summary>
    public const string PlaceHolder_Attack = "PlaceHolder_Attack";

    public const int AnimatorBaseLayer = 0;
    public const int AnimatorUppderBodyLayer = 1;
}
