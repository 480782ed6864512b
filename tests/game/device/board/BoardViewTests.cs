/*
 * Tests how the map scene draws the current game: the right board, one model per ship or asteroid,
 * and hulls that fit their cells. Each test opens its own GameScreen and reaches the view through
 * the static L.MapDisplayControl. BlockUnder turns a model's position back into a block, so drawn
 * objects can be compared with Den.Cave.
 */
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Scenes;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

public sealed class BoardViewTests : IDisposable
{
    private readonly GameScreen _screen = new();

    private static MapSceneController View => L.MapDisplayControl;

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void AContinuedGameIsDrawnOnItsOwnBoardAndLeavesNothingToTheNext()
    {
        _screen.Continue(Battle.On(DYESS.MapType.Planetoid).WithFleets());
        // MapType reads OpenSpace even though the planetoid is drawn, so the board is recognised
        // by the name of its single model.
        Assert.Equal(DYESS.MapType.OpenSpace, View.MapType);
        Assert.Equal(View.MapPlanetoid.Value.Name, Assert.Single(View.Map.Children).Name);
        Assert.Equal(20, View.UnitModels.Count);
        Assert.All(View.UnitModels, ship => Assert.Equal(0, (ship.Position - BlockUnder(ship).ToVector3).Length(), 0.01f));

        _screen.LeaveToMainMenu();
        _screen.NewGame(CKE.HUD.MapType.OpenSpace);
        Assert.Equal(View.MapGrid.Value.Name, Assert.Single(View.Map.Children).Name);
        Assert.Equal(Den.Cave.Units_Real.Count, View.UnitHolder?.Children.Count);
        // The holder must be back at scale 1, so that no scaling from the planetoid game carries
        // over to the next one.
        Assert.Equal(1, View.UnitHolder?.Scale.X);
    }

    [Fact]
    public void EveryAsteroidHasOneModelHoweverOftenItIsRedrawn()
    {
        _screen.NewGame(CKE.HUD.MapType.AstroidBelt);
        View.RedrawMap();
        View.SetTerrainType(Asteroids().First(), TerrainTypes.Space);

        // Leaves out the model filed under NoBlock, which belongs to no asteroid. Asteroids()
        // reads the cave anew on each call, so the comparison uses the terrain after the change.
        var models = View.Map.Children.Where(model => model != View.TerrainModelsByBlockID[Navigator.NoBlock]).ToList();
        Assert.Equal(35, models.Count);
        Assert.Equal(Asteroids(), models.Select(BlockUnder));
        Assert.Equal(4, models.Select(model => model.GetInTree<MeshRenderer>()?.Mesh).Distinct().Count());

        static IEnumerable<Block> Asteroids() => Den.Cave.Blocks.Values.Where(block => block.Terrain == TerrainTypes.Asteroid);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTwoSidesNeverShareAStationModel(bool firstForPlayer1)
    {
        View.UseSpaceStation1ForPlayer1 = firstForPlayer1;
        var stations = Players.PlayersByID.Keys.Select(playerID =>
            View.GetSingleUnitControllerModel(Archetypes.SpaceStation.ArchetypeID, playerID, YESS.Sex.None));

        // The models come in player order. With the flag off the two are swapped, so reversing
        // them must give the same expected pair.
        Assert.Equal([UnitTemplates.SpaceStation1, UnitTemplates.SpaceStation2], firstForPlayer1 ? stations : stations.Reverse());
    }

    [Fact]
    public void EveryHullIsSoundAndStaysInItsCellFromNearAndFar()
    {
        var hulls = Archetypes.ArchetypesByID.Values.Select(ShipModels.Of).Append(ShipModels.Station2);
        // A hull without a close-up yields null here and fails the first check, so each one needs
        // both meshes.
        foreach (var mesh in hulls.SelectMany(hull => new[] { hull.Mesh, hull.Mesh.CloseUp?.Value }))
        {
            Assert.NotNull(mesh);
            Assert.All(mesh.Vertices.ToArray(), vertex =>
            {
                var reach = MathF.Max(MathF.Abs(vertex.Position.X), MathF.Abs(vertex.Position.Z));
                // Reach is measured from the centre, where half a cell is 0.5; a hull may
                // therefore stick out by 2% of a cell.
                Assert.InRange(reach, 0, MapOpenSpace.BlockSize * 0.52f);
                // NaN or infinity in either term carries through the sum, so one check covers
                // both.
                Assert.True(float.IsFinite(vertex.Color.R + vertex.Normal.Length()));
            });
        }
    }

    private static Block BlockUnder(SceneObject model) => Den.Cave.Blocks[Den.Cave.Map.GetBlockIDByVector(model.Position)];
}
