using System.Numerics;

namespace YorvantilGame.Engine;

/// <summary>One cell of the board, with its links to its neighbours.</summary>
public sealed class Block
{
    public int BlockID { get; set; }

    /// <summary>The cell's centre in the scene.</summary>
    public Vector3 ToVector3 { get; set; }

    public bool StartingPoint { get; set; }

    /// <summary>The path finder visits neighbours in this order.</summary>
    public Dictionary<int, BlockConnection> ConnectedToBlockIDsByBlockID { get; set; } = [];

    public Dictionary<YESS.Direction, BlockConnection> ConnectedToBlockIDsByDirection { get; set; } = [];
    public Dictionary<float, BlockConnection> ConnectedToBlockIDsByDirectionDegree { get; set; } = [];
    public TerrainType? Terrain { get; set; }
    public float TerrainDrawnRotation { get; set; }

    public int TerrainTypeID => Terrain?.TerrainTypeID ?? 0;

    public float Elevation => Terrain?.Elevation ?? 0;

    public override int GetHashCode() => BlockID;

    public override string? ToString() => DisplayExtension.Named(BlockID, Terrain?.Name);
}
