/*
 * Answers the board's geometry questions with constants, whatever the arguments, and its Load adds
 * nothing, so Blocks stays empty unless AddBlock is called.
 */
using System.Numerics;

namespace YorvantilGame.Engine;

/// <summary>The board without blocks that the menus run on.</summary>
public sealed class DefaultMap : Navigator
{
    public override float DistanceUnsquaredRooted_To_EstimateBlockDistance_Max => 15;

    public override void Load()
    {
    }

    public override float DistanceUnsquaredRooted_To_EstimateBlockDistance(float diff) => 1;

    public override int GetBlockIDByVector(Vector3 point) => 0;

    public override int GetBlockID(int x, int y) => 0;
}
