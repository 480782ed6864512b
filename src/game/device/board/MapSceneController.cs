namespace Dorvex.Device;

/// <summary>The space game's board view: the grid or the planetoid, the asteroids, and the model of each kind of ship.</summary>
public sealed class MapSceneController : MapControllerBase
{
    private const float HighlightStretch = 10;

    /// <summary>The planetoid's cells are larger than the grid's and seen from farther off, so its ships grow to fill them.</summary>
    private const float PlanetoidShipScale = 1.5f;

    /// <summary>The board picked for the next new game. What is drawn follows the board that is played.</summary>
    public DYESS.MapType MapType { get; set; } = DYESS.MapType.OpenSpace;

    public bool UseSpaceStation1ForPlayer1 { get; set; }

    /// <summary>The parent of the board's model and of the asteroids.</summary>
    public required SceneObject Map { get; init; }

    public required SceneObject MapGrid { get; init; }
    public required SceneObject MapPlanetoid { get; init; }

    public required SceneObject TerrainAsteroid2 { get; init; }
    public required SceneObject TerrainAsteroid4 { get; init; }
    public required SceneObject TerrainAsteroid5 { get; init; }
    public required SceneObject TerrainAsteroid8 { get; init; }

    public SingleUnitController? SUCDreadnought { get; set; }
    public SingleUnitController? SUCCarrier { get; set; }
    public SingleUnitController? SUCCruiser { get; set; }
    public SingleUnitController? SUCDestroyer { get; set; }
    public SingleUnitController? SUCFrigate { get; set; }
    public SingleUnitController? SUCCloaker { get; set; }
    public SingleUnitController? SUCSpaceStation1 { get; set; }
    public SingleUnitController? SUCSpaceStation2 { get; set; }

    protected override GameController L_GameControl => L.GameControl;

    /// <summary>The menus have no board behind them.</summary>
    public override void CreateMapForMenu()
    {
    }

    /// <summary>The main scene's call on every frame. The planetoid holds still, so that only ships draw the eye.</summary>
    public void PlanetRotate()
    {
    }

    public override void RedrawMapBlocks(Navigator map)
    {
        var (template, shipScale) = map.MapID == MapPlanetoidData.PlanetoidMapID ? (MapPlanetoid, PlanetoidShipScale) : (MapGrid, 1);
        UnitHolder?.LocalScale = new Vector3(shipScale);
        Map.LocalPosition = Vector3.Zero;
        var board = Place(template, Map, Vector3.Zero, template.Name);
        board.Active = true;
        ReplaceModel(Navigator.NoBlock, board);
        foreach (var block in map.Blocks.Values)
        {
            RedrawMapBlock(block, block.Terrain);
        }
    }

    public override void RedrawMapBlock(Block b, TerrainType? tt)
    {
        var isAsteroid = tt?.TerrainTypeID == TerrainTypes.Asteroid.TerrainTypeID;
        var name = FormattableString.Invariant($"GridBlock{b.BlockID}");
        ReplaceModel(b.BlockID, isAsteroid ? Place(RandomAsteroid(), Map, b.ToVector3, name) : null);
    }

    public override void SetBlockTerrain(Block b, TerrainType tt) => L_GameControl.SetBlockTerrain(b, tt);

    public override SingleUnitController? GetSingleUnitControllerModel(int archetypeID, int playerID, YESS.Sex sex) =>
        DYESS.GetArchetypeEnum(archetypeID) switch
        {
            ArchetypeEnum.Dreadnought => SUCDreadnought,
            ArchetypeEnum.Carrier => SUCCarrier,
            ArchetypeEnum.BattleCruiser => SUCCruiser,
            ArchetypeEnum.Cloaker => SUCCloaker,
            ArchetypeEnum.Frigate => SUCFrigate,
            ArchetypeEnum.Destroyer => SUCDestroyer,
            ArchetypeEnum.SpaceStation => StationOf(playerID),
            _ => null,
        };

    public override bool BigTerrainAD(Block b) => false;

    protected override void Starting() => UseSpaceStation1ForPlayer1 = Randomizer.FromClock().RandBetweenInclusive(1, 2) == 1;

    protected override AnimationSettingsBase L_SUCs() => L.SUCkers;

    protected override void Highlight_TerrainHeightCheck(Block b, SceneObject highlight) =>
        highlight.LocalScale *= new Vector3(1, HighlightStretch, 1);

    private SingleUnitController? StationOf(int playerID) =>
        (playerID == Players.Player1.PlayerID) == UseSpaceStation1ForPlayer1 ? SUCSpaceStation1 : SUCSpaceStation2;

    private SceneObject RandomAsteroid() => YESS.RandBetweenInclusive(1, 4) switch
    {
        1 => TerrainAsteroid2,
        2 => TerrainAsteroid4,
        3 => TerrainAsteroid5,
        _ => TerrainAsteroid8,
    };

    private void ReplaceModel(int blockID, SceneObject? model)
    {
        TerrainModelsByBlockID.GetValueOrDefault(blockID)?.Destroy();
        TerrainModelsByBlockID[blockID] = model;
    }
}
