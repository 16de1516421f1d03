namespace TunnelCrew.Game;

/// <summary>Draws the floor plan of a heist: a chain of rooms that leads mostly away from the entrance, and never back.</summary>
public static class HeistLayout
{
    const int PlacementTries = 100;

    static readonly Cell Up = new(0, 1);

    /// <summary>Each way to a neighbour, the two sides that then meet, and how likely the chain is to go that way.</summary>
    public static IReadOnlyList<(Cell Step, ConnectedSides Side, ConnectedSides Opposite, float Weight)> Directions { get; } =
    [
        (new(-1, 0), ConnectedSides.Left, ConnectedSides.Right, 1.5f),
        (new(1, 0), ConnectedSides.Right, ConnectedSides.Left, 1.5f),
        (Up, ConnectedSides.Forward, ConnectedSides.Backward, 12),
        (-Up, ConnectedSides.Backward, ConnectedSides.Forward, 0),
    ];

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

    public static bool CanChunksConnect(HeistChunk a, HeistChunk b) => Joins(a.ConnectionCapabilities, b.ConnectionCapabilities).Any();

    /// <summary>A step on which the two rooms can be joined, or no step when there is none that the chain may take.</summary>
    public static Cell GetWeightedRandomDirection(ConnectedSides current, ConnectedSides next)
    {
        var joins = Joins(current, next).ToList();
        var draw = Dice.Range(0, joins.Sum(join => join.Weight));
        foreach (var (step, weight) in joins)
        {
            if (draw < weight)
                return step;
            draw -= weight;
        }
        return default;
    }

    static bool CanFollow(HeistChunk next, HeistChunk previous) =>
        !(next.HasBridge && previous.HasBridge) && CanChunksConnect(next, previous);

    static IEnumerable<(Cell Step, float Weight)> Joins(ConnectedSides from, ConnectedSides to) =>
        Directions.Where(way => from.HasFlag(way.Side) && to.HasFlag(way.Opposite)).Select(way => (way.Step, way.Weight));
}
