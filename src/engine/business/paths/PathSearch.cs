namespace YorvantilGame.Engine;

/// <summary>
/// The depth-first walk behind <see cref="Pathfinder"/>, in working memory that each thread uses over and over.
/// </summary>
/// <remarks>
/// The order in which blocks are first reached is the order of the answer, and the computer player breaks its ties by it:
/// a breadth-first search would find journeys as good, but play a different game.
/// </remarks>
internal sealed class PathSearch
{
    private const int NoStep = -1;

    [ThreadStatic]
    private static PathSearch? _idle;

    private readonly BoardGraph _graph;
    private readonly Visit[] _visits;

    // The paths tried, as a tree: a path is known by the index of its last step.
    private readonly List<Step> _steps = [];
    private readonly List<PathTable> _tableByDepth = [];

    private PathQuery _query;
    private int _maxDistance;
    private bool _onlyStepsCount;

    private PathSearch(BoardGraph graph)
    {
        _graph = graph;
        _visits = new Visit[graph.Blocks.Length];
    }

    public static Dictionary<int, Journey> Run(in PathQuery query)
    {
        var cave = Den.Cave;
        if (cave.Map.MaxDistance <= 0)
        {
            return [];
        }

        // Out of reach while it runs, because a journey approver may start a search of its own.
        var search = _idle?._graph == cave.Graph ? _idle : new PathSearch(cave.Graph);
        _idle = null;
        var journeys = search.Answer(query, cave.Map.MaxDistance);
        _idle = search;
        Lo.g(Lo.T.Path, "Searched", query.StartBlockID, query.MaxRange, query.Options, journeys.Count);
        return journeys;
    }

    private Dictionary<int, Journey> Answer(in PathQuery query, int maxDistance)
    {
        _query = query;
        _maxDistance = maxDistance;
        _onlyStepsCount = query.OnlyStepsCount();
        Array.Clear(_visits);
        _steps.Clear();
        _steps.Add(new Step(_graph.NodeOf(query.StartBlockID), NoStep, Cost: 0, Depth: 0));

        var best = EmptyTable(depth: 0);
        Grid(0, null, best);

        var journeys = new Dictionary<int, Journey>(best.Paths.Length);
        foreach (var path in best.Paths)
        {
            var journey = ToJourney(path);
            journeys.Add(journey.FinalBlockID, journey);
        }

        return journeys;
    }

    /// <summary>Tries every way on from the end of a path, and enters the best to each block in the table.</summary>
    private void Grid(int path, BlockConnection? cameBy, PathTable best)
    {
        var here = _steps[path];
        if (here.Cost == 0)
        {
            best.Enter(here.Node, path);
        }

        _visits[here.Node].OnPath = true;
        foreach (var link in _graph.Links[here.Node])
        {
            if (!IsWorthTrying(link.To, here.Depth + 1) || MoveAllowedAndCost(link, cameBy, here.Cost) is not { } cost)
            {
                continue;
            }

            var longer = _steps.Count;
            _steps.Add(new Step(link.To, path, cost, here.Depth + 1));
            _visits[link.To].LastReachedInSteps = here.Depth + 1;
            MergePathIntoPathways(best, longer);
            if (cost < _query.MaxRange && cost < _maxDistance)
            {
                Extend(longer, link.Connection, best);
            }
        }

        _visits[here.Node].OnPath = false;
    }

    // Where only steps count, a block already reached in as few has nothing new to offer, neither a block nor a better journey.
    private bool IsWorthTrying(int node, int depth) =>
        !_visits[node].OnPath && !(_onlyStepsCount && _visits[node].LastReachedInSteps <= depth);

    private int? MoveAllowedAndCost(BoardGraph.Link link, BlockConnection? cameBy, int costSoFar)
    {
        var toll = _visits[link.To].Toll ??= _query.TollFor(_graph.Blocks[link.To]);
        var cost = toll.EndsPath ? _query.MaxRange : costSoFar + toll.Cost;
        var affordable = _query.UseOverCharges || cost <= _query.MaxRange;
        return toll.Allowed && affordable && _query.AllowsDirection(link.Connection, cameBy) ? cost : null;
    }

    private void Extend(int path, BlockConnection cameBy, PathTable best)
    {
        if (_onlyStepsCount)
        {
            Grid(path, cameBy, best);
            return;
        }

        // A cheap path and a short one each beat the other, so it matters who meets whom: a branch settles its own winners first.
        var branch = EmptyTable(_steps[path].Depth);
        Grid(path, cameBy, branch);
        foreach (var winner in branch.Paths)
        {
            MergePathIntoPathways(best, winner);
        }
    }

    private void MergePathIntoPathways(PathTable best, int path)
    {
        var end = _steps[path];
        var better = best.PathTo(end.Node) is not { } old || end.Cost < _steps[old].Cost || end.Depth < _steps[old].Depth;
        if (better && _query.Options.JourneyApprover?.Invoke(_query.Position, ToJourney(path), _query.ForUnit) != false)
        {
            best.Enter(end.Node, path);
        }
    }

    private PathTable EmptyTable(int depth)
    {
        if (depth == _tableByDepth.Count)
        {
            _tableByDepth.Add(new PathTable(_graph.Blocks.Length));
        }

        _tableByDepth[depth].Clear();
        return _tableByDepth[depth];
    }

    private Journey ToJourney(int path)
    {
        var blockIDs = new int[_steps[path].Depth + 1];
        for (var at = path; at != NoStep; at = _steps[at].Previous)
        {
            blockIDs[_steps[at].Depth] = _graph.Blocks[_steps[at].Node].BlockID;
        }

        return Journey.Along(blockIDs, _steps[path].Cost);
    }

    private readonly record struct Step(int Node, int Previous, int Cost, int Depth);

    /// <summary>What the running search knows of a block.</summary>
    private struct Visit
    {
        public PathQuery.Toll? Toll;
        public int? LastReachedInSteps;
        public bool OnPath;
    }
}
