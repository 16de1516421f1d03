namespace TunnelCrew.Tests;

public sealed class CrewRingTests
{
    [Fact]
    public void The_ring_travels_with_the_player_and_keeps_its_bearing_however_the_player_turns()
    {
        using var world = new TestWorld();
        var player = new Entity("Player");
        player.Transform.Rotation = Rotations.Yaw(135);
        var points = player.AddChild("Ring").Add<TrackingPointController>().CreateTrackingPoint(4, radius: 3);

        player.Transform.Position = new(10, 0, 0);
        player.Transform.Rotation = Rotations.Yaw(-20);
        world.Step();

        Vector3[] expected = [new(13, 0, 0), new(10, 0, 3), new(7, 0, 0), new(10, 0, -3)];
        Assert.Equal(expected, points.Select(point => point.Position), (a, b) => Vector3.Distance(a, b) < 0.001f);
    }

    // The crew copy the player's stick; where that would take a member off the floor that it can walk, it stops at the
    // edge instead of pressing on into the wall.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, -1)]
    [InlineData(0, 1)]
    public void A_member_who_copies_the_player_towards_a_wall_stays_on_the_floor(float x, float y)
    {
        using var game = Sparring.InStreet();
        game.Run(3);
        var member = game.Heist.CharacterAllies[0];

        game.Push(new Vector2(x, y));
        game.Run(4);

        var feet = member.Transform.Position;
        Assert.True(Navigator.CanWalkStraight(feet, feet), $"{member} was pushed off the floor, to {feet}");
    }
}
