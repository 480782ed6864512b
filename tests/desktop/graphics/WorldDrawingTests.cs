/*
 * Draws small scenes seen from straight above and checks the colours at the pixels where the
 * camera says that given world points fall. LookDown sets the quality level and makes the camera,
 * Tile lays squares in the horizontal plane, and Look renders what the static world then holds.
 * Seen this way, a greater y is nearer to the camera and a greater z is higher on the screen.
 */
using static Stage.Desktop.Tests.Pixels;

namespace Stage.Desktop.Tests;

public class WorldDrawingTests
{
    private static readonly PixelSize Small = new(640, 360);
    private static readonly Material Solid = new() { Lit = false };

    [Theory]
    [InlineData(0)]
    [InlineData(Display.BestQuality)]
    public void ThingsAreDrawnWhereTheCameraSaysAndNearOnesHideFarOnes(int level)
    {
        using var test = new TestWindow(Small);
        var camera = LookDown(level, backdrop: Blue);
        camera.Subject = new Rect(-0.9f, -0.3f, 0.5f, 0.6f);
        Tile(new Vector3(-300, 50, 200), Solid with { Texture = Flag() }, side: 200);
        // Lies 50 below the flag and under both points checked there, so it would show if the
        // nearer tile did not hide it.
        Tile(new Vector3(-300, 0, 200), Material.Flat);
        // Mirroring reverses the winding of the corners, yet the tile must still count as facing
        // the camera.
        Tile(new Vector3(0, 0, 0), Solid).LocalScale *= new Vector3(-1, 1, 1);
        // Turned over, the tile shows its back, which is not drawn: the blue backdrop is expected
        // in its place.
        Tile(new Vector3(200, 0, 0), Solid).LocalRotation = Rotations.Euler(180, 0, 0);
        // Lies beneath the next tile but is marked OnTop, so red must win over the nearer white.
        Tile(new Vector3(0, -50, 400), Material.Flat with { Color = Red, OnTop = true });
        Tile(new Vector3(0, 0, 400), Solid);

        var frame = test.Look();

        frame.Shows(Red, camera.WorldToScreen(new Vector3(-300, 50, 240)));
        frame.Shows(Green, camera.WorldToScreen(new Vector3(-300, 50, 160)));
        frame.Shows(Color.White, camera.WorldToScreen(Vector3.Zero));
        frame.Shows(Blue, camera.WorldToScreen(new Vector3(200, 0, 0)));
        frame.Shows(Red, camera.WorldToScreen(new Vector3(0, 0, 400)));
    }

    [Fact]
    public void SeeThroughSurfacesBlendByOrderAndThenFromFarToNear()
    {
        using var test = new TestWindow(Small);
        var camera = LookDown(level: 0, backdrop: Color.Black);
        Tile(new Vector3(0, 20, 0), Material.Flat with { Color = Red.WithAlpha(0.5f) });
        Tile(new Vector3(0, 10, 0), Material.Flat with { Color = Green });
        Tile(new Vector3(0, 0, 0), Material.Light with { Color = Blue, Order = 1 });

        // Green covers black, red at half strength over it gives (0.5, 0.5, 0), and the light,
        // last because of its higher order though it lies lowest, adds its blue. Sorting by
        // distance alone would have let green cover the blue.
        test.Look().Shows(new Color(0.5f, 0.5f, 1), camera.WorldToScreen(Vector3.Zero));
    }

    [Fact]
    public void LinesParticlesAndTextAppearInTheirPlaces()
    {
        using var test = new TestWindow(Small);
        var camera = LookDown(level: 0, backdrop: Color.Black);
        // The repeated point makes a segment of no length, which must not spoil the line. The
        // point checked, (-500, 0, 100), is the middle of the edge that Closed adds from the last
        // point back to the first.
        World.Root.AddChild("Border").Add(new LineRenderer { Width = 20, Closed = true, Color = Red })
            .SetPoints(new(-600, 0, 0), new(-400, 0, 0), new(-400, 0, 0), new(-400, 0, 200));
        World.Root.AddChild("Spark", new Vector3(400, 0, 0))
            .Add(new ParticleEmitter(new ParticleStyle { Burst = 1, Size = (40, 40), Colors = [Green] }))
            .Play();
        var number = World.Root.AddChild("Number", new Vector3(0, 0, 300));
        number.Rotation = camera.Owner.Rotation;
        number.Add(new WorldText { Text = "HOH", Size = 100, Color = Blue });

        var frame = test.Look();

        frame.Shows(Red, camera.WorldToScreen(new Vector3(-500, 0, 100)));
        frame.Shows(Green, camera.WorldToScreen(new Vector3(400, 0, 0)));
        // HOH is symmetrical, so the average position of its pixels is the middle of the text.
        var ink = frame.Where(color => color.B > 0.5f);
        Assert.InRange(Vector2.Distance(ink.Aggregate(Vector2.Add) / ink.Count, camera.WorldToScreen(number.Position)), 0, 1.5f);
    }

    [Fact]
    public void EveryLevelSmoothsEdgesAndHigherLevelsSpreadLightFarther()
    {
        using var test = new TestWindow(Small);
        LookDown(level: 0, backdrop: Color.Black);
        // Turned by 20 degrees, its edges cut across pixels, and smoothing shows as reds between
        // none and full.
        Tile(new Vector3(-500, 0, 0), Solid with { Color = Red }).LocalRotation = Rotations.Euler(0, 20, 0);
        Tile(new Vector3(200, 0, 0), Material.Light with { Color = Green }, side: 200);
        List<int> reach = [];
        for (var level = 0; level <= Display.BestQuality; level++)
        {
            Display.QualityLevel = level;
            var frame = test.Look();
            Assert.InRange(frame.Where(color => color.R is > 0.1f and < 0.9f).Count, 30, 150);
            reach.Add(frame.Where(color => color.G > 0).Count);
        }

        // Holds only if the counts rise strictly from level to level: equal neighbours would be
        // merged by Distinct, and a drop would be moved by Order.
        Assert.Equal(reach.Distinct().Order(), reach);
    }

    private static Camera LookDown(int level, Color backdrop)
    {
        Display.QualityLevel = level;
        var eye = World.Root.AddChild("Camera", new Vector3(0, 1000, 0));
        eye.Rotation = Rotations.Euler(90, 0, 0);
        return eye.Add(new Camera { Backdrop = [new PixelPicture(2, 2, _ => backdrop)] });
    }

    private static SceneObject Tile(Vector3 position, Material material, float side = 100)
    {
        var tile = World.Root.AddChild("Tile", position);
        tile.LocalScale = new Vector3(side);
        tile.Add(new MeshRenderer(Meshes.Square, material));
        return tile;
    }
}
