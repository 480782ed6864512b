/*
 * Checks the camera's projection, its framing of the board, ray casts against colliders and the
 * spring that smooths movement. The projection tests set Display.Size first and then share
 * AddCamera, so the same camera is tried on several screen shapes. The last two tests need no
 * camera.
 */
namespace Stage.Tests;

public class CameraTests : StageTest
{
    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(3440, 1440, false)]
    [InlineData(1920, 1080, true)]
    public void A_ray_through_where_a_point_is_seen_hits_that_point(int width, int height, bool orthographic)
    {
        Display.Size = new Vector2(width, height);
        var camera = AddCamera();
        (camera.Orthographic, camera.OrthographicSize) = (orthographic, 800);
        // The lower plane is added first and the ray crosses both, so a Cast that returned the
        // first collider added instead of the nearest would fail.
        World.Root.AddChild("Far plane", new Vector3(0, -50, 0)).Add(new Collider(new Vector3(9000, 0, 9000)));
        World.Root.AddChild("Plane").Add(new Collider(new Vector3(9000, 0, 9000)));
        var point = new Vector3(1250, 0, 950);

        var onScreen = camera.WorldToScreen(point);
        var hit = camera.ScreenToRay(onScreen).Cast();

        Assert.True(onScreen.X > width / 2 && onScreen.Y > height / 2, "+x is to the right and +z is up the screen.");
        Assert.Equal("Plane", hit?.Collider.Owner.Name);
        AssertNear(point, hit!.Value.Point, 0.1f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void The_subject_is_inside_the_margins(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        var camera = AddCamera();
        // The margins are those of AddCamera, each loosened by one canvas unit so that rounding at
        // the edge does not fail the test.
        var clear = new Rect(Canvas.Bounds.Min + new Vector2(349, 19), Canvas.Bounds.Max - new Vector2(349, 99));

        foreach (var corner in new Vector3[] { new(0, 0, 0), new(1500, 0, 0), new(0, 0, 1500), new(1500, 0, 1500) })
        {
            Assert.True(clear.Contains(Canvas.FromScreen(camera.WorldToScreen(corner))), $"{corner} is hidden.");
        }
    }

    [Fact]
    public void A_ray_misses_a_box_beside_it_or_behind_it()
    {
        // The box is 2 wide and centred at z = 10, so its near face is at 9 and its side at x = 1.
        // A ray at x = 1.1 just misses.
        var box = World.Root.AddChild("Box", new Vector3(0, 0, 10)).Add(new Collider(new Vector3(2)));

        Assert.Equal(9, box.Cast(new Ray(Vector3.Zero, Vector3.UnitZ))?.Distance);
        Assert.Null(box.Cast(new Ray(new Vector3(1.1f, 0, 0), Vector3.UnitZ)));
        Assert.Null(box.Cast(new Ray(Vector3.Zero, -Vector3.UnitZ)));
    }

    [Fact]
    public void The_spring_takes_the_same_path_at_any_frame_rate_and_never_overshoots()
    {
        // Both runs last one second in total, as 5 steps of 0.2 or 200 steps of 0.005, and must
        // end in the same place. The upper limit of 100 is the target itself.
        AssertNear(Glide(frames: 5), Glide(frames: 200));
        Assert.InRange(Glide(frames: 5).X, 85, 100);

        static Vector3 Glide(int frames)
        {
            var (position, velocity) = (Vector3.Zero, Vector3.Zero);
            for (var i = 0; i < frames; i++)
            {
                // The velocity is carried from step to step by reference; resetting it would make
                // the path depend on the frame count.
                position = Spring.Step(position, new Vector3(100, 0, 0), ref velocity, 0.5f, 1f / frames);
            }

            return position;
        }
    }

    private static Camera AddCamera()
    {
        // At x = 750 the camera stands midway across the square from 0 to 1500 whose corners the
        // margin test checks.
        var holder = World.Root.AddChild("Camera", new Vector3(750, 935, 170));
        holder.LocalRotation = Rotations.Euler(75, 0, 0);
        return holder.Add(new Camera { Subject = new Rect(-0.873f, -0.473f, 0.873f, 0.836f), Margins = (350, 20, 350, 100) });
    }
}
