using Slot = YorvantilGame.Engine.YESS.AbilitySettingType;

namespace YorvantilGame.Device;

// Following a journey, block by block.
public sealed partial class SingleUnitController
{
    private const float GraveyardSlideSeconds = 0.5f;

    public Mover? MovingParams { get; private set; }

    public bool Moving => MovingParams is not null;

    /// <summary>Flies the journey. A unit that the human cannot see is put at its end at once.</summary>
    public void Move(Journey journey, bool canSee)
    {
        Enabled = true;
        ShownBlock = BlockOf(journey.FinalBlockID);
        if (!canSee)
        {
            MovingParams = null;
            Owner.Position = ShownBlock.ToVector3Adjusted();
            ResetDirection();
            return;
        }

        var start = BlockOf(journey.StartBlockID).ToVector3Adjusted();
        var mover = new Mover { Journey = journey, JourneyStep = -1, Destination = start, EndsOn = Ticks.Now };
        MovingParams = mover;
        BeginNextStep(mover);
        YESS.NextTurnAtFrame = Frame + FramesFor(journey);
    }

    /// <summary>Takes a dead unit off the board: to its side's graveyard if the board has one, else out of sight.</summary>
    public void MoveToSideAfterDeath()
    {
        Enabled = true;
        if (Den.Cave.Map.BringOutYourDead(Shown.PlayerID) is not { } grave)
        {
            MovingParams = null;
            Owner.Active = false;
            return;
        }

        EndState = null;
        MovingParams = new Mover { Destination = Owner.Position, EndsOn = Ticks.Now };
        MovingParams.BeginStep(UH.ApplyTerrainHeight(grave), GraveyardSlideSeconds);
    }

    private static Block BlockOf(int blockID) => Den.Cave.Blocks[blockID];

    /// <summary>The first step after the given one. A journey that was cut short by an ambush skips some numbers.</summary>
    private static (int Step, Vector3 Place)? StepAfter(Journey? journey, int step)
    {
        foreach (var (number, blockID) in journey?.PathwayNToBlockID ?? [])
        {
            if (number > step)
            {
                return (number, UH.ApplyTerrainHeight(BlockOf(blockID).ToVector3));
            }
        }

        return null;
    }

    private int FramesFor(Journey journey) => YESS.SecondsToFrames(MoveSeconds * journey.PathwayNToBlockID.Count);

    /// <returns>False when the move has ended in this frame.</returns>
    private bool AdvanceMove(Mover mover)
    {
        if (!mover.AnimeOn && mover.Journey is { } journey)
        {
            mover.AnimeOn = true;
            SwitchAnime(Slot.Moving, FramesFor(journey), Slot.Resting);
        }

        while (mover.Progress >= 1)
        {
            if (!BeginNextStep(mover))
            {
                Arrive();
                StopFrame = 0;
                PlayEndState();
                return false;
            }
        }

        Owner.Position = UH.ApplyTerrainHeight(Vector3.Lerp(mover.Origin, mover.Destination, mover.Progress));
        return true;
    }

    private bool BeginNextStep(Mover mover)
    {
        if (StepAfter(mover.Journey, mover.JourneyStep) is not var (step, place))
        {
            return false;
        }

        mover.JourneyStep = step;
        mover.BeginStep(place, MoveSeconds);

        // A journey's first step stays on its start block. The unit spends it turning to where it will go.
        var from = UH.ApplyTerrainHeight(mover.Origin);
        var heading = place != from ? place : StepAfter(mover.Journey, step)?.Place ?? from;
        if (heading != from)
        {
            Rotate(from, heading);
        }

        return true;
    }

    /// <summary>Puts the model at the end of the move under way, if there is one.</summary>
    private void Arrive()
    {
        if (MovingParams is { } mover)
        {
            MovingParams = null;
            Owner.Position = mover.Journey is { } journey ? BlockOf(journey.FinalBlockID).ToVector3 : mover.Destination;
            ResetDirection();
        }
    }

    /// <summary>A move under way, and its current step. Times are clock ticks.</summary>
    public sealed class Mover
    {
        public Vector3 Origin { get; private set; }
        public Vector3 Destination { get; internal set; }
        public long StartedOn { get; private set; }
        public long EndsOn { get; internal set; }
        public Journey? Journey { get; init; }
        public int JourneyStep { get; internal set; }

        /// <summary>The moving animation has been started.</summary>
        public bool AnimeOn { get; internal set; }

        internal float Progress => Ticks.Progress(StartedOn, EndsOn);

        /// <summary>Starts where and when the last step ended, so that the pace is even at any frame rate.</summary>
        internal void BeginStep(Vector3 destination, float seconds) =>
            (Origin, Destination, StartedOn, EndsOn) = (Destination, destination, EndsOn, Ticks.After(EndsOn, seconds));
    }
}
