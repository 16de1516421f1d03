namespace TunnelCrew.Game;

// On which sides two rooms can meet, and which of those ways a map prefers to grow.
public sealed partial class HeistChunkCreator
{
    static readonly (Cell Step, float Weight)[] WeightedDirections =
        [(new(-1, 0), 1.5f), (new(1, 0), 1.5f), (new(0, 1), 12), (new(0, -1), 0)];

    /// <summary>The side by which a step leaves a room.</summary>
    public static ConnectedSides GetConnectedSide(Cell step) => step switch
    {
        { X: 0, Y: 1 } => ConnectedSides.Forward,
        { X: 0, Y: -1 } => ConnectedSides.Backward,
        { X: -1, Y: 0 } => ConnectedSides.Left,
        _ => ConnectedSides.Right,
    };

    public static ConnectedSides GetOppositeSide(ConnectedSides side) => side switch
    {
        ConnectedSides.Forward => ConnectedSides.Backward,
        ConnectedSides.Backward => ConnectedSides.Forward,
        ConnectedSides.Right => ConnectedSides.Left,
        ConnectedSides.Left => ConnectedSides.Right,
        _ => ConnectedSides.None,
    };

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

    static IEnumerable<(Cell Step, float Weight)> Joins(ConnectedSides from, ConnectedSides to) =>
        WeightedDirections.Where(way => GetConnectedSide(way.Step) is var side && from.HasFlag(side) && to.HasFlag(GetOppositeSide(side)));
}
