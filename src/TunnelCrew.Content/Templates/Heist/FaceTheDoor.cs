namespace TunnelCrew.Content;

/// <summary>Turns the gang to the door as they arrive, since everyone starts out posed for the prison's camera.</summary>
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
