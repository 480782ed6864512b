/*
 * Holds a neighbour's block ID and a heading, given as a named direction or in degrees depending
 * on the constructor.
 */
namespace YorvantilGame.Engine;

/// <summary>The link from a block to one neighbour.</summary>
public sealed class BlockConnection
{
    public BlockConnection()
    {
    }

    public BlockConnection(int connectedToBlockID, YESS.Direction direction = YESS.Direction.None)
    {
        ConnectedToBlockID = connectedToBlockID;
        DirectionToConnection = direction;
    }

    /// <summary>
    /// The chained call leaves DirectionToConnection at None, so only the degree tells the heading.
    /// </summary>
    public BlockConnection(int connectedToBlockID, float degree) : this(connectedToBlockID)
    {
        DirectionToConnectionDegree = degree;
    }

    public int ConnectedToBlockID { get; set; }
    public YESS.Direction DirectionToConnection { get; set; }
    public float? DirectionToConnectionDegree { get; set; }

    /// <summary>
    /// Equals is not overridden, so two links to one neighbour share a hash yet stay unequal.
    /// </summary>
    public override int GetHashCode() => ConnectedToBlockID.GetHashCode();

    public override string? ToString() => YESS.Production
        ? null
        : $"[{ConnectedToBlockID.Display()} {DirectionToConnection} {DirectionToConnectionDegree.Display()}]";
}
