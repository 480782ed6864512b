/*
 * Tests DorvexGameController on real rules, with the game state held in the static Den.Cave. The
 * constructor registers the rules and puts in a fresh Cavern before it creates the host. Start
 * then makes the setup calls in a fixed order, and the tests read the resulting units from
 * Den.Cave or ask the host what a ship may do.
 */
using Dorvex.Engine;
using static YorvantilGame.Engine.YESS.PlayerColor;

namespace YorvantilGame.Engine.Tests;

public sealed class DorvexGameControllerTests
{
    private readonly DorvexGameController _host;

    public DorvexGameControllerTests()
    {
        Load.RegisterRules();
        Den.Cave = new Cavern();
        _host = new DorvexGameController();
    }

    /// <summary>
    /// Reads Den.Cave on every use, so after a second Start or a ContinueGame it yields the units
    /// of the newer game.
    /// </summary>
    private static IEnumerable<Unit> Units => Den.Cave.Units_Real.Values;

    private static IEnumerable<int?> StationBlocks =>
        Units.Where(unit => unit.Archetype == Archetypes.SpaceStation).Select(unit => unit.LocationBlockID);

    [Theory]
    [InlineData(DYESS.MapType.OpenSpace, 7, 217)]
    [InlineData(DYESS.MapType.Asteroids, 7, 217)]
    [InlineData(DYESS.MapType.Planetoid, 52, 40)]
    public void StationsStandBesideTenShipsInTheirOwnGamesOnly(DYESS.MapType board, int humanBlock, int computerBlock)
    {
        Start(Victory.BoomSpaceStation, board);
        var saved = XXX.DeserializeLoadGameData(_host.GenerateLoadGameDataXML(1, 0, ""));
        Assert.Equal([humanBlock, computerBlock], StationBlocks);
        // Two sides with ten ships and one station each make 22; without stations, 20 remain.
        Assert.Equal(22, Units.Count());

        Start(Victory.BoomCarrier, board);
        Assert.Empty(StationBlocks);
        Assert.Equal(20, Units.Count());

        Assert.NotNull(saved);
        // A game without stations is current at this point, so both the stations and the victory
        // have to come from the saved game.
        _host.ContinueGame(saved);
        Assert.Equal([humanBlock, computerBlock], StationBlocks);
        Assert.Equal(DYESS.VictoryType.DestroySpaceStation, _host.VictoryLocal);
    }

    [Theory]
    [InlineData(Red, Blue, Orange)]
    [InlineData(Green, Blue, Orange)]
    [InlineData(Yellow, Red, Blue)]
    [InlineData(Orange, Red, Blue)]
    [InlineData(Blue, Red, Orange)]
    [InlineData(Purple, Red, Orange)]
    public void TheComputerTakesOneOfTwoOtherColours(YESS.PlayerColor human, YESS.PlayerColor one, YESS.PlayerColor other)
    {
        var drawn = new SortedSet<YESS.PlayerColor>();
        for (var game = 0; game < 50; game++)
        {
            // The draw is random, hence the repetition: if both colours are equally likely, fifty
            // games miss one of them with a chance of 2 in 2^50. The SortedSet yields enum order,
            // so each row must name its two colours in that order.
            _host.SetOpponentColorsNewGame(human);
            drawn.Add(Players.Player2.Color);
        }

        Assert.Equal(human, Players.Player1.Color);
        Assert.Equal([one, other], drawn);
    }

    /// <summary>
    /// The ability asked about and the one whose stock is set can differ. Ability 5 is refused when
    /// stock 4 is full at 8 and allowed at 7, while ability 4 spends that stock and is refused at
    /// 0. Ability 1 ignores the empty stock of ability 3, and a null stock neither refuses nor
    /// shows a number.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 8, null, "You do not have room for anymore Starfighters!")]
    [InlineData(5, 4, 7, null, null)]
    [InlineData(4, 4, 0, 0, "You do not have any Starfighters left! Build some more!")]
    [InlineData(4, 4, 3, 3, null)]
    [InlineData(3, 3, 0, 0, "You do not have any missiles left!")]
    [InlineData(1, 3, 0, null, null)]
    [InlineData(8, 8, null, null, null)]
    public void AmmunitionDecidesWhatIsOffered(int abilityID, int stockOfAbilityID, int? stock, int? shown, string? refusal)
    {
        Start(Victory.KillAllHumans, DYESS.MapType.OpenSpace);
        var ship = ShipWith(abilityID);
        Assert.NotNull(ship.ProjectilesByAbilityID);
        ship.ProjectilesByAbilityID[stockOfAbilityID].CurrentUsesAvailable = stock;

        var answer = _host.CanCast(ship, Abilitys.AbilitysByID[abilityID], out var usesLeft, out var reason);

        Assert.Equal((refusal is null ? YESS.Clickable.Yes : YESS.Clickable.No, shown, refusal), (answer, usesLeft, reason));
    }

    [Theory]
    [InlineData(13, "Aura is already on!")]
    [InlineData(16, "Ship is already cloaked!")]
    public void ShieldAndCloakAreOfferedUntilTheyAreOn(int abilityID, string refusal)
    {
        Start(Victory.KillAllHumans, DYESS.MapType.OpenSpace);
        var (ship, ability) = (ShipWith(abilityID), Abilitys.AbilitysByID[abilityID]);
        Assert.Equal(YESS.Clickable.Yes, _host.CanCast(ship, ability, out _, out _));

        _host.AttackMapPoint(ship.UnitID, ship.LocationBlockID.GetValueOrDefault(), ability, out _);

        // Tuple elements are evaluated from left to right, so CanCast has set the reason before
        // the second element reads it.
        Assert.Equal((YESS.Clickable.AuraOn, refusal), (_host.CanCast(ship, ability, out _, out var reason), reason));
    }

    /// <summary>
    /// Takes the first match from either side and throws if no unit has the ability.
    /// </summary>
    private static Unit ShipWith(int abilityID) => Units.First(unit => unit.Archetype.Abilitys.ContainsKey(abilityID));

    private void Start(VictoryWithOptions victory, DYESS.MapType board)
    {
        _host.SetupSinglePlayerGame(
            YESS.Level.Easy, (short)board, new DorvexMapLoader(), 1, Players.PlayersByID, () => { }, victory, null, null, null);
        _host.SetupHumanStation();
        _host.FinishSetup(DYESS.MaxUnitPerPlayer, 1, humanControlled: true);
        _host.SetupComputerPlayer(Players.Player2);
    }
}
