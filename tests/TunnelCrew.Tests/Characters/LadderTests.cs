/*
 * Plays ladder climbing in the prison frame by frame, with the stick, with GoTo and with a freed
 * keeper who finds his own way. DugOut puts the player on a floor of a prison with the digging far
 * advanced, and Hold pushes the stick and records his height after each frame for the tests to
 * judge. Floors count downwards from 0 at the top, and LadderTo(n) is the x of the ladder between
 * floors n - 1 and n.
 */
namespace TunnelCrew.Tests;

public class LadderTests
{
    /// <summary>The ladders to floors 5 and 6 are one above the other.</summary>
    const int UpperOfStack = 5;

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_ladders_hole_can_be_walked_across_without_a_dip(float way)
    {
        // He starts two units to one side of the ladder and must end more than 1.5 beyond it, so
        // the recorded heights cover the whole hole.
        using var game = DugOut(GroundPlan.LadderTo(1) - 2 * way, floor: 0);

        var heights = Hold(game, new Vector2(way, 0), seconds: 1.1f);

        Assert.True((game.Player.Transform.Position.X - GroundPlan.LadderTo(1)) * way > 1.5f);
        Assert.All(heights, height => Assert.Equal(0, height, 0.02f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.9f)]
    [InlineData(-0.9f)]
    public void Holding_up_anywhere_at_a_ladder_ends_standing_still_on_top(float offCentre)
    {
        using var game = DugOut(GroundPlan.LadderTo(1) + offCentre, floor: 1);

        Hold(game, Vector2.UnitY, seconds: 0.4f);
        Assert.Equal("Climb", PoseOf(game));
        Hold(game, Vector2.UnitY, seconds: 0.6f);

        // The stick stays up for another second at the top, so he must neither rise past the floor
        // nor drop back into the hole.
        Assert.All(Hold(game, Vector2.UnitY, seconds: 1), height => Assert.Equal(0, height, 0.01f));
        Assert.Equal("Idle", PoseOf(game));
    }

    /// <summary>
    /// A push of 0.5 by 0.8, some 58 degrees above level, is not enough, while 0.3 by 0.9, some 72
    /// degrees, is. Straight down at the foot of the ladder does nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8f, false)]
    [InlineData(0.3f, 0.9f, true)]
    [InlineData(0, -1, false)]
    public void It_takes_a_clear_push_to_leave_the_floor(float x, float y, bool climbs)
    {
        using var game = DugOut(GroundPlan.LadderTo(1), floor: 1);

        Hold(game, new Vector2(x, y), seconds: 0.2f);

        Assert.Equal(climbs, MathF.Abs(game.Player.Transform.Position.Y - GroundPlan.HeightOf(1)) > 0.1f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_climbers_feet_stand_still_on_the_rungs_between_steps(int from, int to)
    {
        using var game = TestGame.InPrison(() => Progress.ReadyFor(Heists.Museum));
        var (ladder, body) = (GroundPlan.LadderTo(1), game.Player.Transform);
        var feet = game.Player.Entity.SelfAndDescendants().Where(part => part.Name.Contains("Foot", StringComparison.Ordinal)).ToList();
        // He is brought to the start before the recording is hooked up, so the way there does not
        // count.
        game.GoTo(new Place(ladder, from));
        List<float[]> heights = [];
        game.Stepped += () =>
        {
            // Only the middle of the climb is measured, clear of stepping on and off at the ends.
            if (body.Position.Y is < -0.8f and > -2.2f)
                heights.Add([.. feet.Select(foot => foot.Transform.Position.Y)]);
        };
        game.GoTo(new Place(ladder, to));

        // For each pair of frames this keeps the movement of the foot that moved least: feet that
        // move 0.002 and 0.09 give 0.002.
        var slips = heights.Zip(heights.Skip(1), (before, after) => before.Zip(after, (a, b) => MathF.Abs(a - b)).Min()).ToList();
        var climbed = Inmate.Data.MovementSpeedPrison * game.FrameSeconds;
        // A foot counts as standing if it moves less than a fifth of what the body climbs in a
        // frame, and that must hold in at least 30 percent of the frames.
        Assert.InRange(slips.Count(slip => slip < climbed / 5) / (float)slips.Count, 0.3f, 1);
    }

    [Fact]
    public void Stacked_ladders_are_one_climb_and_hold_the_player_wherever_he_stops()
    {
        Assert.Equal(GroundPlan.LadderTo(UpperOfStack), GroundPlan.LadderTo(UpperOfStack + 1));
        using var game = DugOut(GroundPlan.LadderTo(UpperOfStack), UpperOfStack + 1);

        for (var bout = 0; bout < 8; bout++)
        {
            Hold(game, Vector2.UnitY, seconds: 0.2f);
            var heights = Hold(game, Vector2.Zero, seconds: 0.4f);
            // The first frames after letting go may still settle; from the fourth on the height
            // must hold.
            Assert.Equal(heights[3], heights[^1], 0.001f);
        }
        // Eight bouts of 0.2 seconds carry him up both ladders, from floor 6 to floor 4. The 1.6
        // seconds below are the same time in one go.
        Assert.Equal(GroundPlan.HeightOf(UpperOfStack - 1), game.Player.Transform.Position.Y, 0.01f);

        Hold(game, -Vector2.UnitY, seconds: 1.6f);
        Assert.Equal(GroundPlan.HeightOf(UpperOfStack + 1), game.Player.Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void A_freed_keeper_walks_down_the_ladders_to_the_station_however_long_the_frames(float frameSeconds)
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<SaveNPCMissionData>(mission => mission.TargetNPC == Keepers.Gunsmith));
        var bench = game.Station<GroundSegmentWeaponCrafter>();
        game.Free(Keepers.Gunsmith);

        // A frame of 0.1 seconds makes strides six times as long as one of 1/60, which makes it
        // easier to overstep a ladder.
        game.FrameSeconds = frameSeconds;
        game.RunUntil(() => bench.CharacterSegmentNpc!.FSMStateController.CurrentFsm == FSMStates.Idle, limit: 20);

        Assert.True(bench.GroundSegmentData.HasActivate);
    }

    static TestGame DugOut(float x, int floor)
    {
        var game = TestGame.InPrison(() => Progress.UpTo<UpgradeToolMissionData>(mission => mission.TargetDiggingTool == Tools.PowerDrill));
        game.Player.Transform.Position = new Vector3(x, GroundPlan.HeightOf(floor), 0);
        // Lets the player settle where he was put before a test measures him.
        game.Run(0.1f);
        return game;
    }

    /// <summary>Holds the stick, and returns the player's height after each frame.</summary>
    static List<float> Hold(TestGame game, Vector2 push, float seconds)
    {
        List<float> heights = [];
        // The end is fixed beforehand and only whole frames are run, so the last may go slightly
        // past it.
        for (var end = game.Seconds + seconds; game.Seconds < end;)
        {
            game.Push(push);
            game.Step();
            heights.Add(game.Player.Transform.Position.Y);
        }
        return heights;
    }

    static string PoseOf(TestGame game) => game.Player.CharacterAnimationController.CharacterAnimator.StateOf(0).Name;
}
