namespace YorvantilGame.Engine;

/// <summary>The search's measure of distance on the current board: straight lines, not paths.</summary>
internal static class BlockDistance
{
    public static float Squared(int? fromBlockID, int toBlockID) =>
        Den.Cave.DistanceLinear(useSquareRoot: false, fromBlockID ?? Navigator.NoBlock, toBlockID);

    /// <summary>About how many blocks a squared distance spans.</summary>
    public static float InBlocks(float squared) => Den.Cave.Map.DistanceUnsquaredRooted_To_EstimateBlockDistance(squared);
}
