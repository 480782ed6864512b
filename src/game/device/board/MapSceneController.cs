namespace Dorvex.Device;

/// <summary>The space game's board view: the grid or the planetoid, the asteroids, and the model of each kind of ship.</summary>
/// <remarks>Its templates are built when a game first needs them, which keeps them out of the start-up.</remarks>
public sealed class MapSceneController : MapControllerBase
{
    private const float HighlightStretch = 10;

    /// <summary>The planetoid's cells are larger and seen from farther off, so its ships grow to fill them.</summary>
    private const float PlanetoidShipScale = 1.5f;

    /// <summary>The board picked for the next new game. What is drawn follows the board that is played.</summary>
    public DYESS.MapType MapType { get; set; } = DYESS.MapType.OpenSpace;

    public bool UseSpaceStation1ForPlayer1 { get; set; }

    /// <summary>The parent of the board's model and of the asteroids.</summary>
    public required SceneObject Map { get; init; }

    public required Lazy<SceneObject> MapGrid { get; init; }
    public required Lazy<SceneObject> MapPlanetoid { get; init; }

    public required Lazy<SceneObject> TerrainAsteroid2 { get; init; }
    public required Lazy<SceneObject> TerrainAsteroid4 { get; init; }
    public required Lazy<SceneObject> TerrainAsteroid5 { get; init; }
    public required Lazy<SceneObject> TerrainAsteroid8 { get; init; }

    public required Lazy<SingleUnitController> SUCDreadnought { get; init; }
    public required Lazy<SingleUnitController> SUCCarrier { get; init; }
    public required Lazy<SingleUnitController> SUCCruiser { get; init; }
    public required Lazy<SingleUnitController> SUCDestroyer { get; init; }
    public required Lazy<SingleUnitController> SUCFrigate { get; init; }
    public required Lazy<SingleUnitController> SUCCloaker { get; init; }
    public required Lazy<SingleUnitController> SUCSpaceStation1 { get; init; }
    public required Lazy<SingleUnitController> SUCSpaceStation2 { get; init; }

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
        var isPlanetoid = map.MapID == MapPlanetoidData.PlanetoidMapID;
        var template = (isPlanetoid ? MapPlanetoid : MapGrid).Value;
        UnitHolder?.LocalScale = new Vector3(isPlanetoid ? PlanetoidShipScale : 1);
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
        ReplaceModel(b.BlockID, isAsteroid ? Place(RandomAsteroid().Value, Map, b.ToVector3, name) : null);
    }

    public override void SetBlockTerrain(Block b, TerrainType tt) => L_GameControl.SetBlockTerrain(b, tt);

    public override SingleUnitController? GetSingleUnitControllerModel(int archetypeID, int playerID, YESS.Sex sex) =>
        DYESS.GetArchetypeEnum(archetypeID) switch
        {
            ArchetypeEnum.Dreadnought => SUCDreadnought.Value,
            ArchetypeEnum.Carrier => SUCCarrier.Value,
            ArchetypeEnum.BattleCruiser => SUCCruiser.Value,
            ArchetypeEnum.Cloaker => SUCCloaker.Value,
            ArchetypeEnum.Frigate => SUCFrigate.Value,
            ArchetypeEnum.Destroyer => SUCDestroyer.Value,
            ArchetypeEnum.SpaceStation => StationOf(playerID).Value,
            _ => null,
        };

    public override bool BigTerrainAD(Block b) => false;

    protected override void Starting() => UseSpaceStation1ForPlayer1 = Randomizer.FromClock().RandBetweenInclusive(1, 2) == 1;

    protected override AnimationSettingsBase L_SUCs() => L.SUCkers;

    protected override void Highlight_TerrainHeightCheck(Block b, SceneObject highlight) =>
        highlight.LocalScale *= new Vector3(1, HighlightStretch, 1);

    private Lazy<SingleUnitController> StationOf(int playerID) =>
        (playerID == Players.Player1.PlayerID) == UseSpaceStation1ForPlayer1 ? SUCSpaceStation1 : SUCSpaceStation2;

    private Lazy<SceneObject> RandomAsteroid() => YESS.RandBetweenInclusive(1, 4) switch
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
