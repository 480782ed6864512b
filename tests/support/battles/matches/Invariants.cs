/*
 * Recomputes shields, visibility and positions from ship data and block links, and compares them
 * with what the current cavern has recorded. Broken yields a line per fault, ships first and then
 * the game as a whole, so an empty sequence means that everything holds. The checks run lazily
 * against the static Den.Cave, so the result must be enumerated before the game changes, as Match
 * does by joining the lines.
 */
using Dorvex.Engine;
using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>What must hold in the current game after any command, worked out without the rules' own bookkeeping.</summary>
public static class Invariants
{
    private const int ShieldReach = 2;
    private const int ScoreOfBothSides = 2000;

    private static IEnumerable<Unit> Living => Den.Cave.Units_Real.Values.Where(ship => ship.Alive);

    /// <summary>A line for everything that does not hold.</summary>
    public static IEnumerable<string> Broken() =>
        Den.Cave.Units_Real.Values
            .SelectMany(ship => BrokenFor(ship).Select(fault => $"{ship.Archetype.Name} {ship.UnitID} {fault}"))
            .Concat(BrokenForTheGame());

    private static IEnumerable<string> BrokenForTheGame()
    {
        foreach (var block in Den.Cave.BlockDatas_Real.Values)
        {
            // Goes from block to ship only; StandsWhereItMay covers the way from ship to block.
            if (block.UnitIDOccupying is { } unitID && Den.Cave.Units_Real[unitID].LocationBlockID != block.BlockID)
            {
                yield return $"block {block.BlockID} holds ship {unitID}, which is elsewhere";
            }
        }

        foreach (var (playerID, player) in Den.Cave.PlayerDatas_Real)
        {
            if (player.AllAlive != Living.Any(ship => ship.PlayerID == playerID))
            {
                yield return $"player {playerID} is wrong about having ships left";
            }
        }

        // The pattern reads as (not 2000) and var sum, so scores of 1200 and 700 are reported as
        // 1900.
        if (Den.Cave.PlayerDatas_Real.Values.Sum(player => player.CurrentScore) is not ScoreOfBothSides and var sum)
        {
            yield return $"the scores add up to {sum}";
        }
    }

    private static IEnumerable<string> BrokenFor(Unit ship)
    {
        // The comparison binds before the inequality: a ship must be alive exactly when its health
        // is above 0.
        if (ship.HealthPoints < 0 || ship.HealthPoints > ship.Archetype.HealthPoints || ship.Alive != ship.HealthPoints > 0)
        {
            yield return $"has {ship.HealthPoints} health";
        }

        // A ship without an ammunition table gives null here, which is not true and so passes.
        if (ship.ProjectilesByAbilityID?.Values.Any(supply => supply.CurrentUsesAvailable < 0
                || supply.CurrentUsesAvailable > supply.MaxUses) == true)
        {
            yield return "has ammunition out of range";
        }

        if (!StandsWhereItMay(ship))
        {
            yield return $"does not belong on block {ship.LocationBlockID}";
        }

        // Fails both ways: a missing effect inside a shield, and a leftover one outside it.
        if (ship.Alive && ship.UnderEffectCheck(Effects.AntiEnergy.EffectID) != IsInAFriendsShield(ship))
        {
            yield return IsInAFriendsShield(ship) ? "lacks the shield that it stands in" : "has a shield that it is not in";
        }

        if (ship.Alive
            && Den.Cave.Players.Keys.Any(viewer => Den.Cave.CanSee_AreYouSure(viewer, ship.UnitID) != IsSeen(ship, viewer)))
        {
            yield return "is seen or hidden wrongly";
        }
    }

    /// <summary>
    /// A ship on a block must be alive, in open space and the block's registered occupant; a ship
    /// without a block must be dead.
    /// </summary>
    private static bool StandsWhereItMay(Unit ship) => Den.Cave.GetBlock(ship.LocationBlockID) is { } block
        ? ship.Alive && block.Terrain == TerrainTypes.Space && Den.Cave.GetUnitByBlockID_AreYouSure(block.BlockID) == ship
        : !ship.Alive;

    /// <summary>
    /// The emitter counts as its own friend at distance 0, so it must carry the effect too.
    /// </summary>
    private static bool IsInAFriendsShield(Unit ship) => Living.Any(friend =>
        friend.PlayerID == ship.PlayerID && friend.EmittedAura == Auras.AntiEnergy && IsWithin(ShieldReach, friend, ship));

    // A cloak is worth 1 and a watcher needs a margin of its distance less 1, so it sees as far as its detection level.
    private static bool IsSeen(Unit ship, int viewerID) =>
        Den.Cave.Turn_AreYouSure.OnlyStealthersAlive
        || !ship.UnderEffectCheck(Effects.Stealth.EffectID)
        || Living.Any(watcher => watcher.PlayerID == viewerID && IsWithin(watcher.Archetype.ConcealmentDetection, ship, watcher));

    private static bool IsWithin(int steps, Unit from, Unit to) =>
        from.LocationBlockID is { } start && to.LocationBlockID is { } end && IsWithin(steps, start, end);

    /// <summary>
    /// Searches outwards with one step less each time, which ends the recursion. With 2 steps it
    /// reaches the block itself, its neighbours and theirs, whatever the terrain between them.
    /// </summary>
    private static bool IsWithin(int steps, int fromBlockID, int toBlockID) =>
        fromBlockID == toBlockID
        || (steps > 0 && Den.Cave.Blocks[fromBlockID].ConnectedToBlockIDsByBlockID.Keys
            .Any(next => IsWithin(steps - 1, next, toBlockID)));
}
