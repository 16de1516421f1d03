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
}
