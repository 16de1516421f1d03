using static TunnelCrew.Game.HeistChunkCreator;

namespace TunnelCrew.Game;

/// <summary>Draws the floor plan of a heist: a chain of rooms that leads mostly away from the entrance, and never back.</summary>
public static class HeistLayout
{
    const int PlacementTries = 100;

    static readonly Cell Up = new(0, 1);

    /// <summary>The rooms in order, each on a cell of its own beside the one before. One template must be all-sided.</summary>
    public static List<(Cell Cell, Template<HeistChunk> Room)> Plan(IReadOnlyList<Template<HeistChunk>> templates, int roomCount)
    {
        var allSided = templates.Where(IsAllSided).ToList();
        List<(Cell Cell, Template<HeistChunk> Room)> plan = [(default, Dice.Pick(allSided))];
        while (plan.Count < roomCount)
        {
            var (cell, previous) = (plan[^1].Cell, plan[^1].Room.Prototype);
            var fitting = templates.Where(template => CanFollow(template.Prototype, previous)).ToList();
            var candidate = Dice.Pick(fitting.Count > 0 ? fitting : allSided);
            // The chain never goes down, so the cell straight ahead is always free.
            plan.Add(plan.Count == 1 ? (Up, candidate) : Place(cell, previous, candidate) ?? (cell + Up, Dice.Pick(allSided)));
        }
        return plan;

        (Cell, Template<HeistChunk>)? Place(Cell from, HeistChunk previous, Template<HeistChunk> candidate)
        {
            for (var i = 0; i < PlacementTries; i++)
            {
                if (Draw() == default)
                    candidate = Dice.Pick(templates);
                var cell = from + (candidate.Prototype.HasBridge ? Up : Draw());
                if (!plan.Exists(placed => placed.Cell == cell))
                    return (cell, candidate);
            }
            return null;

            Cell Draw() => GetWeightedRandomDirection(previous.ConnectionCapabilities, candidate.Prototype.ConnectionCapabilities);
        }
    }

    public static bool IsAllSided(Template<HeistChunk> template) => template.Prototype.ConnectionCapabilities == ConnectedSides.All;

    static bool CanFollow(HeistChunk next, HeistChunk previous) =>
        !(next.HasBridge && previous.HasBridge) && CanChunksConnect(next, previous);
}
