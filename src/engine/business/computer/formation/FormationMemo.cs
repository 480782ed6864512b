namespace YorvantilGame.Engine;

/// <summary>Remembers what each block is worth to a formation, for one rank, North Star and place of the commander.</summary>
public sealed class FormationMemo
{
    private readonly Dictionary<(int RankDiff, int StarBlockID, int CommanderBlockID), float[]> _boards = [];

    // A unit asks about all of its destinations in a row, so the board last used is nearly always the one wanted.
    private (int, int, int)? _lastKey;
    private float[] _lastBoard = [];

    /// <summary>The value of a block; not a number until it has been set.</summary>
    public float this[int rankDiff, int starBlockID, int commanderBlockID, int blockID]
    {
        get => BoardFor((rankDiff, starBlockID, commanderBlockID))[Den.Cave.Graph.NodeOf(blockID)];
        set => BoardFor((rankDiff, starBlockID, commanderBlockID))[Den.Cave.Graph.NodeOf(blockID)] = value;
    }

    private float[] BoardFor((int, int, int) key)
    {
        if (key == _lastKey)
        {
            return _lastBoard;
        }

        if (!_boards.TryGetValue(key, out var board))
        {
            board = _boards[key] = new float[Den.Cave.Blocks.Count];
            Array.Fill(board, float.NaN);
        }

        _lastKey = key;
        return _lastBoard = board;
    }
}
