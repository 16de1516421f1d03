/*
 * Holds the nodes on the prison's floors and an adjacency map derived from them, which
 * UpdateDFSMatrix rebuilds from scratch, so a newly added node has no links until it runs.
 * GetPathPositions copies that map, works a temporary start and goal into the copy and searches it
 * depth first, leaving the shared graph as it was. GetReachableDFSPosition runs such a search for
 * each node and picks from the links between those it reached. Initialize has to come first, as
 * the configuration supplies the ground positions and floor indices.
 */
namespace TunnelCrew.Game;

/// <summary>
/// Finds a way, though not the shortest, through the prison's side view: along floors from node to node, and between
/// floors where two nodes stand above each other.
/// </summary>
public sealed class DepthFirstSearchService : ServiceScopeBase<DepthFirstSearchService>
{
    const float StackedWithin = 0.15f;

    static readonly Vector3 Lift = new(0, 0.01f, 0);

    readonly Dictionary<DFSNode, List<DFSNode>> adjacencyList = [];

    public EnviromentConfiguration EnviromentConfiguration { get; private set; } = null!;

    public List<DFSNode> DFSNodes { get; set; } = [];

    public override void Initialize() =>
        EnviromentConfiguration = EnvironmentActivityService.Current.EnviromentConfiguration;

    /// <summary>
    /// Several nodes can be added with andUpdateMatrix false and the links rebuilt once with the
    /// last, since a rebuild goes over the whole node list.
    /// </summary>
    public void AddDFSNode(IDFSContributor dFSContributor, bool dfsNodeAvailable, bool andUpdateMatrix)
    {
        DFSNodes.Add(NodeUnder(dFSContributor.DamageableTransform.Position, dfsNodeAvailable));
        if (andUpdateMatrix)
            UpdateDFSMatrix();
    }

    public void UpdateDFSMatrix()
    {
        adjacencyList.Clear();
        DFSNodes.ForEach(node => adjacencyList[node] = []);
        foreach (var floor in DFSNodes.Select(node => node.StairIndex).Distinct())
        {
            // Sorted by x and paired with the next, nodes at 1, 4 and 9 give the links 1-4 and 4-9
            // but not 1-9. Unavailable nodes are linked too; Search passes them over.
            var row = NodesOn(floor);
            foreach (var (left, right) in row.Zip(row.Skip(1)))
                AddConnection(left, right);
        }
        foreach (var node in DFSNodes)
        {
            // Each stacked pair turns up twice, once from either node, and Link drops the repeat.
            foreach (var other in DFSNodes.Where(other => AreStacked(other, node)))
                AddConnection(other, node);
        }
    }

    public void AddConnection(DFSNode nodeA, DFSNode nodeB)
    {
        // Link would quietly add a missing node, so strangers to the graph are refused here.
        if (!adjacencyList.ContainsKey(nodeA) || !adjacencyList.ContainsKey(nodeB))
            throw new ArgumentException("There is no node");
        Link(adjacencyList, nodeA, nodeB);
        Link(adjacencyList, nodeB, nodeA);
    }

    /// <summary>The nodes on either side of a position; beyond the end of a row, only the nearest.</summary>
    public (DFSNode? First, DFSNode? Second) GetClosestNodes(Vector3 position)
    {
        var row = NodesOn(EnviromentConfiguration.GetStairIndex(position.Y));
        foreach (var (left, right) in row.Zip(row.Skip(1)))
        {
            // Both ends count, so with nodes at 1, 4 and 9 a position at 4 yields the pair 1 and
            // 4.
            if (left.Position.X <= position.X && position.X <= right.Position.X)
                return (left, right);
        }
        return row switch
        {
            [var first, ..] when position.X < first.Position.X => (first, null),
            [.., var last] when position.X > last.Position.X => (null, last),
            _ => (null, null),
        };
    }

    /// <summary>
    /// Empty when there is no way, which includes a start or goal without a node on both sides, as
    /// it gets no links.
    /// </summary>
    public List<Vector3> GetPathPositions(Vector3 firstPoint, Vector3 targetPoint)
    {
        var (start, goal) = (NodeUnder(firstPoint, true), NodeUnder(targetPoint, true));
        // The lists are copied as well, because Splice removes links from them.
        var graph = adjacencyList.ToDictionary(entry => entry.Key, entry => entry.Value.ToList());
        var (aroundStart, aroundGoal) = (GetClosestNodes(start.Position), GetClosestNodes(goal.Position));

        if (aroundStart is ({ } left, { } right))
        {
            graph[start] = [left, right];
            // Linked last, the goal is popped first, so the path on a shared stretch is just start
            // and goal.
            if (aroundStart == aroundGoal)
                Link(graph, start, goal);
            else
                Splice(graph, left, start, right);
        }
        if (aroundGoal is ({ } before, { } after) && aroundStart != aroundGoal)
            Splice(graph, before, goal, after);
        return Search(graph, start, goal);
    }

    /// <summary>A random point on some stretch that can be reached from where the service stands.</summary>
    public Vector3 GetReachableDFSPosition()
    {
        var reachable = DFSNodes.FindAll(node => GetPathPositions(Transform.Position, node.Position).Count > 0);
        var edges = reachable
            .SelectMany(node => adjacencyList.GetValueOrDefault(node, []).Intersect(reachable),
                (node, next) => (node.Position, next.Position))
            .ToList();
        if (edges.Count == 0)
        {
            Log.Error("The floor graph has no stretch that can be reached.");
            return Transform.Position;
        }
        var (from, to) = Dice.Pick(edges);
        Log.Message($"{from} {to}");
        // Between nodes at x 0 and 10 this lands from 3 to 7, clear of both ends.
        return Vector3.Lerp(from, to, Dice.Range(0.3f, 0.7f));
    }

    static bool AreStacked(DFSNode a, DFSNode b) =>
        Math.Abs(a.StairIndex - b.StairIndex) == 1 && MathF.Abs(a.Position.X - b.Position.X) < StackedWithin;

    static void Link(Dictionary<DFSNode, List<DFSNode>> graph, DFSNode from, DFSNode to)
    {
        graph.TryAdd(from, []);
        if (!graph[from].Contains(to))
            graph[from].Add(to);
    }

    // Two neighbours stop leading to each other and lead to the point between them instead.
    static void Splice(Dictionary<DFSNode, List<DFSNode>> graph, DFSNode left, DFSNode middle, DFSNode right)
    {
        graph.GetValueOrDefault(left)?.Remove(right);
        graph.GetValueOrDefault(right)?.Remove(left);
        Link(graph, left, middle);
        Link(graph, right, middle);
    }

    static List<Vector3> Search(Dictionary<DFSNode, List<DFSNode>> graph, DFSNode start, DFSNode goal)
    {
        // Also marks what has been seen: TryAdd refuses a node met before, so loops in the graph
        // cannot trap the search.
        Dictionary<DFSNode, DFSNode?> cameFrom = new() { [start] = null };
        var open = new Stack<DFSNode>([start]);
        while (open.TryPop(out var node))
        {
            if (node == goal)
            {
                List<Vector3> path = [];
                for (var step = goal; step is not null; step = cameFrom[step])
                    path.Insert(0, step.Position + Lift);
                return path;
            }
            foreach (var next in graph.GetValueOrDefault(node, []))
            {
                if (next.IsAvailable && cameFrom.TryAdd(next, node))
                    open.Push(next);
            }
        }
        Log.Message("THERE IS NO WAY");
        return [];
    }

    List<DFSNode> NodesOn(int floor) => [.. DFSNodes.Where(node => node.StairIndex == floor).OrderBy(node => node.Position.X)];

    DFSNode NodeUnder(Vector3 position, bool isAvailable)
    {
        var node = new DFSNode(EnviromentConfiguration.GetGroundPosition(position));
        // The floor index comes from the grounded height, not from the height passed in.
        node.SetStairIndex(EnviromentConfiguration.GetStairIndex(node.Position.Y));
        node.SetAvailability(isAvailable);
        return node;
    }
}
