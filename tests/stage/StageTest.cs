/*
 * Points the static file and world state at fresh objects before each test body, then lets tests
 * advance the world and compare positions.
 */
namespace Stage.Tests;

/// <summary>Gives each test an empty stage and an empty folder.</summary>
public abstract class StageTest
{
    protected StageTest()
    {
        JsonFile.Folder = Files;
        JsonFile.Log = Logged.Add;
        World.Reset();
    }

    protected MemoryFiles Files { get; } = new();

    protected List<string> Logged { get; } = [];

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // At 0.02 seconds a frame, Step(50) plays one second.
            World.Step(TimeSpan.FromSeconds(0.02));
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
