namespace YorvantilGame.Engine;

/// <summary>A side's turn being tried out on a leaf: the commander's command first, then the fleet's, ship by ship.</summary>
public sealed class Rehearsal(GenerationRanks ranked, int generation, Wood leaf, Feasibles fable, Contender lead, int starBlockID)
{
    private readonly HashSet<int> _executed = new(YESS.Computer2.MaxMovers);
    private readonly Queue<Aftermaths> _outcomes = [];

    private float _sumOfTotals;
    private int _commandsPlayed;

    public SnapShot Position => leaf.MemoryAtThisPoint;

    public Contender Lead => lead;

    public Unit Commander => Position.GetUnit(lead.UsedByUnitID);

    /// <summary>The weighted total of the commander's own command.</summary>
    public float BaseScore { get; } = ranked.GetScore(lead.GUID, generation, GenerationRanks.ScoreType.WeightedTotal, 0);

    /// <summary>The mean weighted total of the commands that the fleet has played.</summary>
    public float FleetScore => _commandsPlayed == 0 ? 0 : _sumOfTotals / _commandsPlayed;

    /// <summary>Whether any command that was in the running, played or not, hurts or heals somebody.</summary>
    public bool CouldChangeSomeone { get; private set; } = lead.ChangesSomeone;

    /// <summary>False if the commander's command is refused or leaves it unfit. A stand-in is accepted as it is.</summary>
    public bool TryPlayLead()
    {
        if (!lead.Faking)
        {
            return TryPlay(lead) && Commander.FitForDuty(checkMovePoints: false);
        }

        leaf.CommitedContendersHash?.Add(lead.GUID);
        return true;
    }

    /// <summary>Plays the unit's best commands, given where the commander is, up to the first that ends its turn.</summary>
    public void FallIn(Unit unit, float commanderToStarInBlocks)
    {
        var options = fable.OptionsOf(unit.UnitID, ranked, generation);
        var scores = ScoreOptions(unit, options.Options, commanderToStarInBlocks);
        ranked.SetScoresDimensional(lead.GUID, options.GUIDs, scores);

        for (var best = NextBest(scores, after: null); best is { } index; best = NextBest(scores, after: index))
        {
            var option = options.Options[index];
            if (!TryPlay(option.Contender))
            {
                continue;
            }

            _sumOfTotals += option.Total;
            _commandsPlayed++;
            if (option.CountsAsTurn)
            {
                return;
            }
        }
    }

    /// <summary>The next in the order of a stable sort. Sorting would not pay: one of the first two usually works.</summary>
    private static int? NextBest(float[] scores, int? after)
    {
        int? best = null;
        for (var i = 0; i < scores.Length; i++)
        {
            var comesLater = after is not { } last || scores[i] < scores[last] || (scores[i] == scores[last] && i > last);
            if (comesLater && (best is not { } leader || scores[i] > scores[leader]))
            {
                best = i;
            }
        }

        return best;
    }

    private float[] ScoreOptions(Unit unit, UnitOptions.Option[] options, float commanderToStarInBlocks)
    {
        var commander = Commander;
        var rankDiff = unit.GetFormRank() - (commander.GetFormRank() ?? 0);
        var unitToStar = BlockDistance.Squared(unit.LocationBlockID, starBlockID);

        var scores = new float[options.Length];
        for (var i = 0; i < options.Length; i++)
        {
            var option = options[i];
            var value = option.CountsAsTurn ? ValueOfPlace(option.EndBlockID) : RuleBook.Seed.Ability.DoesNotCountsAsTurn;
            scores[i] = (option.Total + BaseScore + value) ?? GenerationRanks.Unscored;
            CouldChangeSomeone |= value is not null && option.ChangesSomeone;
        }

        return scores;

        float? ValueOfPlace(int blockID) => commander.LocationBlockID is { } at && blockID != at && blockID != Navigator.NoBlock
            ? CT2Formation.ScoreUnitFormation(fable, starBlockID, at, blockID, rankDiff, unitToStar, commanderToStarInBlocks)
            : null;
    }

    private bool TryPlay(Contender contender)
    {
        var result = CT2Execute.CommitContender(
            leaf, leaf.ForPlayerID, contender, _executed, _outcomes, forScenarioTesting: true, out _, out _);
        if (result != YESS.Success.AbilitySuccessful)
        {
            return false;
        }

        leaf.CommitedContendersHash?.Add(contender.GUID);
        return true;
    }
}
