using Slot = YorvantilGame.Engine.YESS.AbilitySettingType;

namespace YorvantilGame.Device;

// Being hit, helped or killed.
public sealed partial class SingleUnitController
{
    public Queue<DelayedReaction> Delayed { get; } = [];

    /// <summary>True from the killing hit on.</summary>
    public bool IsDying => EndState == Slot.MoveToSideAfterDeath;

    public void GetHit(Block? from, Ability? by, YESS.Delta? delta, SUCAttackResponse? sar) =>
        React(from, by, Slot.Flinching, sar, delta);

    public void Buffed(Block? from, Ability? by, YESS.Delta? delta, SUCAttackResponse? sar) =>
        React(from, by, Slot.Cheering, sar, delta);

    public void Lazy(Block? from, Ability? by, YESS.Delta? delta, SUCAttackResponse? sar) =>
        React(from, by, Slot.Resting, sar, delta);

    public void Death(Block? from, Ability? by, YESS.Delta? delta, SUCAttackResponse? sar) =>
        React(from, by, Slot.Perishing, sar, delta);

    /// <summary>Plays a reaction when the response says that the hit arrives. Without a response nothing happens.</summary>
    public void React(Block? from, Ability? attackedBy, Slot actionType, SUCAttackResponse? sar, YESS.Delta? delta)
    {
        if (sar is null)
        {
            return;
        }

        if (IsHidden)
        {
            ReactUnseen(actionType);
            return;
        }

        Enabled = true;
        var frames = FramesFor(AnimeSettings.GetAbilitySetting(actionType, Shown.Fortified));
        var hitFrame = Frame + sar.AbilityHitArrivesAfterFrames;
        YESS.NextTurnAtFrame = hitFrame + frames;
        if (sar.AbilityHitArrivesAfterFrames != 0)
        {
            // The other victims still need the delay.
            var arrived = sar.Copy();
            arrived.AbilityHitArrivesAfterFrames = 0;
            Delayed.Enqueue(new(hitFrame, from, actionType, arrived, delta, attackedBy));
            return;
        }

        // The end of a move would otherwise cut the reaction short, or put a death to rest.
        Arrive();
        Rotate(from);
        AttachAttackersMagic(sar, from);
        Y.GroupUnitControl.PreReact(this, from, attackedBy, actionType);
        SwitchAnime(actionType, frames, actionType == Slot.Perishing ? Slot.MoveToSideAfterDeath : Slot.Resting);
        DrawHPMana2(delta);
    }

    public void React(DelayedReaction delayed) =>
        React(Den.Cave.GetBlock(delayed.From?.BlockID), delayed.AttackedByAbility, delayed.Slot, delayed.SAR, delayed.Delta);

    private void ReactUnseen(Slot actionType)
    {
        DrawCircles();
        if (actionType == Slot.Perishing)
        {
            MoveToSideAfterDeath();
        }
    }

    private void AttachAttackersMagic(SUCAttackResponse sar, Block? from)
    {
        if (sar is { HasMagic: true, MagicAttackedBy: { IsPresent: true, AttachToVictim: not null } magic })
        {
            sar.MagicAttackedBy = CreateMagicSceneObject(magic, attachTo: null, magic.DurationSeconds, travels: false, from);
        }
    }

    /// <returns>Whether one was due. No more than one runs in a frame.</returns>
    private bool RunDueReaction()
    {
        if (!Delayed.TryPeek(out var next) || Frame < next.DelayUntilFrame)
        {
            return false;
        }

        Delayed.Dequeue();
        if (next is { Slot: Slot.Moving, JourneyPathway: { } wayBack })
        {
            Move(wayBack, canSee: true);
        }
        else
        {
            React(next);
        }

        return true;
    }

    /// <summary>A reaction that waits for its hit or, in the moving slot, a return trip that waits for its time.</summary>
    public sealed record DelayedReaction(
        int DelayUntilFrame, Block? From, Slot Slot, SUCAttackResponse SAR, YESS.Delta? Delta, Ability? AttackedByAbility,
        Journey? JourneyPathway = null);
}
