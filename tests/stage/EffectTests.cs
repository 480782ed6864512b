/*
 * Checks particle emitters, state animation and the winding of mesh triangles. The first three
 * tests attach a component to a scene object, advance frames with Step and read the result. They
 * count on the frame length of the test clock, 0.02 seconds, to know how much time has passed. The
 * mesh test needs no frames.
 */
namespace Stage.Tests;

public class EffectTests : StageTest
{
    [Fact]
    public void A_burst_comes_each_time_its_object_is_switched_on_and_dies_out()
    {
        var style = new ParticleStyle { Burst = 7, LifeSeconds = (0.2f, 0.4f) };
        var emitter = World.Root.AddChild("Spark").Add(new ParticleEmitter(style) { PlayWhenActivated = true });
        for (var time = 0; time < 2; time++)
        {
            emitter.Owner.Active = true;
            Step();
            Assert.Equal(7, emitter.Particles.Length);
            // 25 frames last 0.5 seconds, longer than the longest particle life of 0.4. The second
            // round shows that switching the object on again brings a new burst.
            Step(25);
            Assert.Equal(0, emitter.Particles.Length);
            emitter.Owner.Active = false;
        }
    }

    [Fact]
    public void A_trail_is_laid_evenly_along_the_way_however_far_a_frame_moves()
    {
        // A rate of 201 gives 4.02 particles in a frame, enough for four whole ones. They must lie
        // 25 apart along the 100 units moved, not all at the end.
        var emitter = World.Root.AddChild("Trail").Add(new ParticleEmitter(new ParticleStyle { Rate = 201 }));
        Step();
        emitter.Play();
        emitter.Owner.Position = new Vector3(100, 0, 0);
        Step();

        Assert.Equal([100, 75, 50, 25], emitter.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Fact]
    public void A_state_runs_to_its_last_pose_and_falls_back_to_the_default()
    {
        var animator = World.Root.AddChild("Door").Add(new StateAnimator { DefaultClip = "Idle" });
        animator.Clips["Idle"] = new AnimationClip(1, (_, _) => { }, Loops: true);
        // Open lasts 0.1 seconds, far less than the 100 frames below, and does not loop. Its final
        // pose must be applied at exactly 1; Idle moves nothing, so that value is still there at
        // the end.
        animator.Clips["Open"] = new AnimationClip(0.1f, (door, progress) => door.LocalPosition = new Vector3(progress, 0, 0));

        animator.Play("Open");
        Step(100);

        Assert.Equal((1, "Idle"), (animator.Owner.LocalPosition.X, animator.Playing));
    }

    [Fact]
    public void A_mirrored_face_still_has_its_front_where_its_normal_points()
    {
        // Scaling x by -1 reverses the winding of a triangle, so the builder has to turn the order
        // of its corners to keep the front on the side of the normal.
        var builder = new MeshBuilder { Transform = Matrix4x4.CreateScale(-1, 1, 1) };
        builder.AddFace(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX);

        foreach (var mesh in new[] { builder.Build(), Meshes.Square, Meshes.Sphere })
        {
            foreach (var triangle in mesh.Indices(0).ToArray().Chunk(3))
            {
                var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
                // The cross product of two edges points out of the front of the triangle. The
                // small negative limit lets triangles of almost no area pass despite rounding.
                Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > -1e-6f);
            }
        }
    }
}
