/*
 * Checks the data beneath the rules: that copies of a position are independent, what a new game
 * takes over, how IDs run on, and how outcome records, shields and goals are looked up. Most tests
 * work on a bare position with units put in by hand, so no rule alters the values in between.
 * GetBlockData is used for blocks about to be changed and ReadBlockData for looking only, a
 * difference on which the copy tests rest.
 */
using Dorvex.Engine;
using static Dorvex.Engine.Archetypes;

namespace YorvantilGame.Engine.Tests;

public sealed class PositionTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case starts a new game with an
    /// empty board.
    /// </summary>
    private readonly SnapShot _live = BarePosition.On<MapOpenSpace>();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AChangeToOnePositionReachesNeitherItsSourceNorItsCopies(int changed)
    {
        // Units, aura sets and creation counts are nested collections. A copy that shared any of
        // them would let a change leak through.
        var unitID = _live.Put(Carrier, playerID: 1, blockID: 7).UnitID;
        _live.GetBlockData(7).UnderUnitIDAuraIDs[unitID] = [1];
        _live.ArchetypesPlayerIDCountCreated[1] = new() { [Carrier.ArchetypeID] = 1 };
        var child = CopyOf(_live);
        // Asking for the block gives the child a record of its own before it is copied in turn, so
        // the grandchild is made from that record and not from the live one.
        child.GetBlockData(7);
        SnapShot[] family = [_live, child, CopyOf(child)];

        var position = family[changed];
        position.GetBlockData(7).UnitIDOccupying = null;
        position.GetBlockData(7).UnderUnitIDAuraIDs[unitID].Add(2);
        position.GetUnit(unitID).HealthPoints = 1;
        position.AddScoreByPlayerID(1, 5);
        position.ArchetypesPlayerIDCountCreated[1][Carrier.ArchetypeID]++;

        // Only the changed position may show the new values: no occupant, 2 auras, 1 health, 1000
        // + 5 points and 2 created. The other two must still show the old ones.
        Assert.All(family, other => Assert.Equal(
            other == position ? (null, 2, 1, 1005, 2) : ((int?)unitID, 1, 10, 1000, 1),
            (other.GetOccupantID(7),
                other.ReadBlockData(7).UnderUnitIDAuraIDs[unitID].Count,
                other.GetUnit(unitID).HealthPoints,
                other.TurnCopy.GetScoreByPlayerID(1),
                other.ArchetypesPlayerIDCountCreated[1][Carrier.ArchetypeID])));
    }

    [Fact]
    public void ACopyMakesNoRecordForABlockThatItDoesNotChange()
    {
        _live.Put(Carrier, playerID: 1, blockID: 7);
        var copy = CopyOf(_live);

        copy.GetBlockData(8).UnitIDOccupying = 1;

        // Only block 8 was fetched for writing, so only its record differs. The others, even the
        // occupied block 7, are still shared with the source.
        Assert.Equal([8], _live.BlockDatas.Keys.Where(blockID => _live.ReadBlockData(blockID) != copy.ReadBlockData(blockID)));
    }

    [Fact]
    public void ANewGameCopiesTheDataItIsGivenAndMakesTheRest()
    {
        // Block 3 is on the map and 999 is not. The new game keeps the first, drops the second and
        // makes records for all the other blocks.
        var blocks = new Dictionary<int, BlockData> { [3] = new(3) { UnitIDOccupying = 9 }, [999] = new(999) };
        var players = new Dictionary<int, PlayerData> { [1] = new() { CurrentScore = 5 } };
        _live.Put(Carrier, playerID: 1, blockID: 7);

        Den.Cave.NewGame(Den.Cave.Map, blocks, Players.PlayersByID, players, YESS.Level.Hard, Victory.BoomCarrier);
        // The caller's own objects are changed after the start, and the game must not notice.
        blocks[3].UnitIDOccupying = null;
        players[1].CurrentScore = 0;

        Assert.Equal(Den.Cave.Blocks.Keys, Den.Cave.BlockDatas_Real.Keys);
        Assert.Equal(9, Den.Cave.BlockDatas_Real[3].UnitIDOccupying);
        // Player 1 keeps the given 5 points, while player 2, who was not given, starts with 1000.
        // Each team ID is filled in from the player.
        Assert.Equal([(1, 5), (2, 1000)], Den.Cave.PlayerDatas_Real.Values.Select(data => (data.TeamID, data.CurrentScore)));
        Assert.Empty(Den.Cave.Units_Real);
        // The unit put down earlier is gone and the IDs begin again at 1.
        Assert.Equal(1, Den.Cave.Game.GetNewID());
    }

    /// <summary>
    /// After 2147483647 comes -2147483647, which is one above int.MinValue.
    /// </summary>
    [Fact]
    public void IDsWrapAround() => Assert.Equal(-int.MaxValue, new Cavern.GameSetting { NewIDs = int.MaxValue }.GetNewID());

    [Fact]
    public void AUnitKeepsOneOutcomeRecordThatTellsTheAttackerFromItsVictim()
    {
        var (attacker, victim) = (_live.Put(Cloaker, playerID: 1, blockID: 7), _live.Put(Frigate, playerID: 2, blockID: 8));
        var gun = Abilitys.CloakEnergyGun;
        var command = new BaseTransmittingData(_live, gun, null, null, null, false, attacker.UnitID, false);

        command.SetUnit(attacker.UnitID);
        // The victim's record is asked for through the attacker's command, so it notes which
        // ability was used against it and by whom, but no ability of its own.
        var ofVictim = _live.GetAftermathForUnit(victim.UnitID, command);

        Assert.Same(gun, command.UnitAftermath.UnitUsedAbility);
        Assert.Null(ofVictim.UnitUsedAbility);
        Assert.Equal(gun.AbilityID, ofVictim.AbilityUsedsAgainstThisByUnitID?[attacker.UnitID]);
        command.SetUnit(victim.UnitID);
        // Turning the command to the victim must find the record made above and not start a second
        // one.
        Assert.Same(ofVictim, command.UnitAftermath);
    }

    [Fact]
    public void AShieldCountsOnlyAgainstItsOwnKindOfDamage()
    {
        var frigate = _live.Put(Frigate, playerID: 1, blockID: 7);
        var shield = Effects.AntiEnergy;
        frigate.EffectedByEffectID[shield.EffectID] = new() { EffectID = shield.EffectID };
        // Both entries are set by hand: the effect on the unit, and the stat that points to it.
        frigate.StatAppliedByEffect[shield.BonusBaneStat] = shield.EffectID;

        Assert.Equal(2, frigate.CheckForBonus(shield.BonusBaneStat, DamageTypes.Energy.DamageTypeID));
        Assert.Equal(0, frigate.CheckForBonus(shield.BonusBaneStat, DamageTypes.Projectile.DamageTypeID));
        // Without a damage type there is nothing to compare, and the shield counts in full.
        Assert.Equal(2, frigate.CheckForBonus(shield.BonusBaneStat, null));
    }

    /// <summary>
    /// A given goal ID settles the matter alone: unit 30 is named for player 1, but goal 5 still
    /// fails. Player 2 has no goal IDs, so goal 6 fails despite unit 40. Only with a null goal is
    /// the unit looked up, and under its own player, so 30 fails for player 2.
    /// </summary>
    [Theory]
    [InlineData(1, null, 6, true)]
    [InlineData(1, 30, 5, false)]
    [InlineData(1, 30, null, true)]
    [InlineData(2, 40, 6, false)]
    [InlineData(2, 40, null, true)]
    [InlineData(2, 30, null, false)]
    public void AGoalIDDecidesBeforeAUnitID(int playerID, int? unitID, int? goalID, bool expected)
    {
        var victory = new VictoryWithOptions
        {
            OptIDsByPlayerID = new() { [1] = [6] },
            UnitIDsByPlayerID = new() { [1] = [30], [2] = [40] },
        };

        Assert.Equal(expected, new Cavern.GameSetting { VictoryWithOpt = victory }.GoalCheck(playerID, unitID, goalID));
    }

    private static SnapShot CopyOf(SnapShot source) => source.Copy(Lo.T.None, nameof(PositionTests), hideHidden: false, 1);
}
