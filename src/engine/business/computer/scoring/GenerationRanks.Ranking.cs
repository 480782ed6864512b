/*
 * Sorts lists of command IDs in place by a score from the table, then logs the order. The two
 * public sorts differ only in the score they look up: one by generation and type, the other by the
 * commander's command.
 */
namespace YorvantilGame.Engine;

// Rankings are best first and stable, with the unscored at the end.
public sealed partial class GenerationRanks
{
    public void MergeSort(List<Guid> array, int gen, ScoreType byGenScore, string? repMSG)
    {
        Rank(array, guid => GetScore(guid, gen, byGenScore, Unscored));
        Report(array, gen, byGenScore, Lo.T.CT2Score, repMSG);
    }

    public void MergeSortDimensional(List<Guid> array, Guid commanderGUID, Lo.T t, string? repMSG)
    {
        Rank(array, guid => GetScoreDimensional(guid, commanderGUID, Unscored));
        ReportDimensional(array, commanderGUID, t, repMSG);
    }

    /// <summary>
    /// A missing score is logged as NaN, which keeps it distinct from a real number.
    /// </summary>
    public void Report(List<Guid> array, int gen, ScoreType type, Lo.T t, string? repMSG) =>
        Report(array, guid => GetScore(guid, gen, type, float.NaN), t, repMSG);

    public void ReportDimensional(List<Guid> array, Guid commanderGUID, Lo.T t, string? repMSG) =>
        Report(array, guid => GetScoreDimensional(guid, commanderGUID, float.NaN), t, repMSG);

    private static void Rank(List<Guid> guids, Func<Guid, float> scoreOf)
    {
        // Each score is read once before sorting, so a score entered meanwhile by another worker
        // cannot upset the comparisons.
        var ranking = guids.ConvertAll(guid => new Scored(guid, scoreOf(guid)));
        ranking.MergeSort();
        for (var place = 0; place < guids.Count; place++)
        {
            guids[place] = ranking[place].GUID;
        }
    }

    private void Report(List<Guid> guids, Func<Guid, float> scoreOf, Lo.T category, string? heading)
    {
        // Leaving here also saves the lookups, so a null heading makes a sort silent.
        if (YESS.Production || heading is null)
        {
            return;
        }

        foreach (var guid in guids)
        {
            Lo.g(category, heading, scoreOf(guid).Pad10(), GetContender(guid).ToLongString());
        }
    }

    private readonly record struct Scored(Guid GUID, float TotalScore) : DSortable;
}
