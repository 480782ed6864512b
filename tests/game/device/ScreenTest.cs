using Dorvex.Testing;

namespace Dorvex.Tests;

/// <summary>Each test starts in the main menu of a game of its own.</summary>
public abstract class ScreenTest : IDisposable
{
    protected GameScreen Screen { get; } = new();

    public void Dispose() => Screen.Dispose();
}
