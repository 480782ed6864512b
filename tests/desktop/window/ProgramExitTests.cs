/*
 * Checks how the program ends: the exit code and what it writes to standard error. Three tests
 * start the game as a child process, with no display, without OpenGL or on a working virtual
 * screen, and read both from AwaitExit. The fourth runs App inside the test process to make it
 * throw, and therefore has to restore the static state afterwards.
 */
using Dorvex;
using YorvantilGame.Engine;

namespace Stage.Desktop.Tests;

public sealed class ProgramExitTests : IDisposable
{
    private readonly TemporaryFolder _home = new();

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can the display be taken away.");
        using var game = VirtualScreen.StartGame(_home, display: null);

        AssertRefusal("no display", game);
    }

    [Fact]
    public void WithoutOpenGLItSaysSoInOneLine()
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        // The virtual screen was started without GLX, so a window system is present but OpenGL
        // cannot be had through it.
        using var game = screen.StartGame(_home);

        AssertRefusal("OpenGL 3.3", game);
    }

    [Fact]
    public void ClosingTheWindowEndsItCleanly()
    {
        using var screen = new VirtualScreen();
        using var game = screen.StartGame(_home);

        screen.Close("Dorvex");

        Assert.Equal((0, ""), game.AwaitExit());
    }

    [Fact]
    public void AFaultIsWrittenToStandardErrorAndFailsTheProcess()
    {
        using var screen = new VirtualScreen();
        var (standardError, errors) = (Console.Error, new StringWriter());
        Console.SetError(errors);
        try
        {
            Assert.Equal(1, App.Run(_ => throw new InvalidOperationException("The warp core is upside down.")));
            Assert.Contains("The warp core is upside down.", errors.ToString());
        }
        finally
        {
            // App.Run worked in this process, so the console, the save folder, the engine's
            // environment and the world are put back even if an assertion failed; later tests
            // share them.
            Console.SetError(standardError);
            JsonFile.Folder = new MemoryFiles();
            EngineEnvironment.Reset();
            World.Reset();
        }
    }

    public void Dispose() => _home.Dispose();

    private static void AssertRefusal(string lack, ChildProcess game)
    {
        var (exitCode, errors) = game.AwaitExit();
        // Single demands exactly one line once the trailing line break is gone, so a stack trace
        // would fail here.
        Assert.Contains(lack, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
