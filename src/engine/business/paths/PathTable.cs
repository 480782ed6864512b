namespace YorvantilGame.Engine;

/// <summary>One path for each node that has been reached, in the order in which the nodes were first entered.</summary>
internal sealed class PathTable(int nodeCount)
{
    private readonly int[] _nodes = new int[nodeCount];
    private readonly int[] _paths = new int[nodeCount];

    // May hold leftovers: a place counts only if it is in use and names the node back. So clearing costs nothing.
    private readonly int[] _placeByNode = new int[nodeCount];
    private int _count;

    public ReadOnlySpan<int> Paths => _paths.AsSpan(0, _count);

    public int? PathTo(int node) => Holds(node) ? _paths[_placeByNode[node]] : null;

    public void Enter(int node, int path)
    {
        if (!Holds(node))
        {
            _nodes[_count] = node;
            _placeByNode[node] = _count++;
        }

        _paths[_placeByNode[node]] = path;
    }

    public void Clear() => _count = 0;

    private bool Holds(int node) => _placeByNode[node] < _count && _nodes[_placeByNode[node]] == node;
}
