/*
 * Plays a unit's ability use and fixes the frame at which it ends. Attack2 prepares the view,
 * schedules the end, plays the action and tells the victims' views through the response how many
 * frames to wait. The shared state is StopFrame and EndState, which SwitchAnime and
 * ScheduleAbilityEnd set and EndAnimation uses to bring the unit to rest.
 */
using Slot = YorvantilGame.Engine.YESS.AbilitySettingType;

namespace YorvantilGame.Device;

// Using an ability, and the start and end of any timed animation.
public sealed partial class SingleUnitController
{
    private const float DefaultAnimationSeconds = 1;
    private const float DefaultHitDelaySeconds = 0.1f;
    private const float ReturnTripAfterSeconds = 1;

    /// <summary>The frame at which the running animation ends.</summary>
    public int? StopFrame { get; set; }

    /// <summary>What is played at the stop frame.</summary>
    public Slot? EndState { get; private set; }

    /// <summary>The frame that lies so many frames ahead; null for none or 0.</summary>
    public static int? AddFrames(int? frames) => frames is null or 0 ? null : Frame + frames;

    public void SwitchAnime(Slot animeType, int? forHowManyFrames, Slot? endState)
    {
        Enabled = true;
        // With a null length the sum is null too, so the animation has no set end, and the end
        // state is dropped with it.
        StopFrame = Frame + forHowManyFrames;
        EndState = forHowManyFrames is null ? null : endState;
        Play(animeType);
    }

    /// <summary>Plays an ability use, and leaves in the response when its victims are to react; null means at once.</summary>
    public void Attack2(
        Ability attackingWithAbility, Slot action, Block? fromBlock, Block? toBlock, Aftermath aftermath, bool hideMagicEffect,
        ref SUCAttackResponse? sar)
    {
        if (IsHidden)
        {
            sar = null;
            return;
        }

        Enabled = true;
        Arrive();
        ShownBlock = fromBlock ?? ShownBlock;
        var setting = AnimeSettings.GetAbilitySetting(action);
        CurrentlyUsingBow = setting.UsesBowHand;
        Y.GroupUnitControl.PreAbility(this, attackingWithAbility, toBlock, aftermath.ProjectileAftermath);

        Rotate(toBlock);
        ScheduleAbilityEnd(setting, attackingWithAbility, toBlock, aftermath);
        if (hideMagicEffect)
        {
            // The action is not played, but its end has been scheduled above, so the turn still
            // gets its next frame.
            sar = null;
        }
        else
        {
            Play(action, fromBlock, toBlock, ref sar);
            // Playing may leave no response, yet the victims need one to learn the delay.
            sar ??= new SUCAttackResponse();
            sar.AbilityHitArrivesAfterFrames = YESS.SecondsToFrames(HitDelaySeconds(action, setting));
        }

        Y.GroupUnitControl.PostAbility(this, attackingWithAbility, toBlock, aftermath.ProjectileAftermath);
    }

    private static int FramesFor(AnimationSetting.AbilitySetting setting) =>
        YESS.SecondsToFrames(setting.Animation.Seconds ?? DefaultAnimationSeconds);

    private static Journey Hop(Block from, Block to)
    {
        var journey = new Journey();
        journey.StartMover(from.BlockID, to.BlockID);
        return journey;
    }

    /// <summary>No victim reacts before a shot that flies has reached it.</summary>
    private float HitDelaySeconds(Slot action, AnimationSetting.AbilitySetting setting)
    {
        // With a delay of 0.1, a shot that starts at 0.5 and flies for 1.2 seconds gives 1.7.
        var delay = setting.HitArrivesAfterSeconds ?? DefaultHitDelaySeconds;
        return setting.MagicTravels && CueOf(action).Magic is { } shot
            ? MathF.Max(delay, setting.MagicStartSeconds + shot.ArrivesAfterSeconds)
            : delay;
    }

    private void ScheduleAbilityEnd(AnimationSetting.AbilitySetting setting, Ability ability, Block? toBlock, Aftermath aftermath)
    {
        EndState = Slot.Resting;
        // The home block is held before the move starts, so the hop back ends where the unit
        // stood.
        if (setting.ThereAndBackAgain && ShownBlock is { } home && toBlock is not null)
        {
            Move(Hop(home, toBlock), canSee: true);
            // A unit that really moved stays at the target and needs no way back.
            if (!aftermath.Moved)
            {
                var due = Frame + YESS.SecondsToFrames(ReturnTripAfterSeconds);
                Delayed.Enqueue(new(due, toBlock, Slot.Moving, new(), new(), ability, Hop(toBlock, home)));
                // Leaves before the lines below, so this method sets no stop frame or next turn
                // for a round trip.
                return;
            }
        }

        // A length of 0 frames gives null, here and for the next turn.
        StopFrame = AddFrames(FramesFor(setting));
        YESS.NextTurnAtFrame = StopFrame;
    }

    private void EndAnimation()
    {
        StopFrame = null;
        Arrive();
        // Comes after Arrive, so the terrain height is taken at the final position.
        Owner.Position = UH.ApplyTerrainHeight(Owner.Position);
        ResetDirection();
        PlayEndState();
    }

    private void PlayEndState()
    {
        if (EndState is { } kind)
        {
            Play(kind);
        }
    }
}
