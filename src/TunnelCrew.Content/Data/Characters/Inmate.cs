namespace TunnelCrew.Content;

/// <summary>The player's own numbers. On a heist the gun's health replaces the one here.</summary>
public static class Inmate
{
    public static readonly PlayerCharacterData Data = new()
    {
        Name = "Player",
        ObjectName = "Player",
        Health = 150,
        MovementSpeedPrison = 4.5f,
        MovementSpeedHeist = 5.5f,
        MovementSpeedRun = 5.5f,
        MovementAnimationSpeedPrison = 1,
        MovementAnimationSpeedHeist = 1,
        MovementAnimationSpeedRun = 1,
        PostureBreakPoint = 100,
        UiHealthBarAsset = Widgets.FriendHealthBar,
        GetHitParticle = Effects.CharacterHit,
    };
}
