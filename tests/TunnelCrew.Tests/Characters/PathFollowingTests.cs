namespace TunnelCrew.Tests;

/// <summary>How a figure of the crew or the police walks the way that it was given, however often it asks again.</summary>
public class PathFollowingTests
{
    /// <summary>Towards the building, over open street.</summary>
    static readonly Vector3 Ahead = new(0, 0, 8);

    // Crew and police ask the way afresh every frame. Each new way is set off on at once, and yet a frame has one stride.
    [Fact]
    public void A_walker_who_asks_the_way_every_frame_goes_no_faster_than_one_who_asked_once()
    {
        using var game = Sparring.InStreet();
        var (once, often) = (Walker(game, -3), Walker(game, 3));
        var (onceFrom, oftenFrom) = (once.Transform.Position, often.Transform.Position);
        once.SetTargetDestination(onceFrom + Ahead);

        for (var frame = 0; frame < 60; frame++)
        {
            often.SetTargetDestination(oftenFrom + Ahead);
            game.Step();
        }

        var wentOnce = Vector3.Distance(once.Transform.Position, onceFrom);
        Assert.InRange(wentOnce, 1, Ahead.Length() - 1);
        Assert.Equal(wentOnce, Vector3.Distance(often.Transform.Position, oftenFrom), 0.2f);
    }

    // A goal that cannot be reached is refused, and the walk under way goes on to its end.
    [Fact]
    public void A_way_that_cannot_be_found_leaves_the_walk_under_way_to_arrive()
    {
        using var game = Sparring.InStreet();
        var walker = Walker(game, -3);
        var hasArrived = false;
        walker.SetTargetDestination(walker.Transform.Position + Ahead, () => hasArrived = true);
        game.Run(0.5f);

        walker.SetTargetDestination(new Vector3(500, 0, 500));

        game.RunUntil(() => hasArrived, limit: 5);
    }

    static AIMovement Walker(TestGame game, float x) => (AIMovement)game.PlaceOfficer(new Vector3(x, 0, 0)).CharacterMovement;
}
