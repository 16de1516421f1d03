using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Tests;

/// <summary>
/// While the player is still learning to read the ground, every tile that the tool in hand can break glints; from the
/// fourth tool on, none do.
/// </summary>
public class BreakableMarkerTests
{
    public static TheoryData<string, int?> InHand => new()
    {
        { nameof(Tools.Spoon), 0 },
        { nameof(Tools.Trowel), 1 },
        { nameof(Tools.Crowbar), 2 },
        { nameof(Tools.Shovel), null },
    };

    [Theory]
    [MemberData(nameof(InHand))]
    public void At_the_start_the_tiles_that_the_tool_in_hand_breaks_are_marked(string tool, int? hardest)
    {
        var held = ToolNamed(tool);
        using var game = TestGame.InPrison(() => Progress.UpTo<UpgradeToolMissionData>(mission => mission.TargetDiggingTool == Next(held)));
        Assert.Same(held, game.Tool);

        AssertMarkedUpTo(game, hardest);
    }

    [Theory]
    [InlineData(nameof(Tools.Trowel), 1, true)]
    [InlineData(nameof(Tools.Shovel), 2, false)]
    public void A_new_tool_from_the_smithy_marks_what_it_breaks_and_the_old_marks_stay(string tool, int hardest, bool isCoverMarked)
    {
        var made = ToolNamed(tool);
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UpgradeToolMissionData>(mission => mission.TargetDiggingTool == made);
            Progress.Grant(Wood(500), Rock(500), Iron(500));
        });
        var smithy = game.Station<GroundSegmentToolCrafter>();

        game.Order(smithy);
        game.Claim(smithy);

        Assert.Same(made, game.Tool);
        AssertMarkedUpTo(game, hardest);
        // The crew den's cover is as soft as the trowel's ground.
        Assert.Equal(isCoverMarked, game.Grid.AllGrids.Any(tile => !tile.HasGridElement && tile.CanBreakIndicator.IsActive));
    }

    static void AssertMarkedUpTo(TestGame game, int? hardest)
    {
        var tiles = game.Grid.AllGrids;
        var expected = tiles.Where(tile => tile.BreakablePropData.PropQualityIndex <= (hardest ?? -1)).ToList();
        Assert.Equal(expected, tiles.Where(tile => tile.CanBreakIndicator.IsActive));
        if (hardest is { } level)
        {
            // Otherwise the rule would not be tried at its edge.
            Assert.Contains(expected, tile => tile.BreakablePropData.PropQualityIndex == level);
        }
    }

    static DiggingToolData ToolNamed(string name) => Tools.All.Single(tool => tool.ShopKey == name);

    static DiggingToolData Next(DiggingToolData tool) => Tools.All[Tools.All.ToList().IndexOf(tool) + 1];
}
