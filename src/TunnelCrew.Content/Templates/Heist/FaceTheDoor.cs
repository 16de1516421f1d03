namespace TunnelCrew.Content;

/// <summary>Turns the gang to the job as they arrive; everyone starts out posed for the prison's camera, with their backs to it.</summary>
sealed class FaceTheDoor(HeistLevelHolder heist) : Component
{
    protected override void OnLateFrame()
    {
        if (heist.CharacterPlayer is not { } player)
            return;
        Enabled = false;
        player.Transform.Rotation = Quaternion.Identity;
        foreach (var ally in heist.CharacterAllies)
            ally.Transform.Rotation = Quaternion.Identity;
    }
}
