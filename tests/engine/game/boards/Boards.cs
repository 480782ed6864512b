namespace YorvantilGame.Engine.Tests;

/// <summary>Loaded boards for the tests of their layout.</summary>
internal static class Boards
{
    public static Navigator Loaded<T>() where T : Navigator, new()
    {
        var board = new T();
        board.Load();
        return board;
    }

    public static int[] NeighboursOf(this Navigator board, int blockID) =>
        [.. board.Blocks[blockID].ConnectedToBlockIDsByBlockID.Keys];
}
