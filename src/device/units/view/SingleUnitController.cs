using Slot = YorvantilGame.Engine.YESS.AbilitySettingType;

namespace YorvantilGame.Device;

/// <summary>The view of one unit: its model, health ring and numbers, and all that it is seen to do and suffer.</summary>
/// <remarks>It is enabled only while it has work, and holds the frame gate shut until that work is over.</remarks>
public sealed partial class SingleUnitController : Component
{
    /// <summary>The live unit. During a replay it is ahead of what is on the screen: draw from <see cref="Shown"/>.</summary>
    public Unit UnitFor
    {
        get => field ?? throw new InvalidOperationException($"The view {Owner.Name} has not been set up.");
        set;
    }

    /// <summary>The unit as the event that is being played left it.</summary>
    public Unit Shown
    {
        get => field ?? UnitFor;
        set;
    }

    /// <summary>The block on which the model stands, or to which it is moving. A unit that is dying still has one.</summary>
    public Block? ShownBlock { get; private set; }

    public AnimationSetting AnimeSettings { get; set; } = new();
    public AudioSource? AudSource { get; set; }

    /// <summary>Set for a unit that is not the human's.</summary>
    public bool ReverseCircles { get; set; }

    /// <summary>The marker of the unit's leadership aura.</summary>
    public SceneObject? Aura { get; set; }

    public Quaternion DefaultRotation { get; private set; } = Quaternion.Identity;

    private static int Frame => EngineEnvironment.FrameCount;

    private bool HasWork =>
        Moving || StopFrame is not (null or 0) || Delayed.Count > 0 || MagicStopFrames.Count > 0 || MagicsToDelay.Count > 0;

    public void Setup(
        Unit unit, YESS.Direction defaultDir, YESS.PlayerColor playerColor, bool reverseCircles, AnimationSettingsBase settings,
        SceneObject? leadershipAura)
    {
        Shown = UnitFor = unit;
        ShownBlock = Den.Cave.GetBlock(unit.LocationBlockID);
        AnimeSettings = settings.GetAnimationSettingsFor(unit.ArchetypeID, playerColor, unit.Sex) ?? new();
        (DefaultColor, StealthCurrentState, ReverseCircles) = (playerColor, YESS.StealthState.Normal, reverseCircles);
        Aura = leadershipAura;
        DefaultRotation = defaultDir == YESS.Direction.N ? Quaternion.Identity : Rotations.Euler(0, 180, 0);

        SetSceneObjects(playerColor);
        DrawCircles();
        ShowHideEquipment(Slot.Resting);
        if (BodyParts is not null)
        {
            BodyPartStartingActive = [.. BodyParts.Select(part => part.Active)];
            Colorize(playerColor);
        }
    }

    public void SetSceneObjects(YESS.PlayerColor playerColor)
    {
        FindBars(playerColor);
        MagicHolder ??= UH.FindSceneObject(this, "Magics");
        Actor ??= UH.FindSceneObject(this, "Actor");
        AudSource = Owner.GetInTree<AudioSource>();
        FindAnimationPlayers();
    }

    public void LeadershipAuraToggle(bool on) => UH.Active(Aura, on);

    public void ResetDirection() => Owner.Rotation = DefaultRotation;

    public void Rotate(Vector3 from, Vector3 to) => Owner.Rotation = Rotations.Euler(0, YESS.Math.Angle(from, to), 0);

    /// <summary>Turns towards a block. The unit's own block lies in no direction, so the facing then stays.</summary>
    public void Rotate(Block? towards)
    {
        if (ShownBlock is { } here && towards is not null && towards.BlockID != here.BlockID)
        {
            Rotate(here.ToVector3Adjusted(), towards.ToVector3Adjusted());
        }
    }

    public void Enable(bool enabled) => Enabled = enabled;

    /// <summary>Puts the view to sleep when it has nothing left to do.</summary>
    public void EnableTest()
    {
        if (!HasWork)
        {
            CurrentlyUsingBow = false;
            ClearTexts();
            Enabled = false;
        }
    }

    /// <summary>A new turn has begun. A view keeps nothing that lasts for a turn.</summary>
    public void UpdateCurrentTurn()
    {
    }

    // A continued game gives its views work before their first frame.
    protected override void Start() => Enabled = HasWork;

    protected override void Update()
    {
        if (RunDueReaction())
        {
            return;
        }

        HoldBowString();
        if (MovingParams is { } mover && !AdvanceMove(mover))
        {
            return;
        }

        if (Frame >= StopFrame)
        {
            EndAnimation();
        }

        DestroyTimedMagic(until: Frame);
        CreateDueMagic();
        EnableTest();
    }

    // Magic on the ground is not below the model, and would stay for ever once the view has stopped counting.
    protected override void Deactivated() => DestroyTimedMagic(until: int.MaxValue);
}
