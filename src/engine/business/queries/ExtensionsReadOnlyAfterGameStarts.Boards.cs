using System.Numerics;

namespace YorvantilGame.Engine;

public static partial class ExtensionsReadOnlyAfterGameStarts
{
    /// <summary>Files a link under its neighbour, direction and heading. Where a key is taken, the earlier link stays.</summary>
    public static void AddBlockConnection(this Block block, BlockConnection connection)
    {
        block.ConnectedToBlockIDsByBlockID.TryAdd(connection.ConnectedToBlockID, connection);
        block.ConnectedToBlockIDsByDirection.TryAdd(connection.DirectionToConnection, connection);
        if (connection.DirectionToConnectionDegree is { } heading)
        {
            block.ConnectedToBlockIDsByDirectionDegree.TryAdd(heading, connection);
        }
    }

    /// <summary>The block's position, raised by the elevation of its terrain.</summary>
    public static Vector3 ToVector3Adjusted(this Block block) => block.ToVector3 + Vector3.UnitY * block.Elevation;
}
