/*
 * Starts a fresh game in the shared Den.Cave and puts units straight into its snapshot, for tests
 * that need a position but no battle.
 */
using Dorvex.Engine;

namespace YorvantilGame.Engine.Tests;

/// <summary>Positions laid out by hand, without the rules' bookkeeping.</summary>
internal static class BarePosition
{
    public static SnapShot On<TBoard>() where TBoard : Navigator, new()
    {
        Load.RegisterRules();
        Den.Cave.NewGame(Boards.Loaded<TBoard>(), null, Players.PlayersByID, null, YESS.Level.Normal, Victory.KillAllHumans);
        return Den.Cave.GetCurrentSnapShot();
    }

    /// <summary>
    /// The block and the unit must name each other, so both are written here. An earlier occupant
    /// is simply overwritten.
    /// </summary>
    public static Unit Put(this SnapShot ss, Archetype archetype, int playerID, int blockID)
    {
        var unitID = Den.Cave.Game.GetNewID();
        ss.GetBlockData(blockID).UnitIDOccupying = unitID;
        return ss.Units[unitID] = new Unit(archetype, 0, playerID, unitID, null, blockID, true, false, YESS.Sex.Male, "");
    }
}
