using Dorvex.Engine;
using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>A simple attacker that plays through the host: it fires when it can, and otherwise closes in.</summary>
/// <remarks>It knows where cloaked ships are, so that it flies into ambushes and games come to an end.</remarks>
public sealed class ScriptedSide(DorvexGameController host, int playerID, int seed)
{
    private readonly Random _dice = new(seed);

    private static SnapShot Live => Den.Cave.GetCurrentSnapShot();

    /// <summary>Gives the turn's commands one by one, pausing after each. A refused command is an error.</summary>
    public IEnumerable<Command> PlayTurn()
    {
        foreach (var ship in Live.GetUnitsByPlayerIDList(playerID, aliveOnly: true).OrderBy(_ => _dice.Next()))
        {
            while (!host.GameOverTest().Over && ship.FitForDuty(checkMovePoints: true) && Choose(ship) is { } command)
            {
                command.GiveTo(host);
                yield return command;
            }
        }
    }

    /// <summary>A command for the caller to give; null when no ship has one that this side would use.</summary>
    public Command? NextCommand() => Live.GetUnitsByPlayerIDList(playerID, aliveOnly: true)
        .Where(ship => ship.FitForDuty(checkMovePoints: true))
        .Select(Choose)
        .FirstOrDefault(command => command is not null);

    private Command? Choose(Unit ship)
    {
        var possible = ship.Archetype.Abilitys.Values.SelectMany(ability => Uses(ship, ability)).ToList();
        return Sometimes(possible.Where(use => !use.Ability.When.CountsAsTurn))
            ?? possible.Where(use => use.Ability.Why.TargetEnemies).MaxBy(Appeal)
            ?? Sometimes(possible)
            ?? Advance(ship);
    }

    private IEnumerable<Command> Uses(Unit ship, Ability ability)
    {
        var offered = host.CanCast(ship, ability, out _, out _) == YESS.Clickable.Yes;
        return offered && ship.LocationBlockID is { } from
            ? TargetsOf(ship, from, ability).ValidRightNow
                .Where(blockID => Live.GetUnitByBlockID(blockID) is { } target && IsWorthUsingOn(target, ability))
                .Select(blockID => new Command(ship.UnitID, ability, blockID))
            : [];
    }

    // The human's side asks as a player does, so that the risk preview is exercised in every position too.
    private ValidAbilityBlocks TargetsOf(Unit ship, int from, Ability ability) => playerID == host.HumanPlayerID
        ? host.ValidSpellBlocks(ship.UnitID, from, ability)
        : Engine2.Ability_ValidSpellBlocks(Live, ship.UnitID, from, ability);

    private ValidAbilityBlocks? MovesOf(Unit ship) => playerID == host.HumanPlayerID
        ? host.UnitMayMoveToPoints(ship.UnitID)
        : Engine2.Ability_ValidMoveToBlocks(Live, ship.UnitID, includeFriendOccupiedSpots: false);

    private bool IsWorthUsingOn(Unit target, Ability ability) =>
        Live.CanSee(playerID, target.UnitID)
        && (ability != Abilitys.FrigateRepairBots || target.HealthPoints < target.Archetype.HealthPoints);

    private Command? Sometimes(IEnumerable<Command> commands) => commands.FirstOrDefault(_ => _dice.Next(3) == 0);

    private double Appeal(Command attack)
    {
        var target = Live.GetUnitByBlockID(attack.BlockID);
        var isGoal = target is not null && Den.Cave.Game.GoalCheck(target.PlayerID, null, target.ArchetypeID);
        var damage = attack.Ability.What.Actions?.OfType<ActionAttack>().Sum(action => action.Ravager?.DirectDamage);
        return (isGoal ? 10 : 0) + (damage ?? 0) - (target?.HealthPoints ?? 0) + _dice.NextDouble();
    }

    private Command? Advance(Unit ship)
    {
        var steps = StepsToTheEnemy();
        return ship.Archetype.AbilityMove is { } move
            ? MovesOf(ship)?.ValidRightNow.Select(blockID => new Command(ship.UnitID, move, blockID))
                .MinBy(to => steps.GetValueOrDefault(to.BlockID, steps.Count) + (1.5 * _dice.NextDouble()))
            : null;
    }

    private Dictionary<int, int> StepsToTheEnemy()
    {
        var enemies = Live.GetUnitsByPlayerID(playerID, friends: false, aliveOnly: true).Values;
        var steps = enemies.Select(enemy => enemy.LocationBlockID).OfType<int>().ToDictionary(blockID => blockID, _ => 0);
        var frontier = new Queue<int>(steps.Keys);
        while (frontier.TryDequeue(out var blockID))
        {
            foreach (var next in Den.Cave.Blocks[blockID].ConnectedToBlockIDsByBlockID.Keys)
            {
                if (Den.Cave.Blocks[next].Terrain != TerrainTypes.Asteroid && steps.TryAdd(next, steps[blockID] + 1))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return steps;
    }
}
