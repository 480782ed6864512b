/*
 * Drives the camera, the board and the help text with mouse, wheel and finger input, and measures
 * the result in screen points and world positions. Screen.PointOf turns a block or a world
 * position into the point to click, and it follows the camera, so points taken before a move may
 * be stale after it. Most camera tests start from the same small battle with a Frigate on the
 * middle block.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using static Dorvex.Engine.Archetypes;

namespace Dorvex.Tests;

public sealed class PointerTests : ScreenTest
{
    /// <summary>
    /// The board is 15 blocks wide and holds blocks 0 to 224, which puts 112 at its centre.
    /// </summary>
    private const int Middle = 112;

    private static Vector3 CameraPlace => Y.Camera.Owner.Position;

    [Theory]
    [InlineData(DYESS.MapType.OpenSpace, CKE.HUD.MapType.OpenSpace)]
    [InlineData(DYESS.MapType.Asteroids, CKE.HUD.MapType.AstroidBelt)]
    [InlineData(DYESS.MapType.Planetoid, CKE.HUD.MapType.Planet)]
    public void TheWholeBoardIsInViewAndClearOfTheHudInNewAndContinuedGames(DYESS.MapType board, string button)
    {
        Screen.NewGame(button);
        AssertWholeBoardCanBeClicked();
        Screen.DeployAutomatically();
        // Clicking an occupied block first checks the view in the state which that click leaves
        // the HUD in.
        Screen.ClickBlock(Den.Cave.Units_Real.Values.First().LocationBlockID ?? 0);
        AssertWholeBoardCanBeClicked();

        Screen.Continue(Battle.On(board).WithFleets());
        Screen.ClickBlock(Den.Cave.Units_Real.Values.First().LocationBlockID ?? 0);
        foreach (var size in (Vector2[])[new(1920, 1080), new(1024, 768), new(3440, 1440)])
        {
            Display.Size = size;
            // A frame must run after the size changes before the view is measured again.
            Screen.Step();
            AssertWholeBoardCanBeClicked();
        }
    }

    [Fact]
    public void APlanetoidPickedAtRandomIsInViewToo()
    {
        const int SeedThatDrawsThePlanetoid = 3;
        Screen.Click(YCKE.HUD.Menu.NewGame, YCKE.HUD.ComputerLevel.Easy, YCKE.HUD.Color.Red, CKE.HUD.Victory.KillAll);
        // Seeded right before the click that draws the map, because a random draw in between would
        // shift the sequence and could pick another board.
        EngineEnvironment.Reseed(SeedThatDrawsThePlanetoid);
        Screen.Click(CKE.HUD.MapType.Random);

        Assert.Equal(MapPlanetoidData.PlanetoidMapID, Den.Cave.Map.MapID);
        AssertWholeBoardCanBeClicked();
    }

    [Fact]
    public void ADragKeepsTheBoardUnderThePointerAndIsNoClickButAWobbleIs()
    {
        StartWithAShipInTheMiddle();
        var to = Screen.PointOf(Middle) + new Vector2(120, -70);

        Screen.Drag(Screen.PointOf(Middle), to);
        // The block must have followed the pointer to within two pixels, and the release must not
        // have selected its ship.
        Assert.InRange(Vector2.Distance(to, Screen.PointOf(Middle)), 0, 2);
        Assert.Null(L.HUDControl.ChosenUnit);

        var place = CameraPlace;
        // After the drag the ship lies under this point. A move of (4, 3) is 5 pixels long, short
        // enough to count as a click and to leave the camera still.
        Screen.Drag(to, to + new Vector2(4, 3));
        Assert.Equal(place, CameraPlace);
        Assert.NotNull(L.HUDControl.ChosenUnit);
    }

    [Fact]
    public void TheWheelZoomsAtThePointerAndNeitherItNorADragLeavesTheBounds()
    {
        StartWithAShipInTheMiddle();
        var point = Screen.PointOf(Middle);

        Screen.TurnWheel(point, 50);
        // Fifty steps would go far beyond the limit, so the height stops at its lower bound of
        // 550.
        Assert.Equal(550, CameraPlace.Y);
        Assert.InRange(Vector2.Distance(point, Screen.PointOf(Middle)), 0, 3);

        Screen.TurnWheel(point, -50);
        Screen.Drag(new Vector2(400, 100), new Vector2(1800, 950));
        // Zoomed out to the upper bound of 1000, the long drag is stopped at the edges of the
        // camera's range.
        Assert.Equal(new Vector3(470, 1000, 0), CameraPlace);
    }

    [Fact]
    public void FingersThatPartZoomIn()
    {
        StartWithAShipInTheMiddle();
        Input.Queue.Press(new Vector2(900, 500), fingerID: 1);
        Input.Queue.Press(new Vector2(1000, 500), fingerID: 2);
        Screen.Step(2);
        Input.Queue.Move(new Vector2(1100, 500), fingerID: 2);
        Screen.Step();

        // The gap between the fingers grows from 100 to 200 pixels, and the camera comes down by
        // 150.
        Assert.Equal(new Vector3(750, 935 - 150, 170), CameraPlace);
    }

    [Fact]
    public void TheCameraGlidesToAPointOutOfViewAndComesToRest()
    {
        StartWithAShipInTheMiddle();
        // Zooming in on block 7 takes the target point out of view, so that the camera has to
        // move. It keeps the height of 550 on the way.
        Screen.TurnWheel(Screen.PointOf(7), 50);

        Y.Camera.MoveCameraToSee(new Vector3(50, 0, 1450));
        Screen.WaitUntil(() => !Y.Camera.Moving);

        Assert.InRange(Vector3.Distance(new Vector3(50, 550, 1410), CameraPlace), 0, 0.1f);
    }

    [Fact]
    public void ClicksAsQuickAsFramesAllArrive()
    {
        StartWithAShipInTheMiddle();
        foreach (var point in (Vector2[])[Screen.PointOf(Middle), Screen.PointOf(Middle + 1)])
        {
            // Both clicks are queued before a frame runs. The first selects the ship and the
            // second sends it one block on, so losing either leaves that block empty.
            Input.Queue.Press(point);
            Input.Queue.Release(point);
        }

        Screen.WaitUntilIdle();
        Assert.NotNull(Den.Cave.GetUnitByBlockID_AreYouSure(Middle + 1));
    }

    [Theory]
    [InlineData(-20, 850)]
    [InlineData(1520, 650)]
    public void AClickJustBesideTheGridSelectsNothing(float x, float z)
    {
        Screen.Continue(Battle.OnOpenSpace().Human(Frigate, at: 119).Human(Frigate, at: 105).Computer(Carrier, at: 224));
        Screen.Click(Screen.PointOf(new Vector3(x, 0, z)));

        Assert.Null(L.HUDControl.ChosenUnit);
    }

    [Fact]
    public void TheHelpFollowsTheDragAndTheWheelWithinItsLength()
    {
        Screen.Click(YCKE.HUD.Menu.Help);
        var middle = Display.Size / 2;
        float? Scrolled() => Screen.Scene.HUDHelpUnitsScroller?.LocalPosition.Y;

        Screen.Drag(middle, middle + new Vector2(0, 200));
        // The text follows the pointer one to one, and the wheel turns below overshoot both ends
        // to show the limits.
        Assert.Equal(200, Scrolled());

        Screen.TurnWheel(middle, -1000);
        Assert.Equal(Screen.Scene.HelpScrollRange, Scrolled());

        Screen.TurnWheel(middle, 1000);
        Assert.Equal(0, Scrolled());
    }

    [Fact]
    public void TheFrameRateMeasureIsNotThrownByAStall()
    {
        Screen.FrameTime = TimeSpan.FromSeconds(1 / 60.0);
        Screen.Wait(3);
        // One frame of 7.3 seconds amid steady ones. A plain average of 60 frames that included it
        // would read about 7, far below the accepted range.
        World.Step(TimeSpan.FromSeconds(7.3));
        for (var frame = 0; frame < 180; frame++)
        {
            Screen.Step();
            Assert.InRange(YESS.FramesPerSecond, 40, 61);
        }
    }

    private void StartWithAShipInTheMiddle() =>
        Screen.Continue(Battle.OnOpenSpace().Human(Frigate, at: Middle).Human(Carrier, at: 0).Computer(Carrier, at: 224));

    /// <summary>
    /// Tests the corners of the blocks and not their centres, so the outer rim of the board must be
    /// in view too, with no HUD element over it.
    /// </summary>
    private void AssertWholeBoardCanBeClicked() =>
        Assert.All(Den.Cave.Blocks.Keys.SelectMany(Den.Cave.Map.GetOutline), corner =>
        {
            Assert.True(Y.Camera.CanSeePoint(corner));
            Assert.Null(Canvas.ElementAt(Screen.PointOf(corner)));
        });
}
