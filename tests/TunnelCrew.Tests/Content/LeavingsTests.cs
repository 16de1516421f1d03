namespace TunnelCrew.Tests;

/// <summary>The things that stand against the dug floors' back walls.</summary>
public class LeavingsTests
{
    [Fact]
    public void Each_stands_on_the_boards_against_the_back_wall_and_within_its_stretch_of_plain_ground() =>
        Assert.All(Models.Leavings, leaving =>
        {
            var bounds = leaving.Data.Bounds;
            // Lower than this it is sunk into the boards, higher it floats.
            Assert.InRange(bounds.Min.Y, -0.1f, 0.05f);
            // Behind the walking line, and in front of the wall's face, which stands a hair behind the back wall's line.
            Assert.InRange(bounds.Min.Z, 0.9f, PrisonMap.BackWall);
            Assert.InRange(bounds.Max.Z, 0.9f, PrisonMap.BackWall + 0.03f);
            // The scene keeps 0.7 of plain ground either side of it; a little more is still short of a ladder.
            Assert.InRange(bounds.Min.X, -1.05f, 0);
            Assert.InRange(bounds.Max.X, 0, 1.05f);
        });

    [Fact]
    public void Every_floor_shows_its_own_mix_and_none_of_them_is_everywhere()
    {
        using var game = TestGame.InPrison();
        var floors = Stage.FindAll<MeshView>()
            .Where(view => Models.Leavings.Contains(view.Mesh))
            .GroupBy(view => (int)MathF.Round(-view.Transform.Position.Y / GroundPlan.FloorHeight), view => view.Mesh)
            .OrderBy(floor => floor.Key)
            .ToList();

        Assert.Equal(Enumerable.Range(1, GroundPlan.Floors), floors.Select(floor => floor.Key));
        Assert.All(floors, floor => Assert.Distinct(floor));
        Assert.All(floors.Zip(floors.Skip(1)), pair =>
            Assert.InRange(pair.First.Intersect(pair.Second).Count(), 0, Math.Min(pair.First.Count(), pair.Second.Count()) / 2));
        var seen = floors.SelectMany(floor => floor).CountBy(leaving => leaving).ToDictionary();
        Assert.All(Models.Leavings, leaving => Assert.InRange(seen.GetValueOrDefault(leaving), 1, GroundPlan.Floors / 2 - 1));
    }
}
