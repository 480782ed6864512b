namespace YorvantilGame.Engine;

/// <summary>One subordinate's commands, looked up once for all the commander's moves that they are tried with.</summary>
internal sealed class UnitOptions
{
    public UnitOptions(GenerationRanks ranked, int generation, List<Guid> guids)
    {
        GUIDs = [.. guids];
        Options = Array.ConvertAll(GUIDs, guid => new Option(
            ranked.GetContender(guid), ranked.GetScore(guid, generation, GenerationRanks.ScoreType.WeightedTotal, 0)));
    }

    public Guid[] GUIDs { get; }

    public Option[] Options { get; }

    /// <summary>A command and its weighted total.</summary>
    public readonly record struct Option(Contender Contender, float Total)
    {
        public int EndBlockID { get; } = Contender.EstimatedFinalLocationBlockID();

        public bool CountsAsTurn { get; } = Contender.CountsAsTurn;

        public bool ChangesSomeone { get; } = Contender.ChangesSomeone;
    }
}
