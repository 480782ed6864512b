namespace YorvantilGame.Device;

// The computer's outcomes are played when the live game is already at the end of its turn, so all that is shown of an outcome
// comes from the position that it carries.
public abstract partial class HUDDuringGameControllerBase
{
    /// <summary>How long a unit reels under a hit before it strikes back.</summary>
    private const float AnswersAfterSeconds = 1;

    /// <summary>How long a unit stands where its move was cut short before the ambush is sprung.</summary>
    private const float AmbushAfterSeconds = 0.2f;

    private (Aftermaths Outcome, int Frame)? _waitingAnswer;

    private static TurnState Live => Den.Cave.Turn_AreYouSure;

    /// <summary>Hands an outcome to the views. They time it among themselves, and hold the frame gate shut meanwhile.</summary>
    public void AnimateAftermaths(Aftermaths afters)
    {
        var (chosen, position) = (ChosenUnit, afters.PositionAfter ?? Live);
        Reset();
        ChosenUnit = chosen;
        ShowLastingMessage(position);
        PlayWaitingAnswer();

        var exchange = Exchange.Of(afters);
        var hitArrivesAfterFrames = Play(exchange.Command, exchange.AwaitsTheAnswer);
        if (exchange.Answer is { } answer)
        {
            var now = EngineEnvironment.FrameCount;
            var frame = exchange.IsAmbush
                ? Math.Max(YESS.NextTurnAtFrame ?? now, now) + YESS.SecondsToFrames(AmbushAfterSeconds)
                : now + hitArrivesAfterFrames + YESS.SecondsToFrames(AnswersAfterSeconds);
            _waitingAnswer = (answer, frame);
            YESS.NextTurnAtFrame = frame + 1;
        }

        ApplyBlockAftermaths(afters);
        Live.ClearCacheBetweenTurns();
        L_MapDisplayControl.ShowSelectableUnits(position);
    }

    public void ShowLastingMessage() => ShowLastingMessage(Live);

    /// <summary>Draws a unit of the live game as the human sees it: plainly, cloaked, or not at all.</summary>
    public void ConcealmentLevelChanged(Unit? unit)
    {
        if (unit is not null)
        {
            Y.GroupUnitControl.Stealthness(unit, ConcealmentOf(unit, Live));
        }
    }

    /// <summary>Shows what a command did to a block. Blocks have no view, unless a game gives them one here.</summary>
    protected virtual void ApplyBlockAftermath(Aftermath after, ref SUCAttackResponse? sar)
    {
    }

    protected override void Update()
    {
        if (EngineEnvironment.FrameCount >= _waitingAnswer?.Frame)
        {
            PlayWaitingAnswer();
        }
    }

    private void ApplyBlockAftermaths(Aftermaths afters)
    {
        foreach (var (_, after) in afters.BlocksEffectedByBlockID ?? [])
        {
            SUCAttackResponse? response = new();
            ApplyBlockAftermath(after, ref response);
        }
    }

    private void PlayWaitingAnswer()
    {
        if (_waitingAnswer is var (answer, _))
        {
            _waitingAnswer = null;
            Play(answer, leftAsTheyLook: []);
        }
    }

    private void ShowLastingMessage(TurnState position) =>
        GamePermText?.Text = position.OnlyStealthersAlive ? YTranslate.OnlyStealthersAlive : "";

    /// <returns>The frames until the hit of the outcome's ability arrives.</returns>
    private int Play(Aftermaths afters, HashSet<int> leftAsTheyLook)
    {
        var position = afters.PositionAfter ?? Live;
        var looks = position.Units.Values
            .Where(unit => !leftAsTheyLook.Contains(unit.UnitID))
            .ToDictionary(unit => unit.UnitID, unit => ConcealmentOf(unit, position));
        return new OutcomePlayer(afters, position, looks).Play();
    }

    /// <summary>A unit is always seen to die.</summary>
    private YESS.StealthState ConcealmentOf(Unit unit, TurnState position) =>
        unit.Alive && !position.CanSee(L_GameControl.HumanPlayerID, unit.UnitID) ? YESS.StealthState.Hidden
        : EffectsThatStealh.Exists(effect => unit.UnderEffectCheck(effect.EffectID)) ? YESS.StealthState.Stealthed
        : YESS.StealthState.Normal;
}
