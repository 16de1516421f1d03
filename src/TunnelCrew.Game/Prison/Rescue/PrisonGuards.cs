namespace TunnelCrew.Game;

/// <summary>Posts the officers of the prison, who stand in the way but never really hurt anyone.</summary>
static class PrisonGuards
{
    // Measured against the player's tool, so that a guard takes as long to fell at the end of the game as at its start.
    const float HealthInSecondsOfDamage = 6;

    // The player leans on a guard for the whole fight, and seen from the side two figures that touch become one.
    const float ElbowRoom = 0.3f;

    public static CharacterPolice Post(
        Template<CharacterPolice> template, Transform post, MovementDirections facing, SceneLevelHolder level)
    {
        var guard = Pool.Spawn(template, post);
        guard.Transform.LocalPosition = Vector3.Zero;
        guard.SetAsPrisonAgent();
        guard.Initialize();
        guard.CharacterCollider.Radius += ElbowRoom;
        guard.Transform.Rotation = Rotations.Yaw(
            facing == MovementDirections.Left ? CharacterMovement.YawAlongX : CharacterMovement.YawAgainstX);
        guard.AttackSystemBase.TargetRadar!.RotateRadar(facing);
        var toolDamage = level.CharacterPlayer.AttackSystemBase.ActiveWeapon!.WeaponBaseData.WeaponDPS;
        guard.SetAiCharacterDifficultyParameters(0, HealthInSecondsOfDamage * toolDamage);
        return guard;
    }
}
