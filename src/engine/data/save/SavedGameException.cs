namespace YorvantilGame.Engine;

/// <summary>A saved game cannot be read or does not describe a game that can be played. The current game is untouched.</summary>
public sealed class SavedGameException(string reason, Exception? cause = null)
    : Exception($"The saved game cannot be loaded: {reason}.", cause);
