namespace YorvantilGame.Device;

/// <summary>A "magic": a visual effect, such as a shot or a glow, that views copy from a template. It may fly.</summary>
public sealed class MagicController : Component
{
    private const float EndsAtProgress = 0.975f;
    private const float LookAhead = 0.1f;

    public enum MagicType
    {
        Origin,
        AttachToVictim,
        GroundAttack,
    }

    /// <summary>The shape of a flight: straight, a curve, or a curve out and another back.</summary>
    public enum MovingElipitical
    {
        None,
        FullCircleParellel,
        FullCircleParellelWithReturn,
        FullCircleUpDown,
        FullCircleUpDownWithReturn,
    }

    public MagicType TypeOfMagic { get; set; } = MagicType.AttachToVictim;

    /// <summary>How long a copy lasts; at 0 it stays.</summary>
    public float DurationSeconds { get; init; }

    public float MovesForSeconds { get; init; }
    public MovingElipitical MovingElipiticalType { get; init; }

    /// <summary>The part that is shown at the caster.</summary>
    public SceneObject? Origin { get; init; }

    /// <summary>The part that is shown on the victim.</summary>
    public SceneObject? AttachToVictim { get; init; }

    /// <summary>The part that is shown on the ground at the target.</summary>
    public SceneObject? GroundAttack { get; init; }

    public SceneObject? ParticleFire { get; init; }

    /// <summary>Played when a flight ends.</summary>
    public ParticleEmitter?[]? FinalEffect { get; init; }

    /// <summary>The block that this copy is aimed at, whether it flies there or not.</summary>
    public Block? Target { get; set; }

    public bool Moving { get; private set; }
    public Vector3 MovingOrigin { get; private set; }
    public Vector3 MovingDest { get; private set; }
    public Vector3 MovingControlPoint1 { get; private set; }
    public Vector3 MovingControlPoint2 { get; private set; }
    public long MoveStartedOn { get; private set; }
    public long MoveEndsOn { get; private set; }
    public float MoveJourneyLength { get; private set; }

    /// <summary>How long a flight takes to reach its target.</summary>
    public float ArrivesAfterSeconds => Returns ? MovesForSeconds / 2 : MovesForSeconds;

    private bool Returns =>
        MovingElipiticalType is MovingElipitical.FullCircleParellelWithReturn or MovingElipitical.FullCircleUpDownWithReturn;

    public void Move(Block to)
    {
        Enabled = Moving = true;
        (MovingOrigin, MovingDest) = (Owner.Position, to.ToVector3Adjusted());
        MoveJourneyLength = Vector3.Distance(MovingOrigin, MovingDest);
        MoveStartedOn = Ticks.Now;
        MoveEndsOn = Ticks.After(MoveStartedOn, MovesForSeconds);

        var middle = MovingElipiticalType == MovingElipitical.None ? Vector3.Zero : (MovingOrigin + MovingDest) / 2;
        (MovingControlPoint1, MovingControlPoint2) = (0.8f * middle, 1.2f * middle);
    }

    public void FinalEffectActivate()
    {
        foreach (var effect in FinalEffect ?? [])
        {
            effect?.Play();
        }
    }

    public void Enable(bool enabled) => Enabled = enabled;

    /// <summary>Switches on the parts that belong to its type, and the others off.</summary>
    internal void ShowParts()
    {
        UH.Active(Origin, TypeOfMagic != MagicType.GroundAttack);
        UH.Active(AttachToVictim, TypeOfMagic == MagicType.AttachToVictim);
        UH.Active(GroundAttack, TypeOfMagic == MagicType.GroundAttack);
        UH.Active(ParticleFire, true);
    }

    protected override void Update()
    {
        if (!Moving)
        {
            return;
        }

        if (MoveJourneyLength <= 0 || MoveEndsOn <= MoveStartedOn)
        {
            Owner.Position = MovingDest;
            Land();
            return;
        }

        var progress = Ticks.Progress(MoveStartedOn, MoveEndsOn);

        // The curves run on past their ends, so a long frame must not carry the magic beyond its target.
        Fly(Math.Clamp(progress, 0, 1));
        if (progress is < 0 or >= EndsAtProgress)
        {
            Land();
        }
    }

    private void Fly(float progress)
    {
        if (MovingElipiticalType == MovingElipitical.None)
        {
            Owner.Position = Vector3.Lerp(MovingOrigin, MovingDest, progress);
        }
        else if (Returns && progress > 0.5f)
        {
            FollowCurve((2 * progress) - 1, MovingDest, MovingControlPoint2, MovingOrigin);
        }
        else
        {
            FollowCurve(Returns ? 2 * progress : progress, MovingOrigin, MovingControlPoint1, MovingDest);
        }
    }

    private void FollowCurve(float along, Vector3 start, Vector3 control, Vector3 end)
    {
        Owner.Position = UH.BezierCurve(along, start, control, control, end);
        Owner.LookAt(UH.BezierCurve(along + LookAhead, start, control, control, end));
    }

    private void Land()
    {
        Moving = false;
        FinalEffectActivate();
    }
}
