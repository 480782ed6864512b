namespace YorvantilGame.Engine;

/// <summary>Plays a player's whole turn: plans on a private copy, commits on the live game, plans again after a reveal.</summary>
public static class ComputerTurn2
{
    public const string SentBy_Golden = "Golden";

    /// <summary>Plays the turn on the live game and returns the outcomes, in order, for the scene to animate.</summary>
    public static Queue<Aftermaths> Turn(int forPlayerID)
    {
        Den.Cave.Game.CurrentTurn++;
        using var silence = new QuietLog();

        var ranked = new GenerationRanks();
        var trunk = new Wood { ForPlayerID = forPlayerID, MemoryAtThisPoint = Den.Cave.GetCurrentSnapShot() };

        // The other side's last visible ship may have cloaked or died in its own turn, leaving this one nothing to find.
        Engine2.OnlyStealthersAlive(trunk.MemoryAtThisPoint, forPlayerID, aa: null);
        var outcomes = new Queue<Aftermaths>();
        while (true)
        {
            var plan = Plan(ranked, trunk.MemoryAtThisPoint, forPlayerID);
            var played = CT2Execute.GoldenCommit(forPlayerID, ranked, plan, trunk, SentBy_Golden, out var recalcMoves, out _);
            outcomes.Enqueue(played);
            if (!recalcMoves)
            {
                return outcomes;
            }

            Background.Restart();
        }
    }

    /// <summary>One planning pass. It changes nothing in <paramref name="live"/>.</summary>
    public static FinalJudgement Plan(GenerationRanks ranked, SnapShot live, int forPlayerID)
    {
        // The look-ahead must not know about ships that its side cannot see. Taking a hidden ship away
        // can hide another that only it detected, hence the second sweep.
        var position = live.Copy(Lo.T.CT2, nameof(Turn), hideHidden: true, forPlayerID).RemoveHidden(forPlayerID);
        var node = new Wood
        {
            ForPlayerID = forPlayerID,
            MemoryAtThisPoint = position,
            CommitedContendersHash = [],
            Risk = new RiskFinder(forPlayerID),
        };
        Background.PercentGoesUp();

        var root = Root.For(position);
        Background.PercentGoesUp();

        var plan = CT2NextGeneration.NextGeneration(root, ranked, gen: 1, node, forPlayerID);
        Background.PercentGoesUp();
        return plan;
    }
}
