/*
 * Keeps the scores in an inline array beside a bit mask of the types given, so a score of 0
 * differs from a missing one and a default card is empty.
 */
using System.Runtime.CompilerServices;
using static YorvantilGame.Engine.GenerationRanks;

namespace YorvantilGame.Engine;

/// <summary>The scores of one command in one generation, at most one of each type.</summary>
internal struct ScoreCard
{
    private ByType _scores;
    private int _typesGiven;

    public readonly float? this[ScoreType type] => (_typesGiven & Bit(type)) != 0 ? _scores[(int)type] : null;

    public bool TryAdd(ScoreType type, float score)
    {
        if (this[type] is not null)
        {
            return false;
        }

        _typesGiven |= Bit(type);
        _scores[(int)type] = score;
        return true;
    }

    private static int Bit(ScoreType type) => 1 << (int)type;

    /// <summary>
    /// The length relies on FinalTally being the highest ScoreType.
    /// </summary>
    [InlineArray((int)ScoreType.FinalTally + 1)]
    private struct ByType
    {
        private float _first;
    }
}
