using System.Collections.Concurrent;

namespace YorvantilGame.Engine;

/// <summary>A board's blocks numbered from 0, with their links in arrays, so that a search needs no hashing.</summary>
internal sealed class BoardGraph
{
    private readonly Dictionary<int, int> _nodeByBlockID;

    public BoardGraph(IEnumerable<Block> blocks)
    {
        Blocks = [.. blocks];
        _nodeByBlockID = Blocks.Index().ToDictionary(block => block.Item.BlockID, block => block.Index);
        Links = Array.ConvertAll(Blocks, LinksOf);
    }

    public Block[] Blocks { get; }

    /// <summary>Each node's links, in the order in which the board added them.</summary>
    public Link[][] Links { get; }

    /// <summary>What the stealth rules have worked out so far for a concealed unit on each block.</summary>
    public ConcurrentDictionary<int, OrderedMap<int, int>> DetectionMarginsByBlockID { get; } = [];

    public int NodeOf(int blockID) => _nodeByBlockID[blockID];

    private Link[] LinksOf(Block block) =>
        [.. block.ConnectedToBlockIDsByBlockID.Values.Select(link => new Link(NodeOf(link.ConnectedToBlockID), link))];

    /// <summary>A step to a neighbouring node.</summary>
    public readonly record struct Link(int To, BlockConnection Connection);
}
