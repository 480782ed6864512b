/*
 * Makes, places and destroys the copies of magic templates that a unit shows. CastMagic copies a
 * template at once or queues it in MagicsToDelay, from which CreateDueMagic takes it when its
 * frame comes. CreateMagicSceneObject makes the copy and, if it has a lifetime, lists it in
 * MagicStopFrames for DestroyTimedMagic. Lasting effects are instead kept by ID until
 * RemoveEffect. Both lists count as work, so the view stays enabled until they are empty.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Slot = YorvantilGame.Engine.YESS.AbilitySettingType;

namespace YorvantilGame.Device;

// The life of the magic objects that a view makes.
public sealed partial class SingleUnitController
{
    public List<MagicStopAtTime> MagicStopFrames { get; } = [];
    public List<MagicsDelayed> MagicsToDelay { get; } = [];

    /// <summary>The object that is shown for each effect that the unit is under.</summary>
    public Dictionary<int, MagicController> UnderEffectSceneObjectByEffectID { get; set; } = [];

    /// <summary>
    /// An effect whose template has no AttachToVictim is ignored, and an object already shown under
    /// that ID then stays. Otherwise the old object is destroyed first, so an ID has one object at
    /// a time.
    /// </summary>
    public void AddEffect(int effectID, MagicController template, ref SUCAttackResponse? response)
    {
        if (template.AttachToVictim is null)
        {
            return;
        }

        RemoveEffect(effectID);
        // Without seconds the copy never enters MagicStopFrames, so it lasts until RemoveEffect.
        var magic = CreateMagicSceneObject(template, attachTo: null, seconds: null, travels: false, to: null);
        UnderEffectSceneObjectByEffectID[effectID] = magic;
        PassOnToVictims(magic, ref response);
    }

    public void RemoveEffect(int effectID)
    {
        if (UnderEffectSceneObjectByEffectID.Remove(effectID, out var magic))
        {
            magic.Owner.Destroy();
        }
    }

    public void CastMagic(
        Slot kind, Block? from, Block? to, AnimationSetting.AbilitySetting setting, ref SUCAttackResponse? response)
    {
        if (!SettingsYorv.ShowFighting || CueOf(kind) is not { Magic: { } magic } cue)
        {
            return;
        }

        if (setting.MagicStartSeconds == 0)
        {
            // The variable now holds the live copy, so that is what the victims receive below. In
            // the delayed case they receive the template, as no copy exists yet.
            magic = CreateMagicSceneObject(magic, cue.AttachTo, magic.DurationSeconds, setting.MagicTravels, to);
        }
        else
        {
            var startFrame = Frame + YESS.SecondsToFrames(setting.MagicStartSeconds);
            MagicsToDelay.Add(new(magic, to, setting.MagicTravels, startFrame, cue.AttachTo));
        }

        if (magic.AttachToVictim is not null)
        {
            PassOnToVictims(magic, ref response);
        }
    }

    /// <summary>Shows a copy of a template for so many seconds; with none or 0, until it is removed.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public MagicController? CreateMagicSceneObject(
        MagicController? template, SceneObject? attachTo, float? seconds, bool travels, Block? to)
    {
        if (template?.Owner.Copy(parent: null).Get<MagicController>() is not { } magic)
        {
            return null;
        }

        magic.Owner.Name += Frame.ToString(CultureInfo.InvariantCulture);
        magic.Target = to;
        magic.ShowParts();
        // Placing also switches the copy on, and comes before Move so that a travelling copy is
        // already in position.
        Place(magic, attachTo, to);
        if (seconds is { } lifetime and not 0)
        {
            MagicStopFrames.Add(new(magic, Frame + YESS.SecondsToFrames(lifetime)));
        }

        if (travels && to is not null)
        {
            magic.Move(to);
        }

        // A sleeping view gets no updates, so without this the stop frame would never be checked.
        Enabled = true;
        return magic;
    }

    /// <summary>
    /// Creates the response if the caller has none and replaces any magic already in it.
    /// AttachAttackersMagic reads both values when the victim reacts.
    /// </summary>
    private static void PassOnToVictims(MagicController magic, ref SUCAttackResponse? response)
    {
        response ??= new SUCAttackResponse();
        (response.MagicAttackedBy, response.HasMagic) = (magic, true);
    }

    private void Place(MagicController magic, SceneObject? attachTo, Block? to)
    {
        // A ground attack lies on the target block, or on the unit's own block if there is no
        // target. Other magic, or a ground attack with neither block, sits at the origin of the
        // first parent that exists: attachTo, MagicHolder, then the unit itself.
        var (parent, place) = magic.TypeOfMagic == MagicController.MagicType.GroundAttack && (to ?? ShownBlock) is { } ground
            ? (Y.GroupUnitControl.GetMapGroundMagicHolder() ?? World.Root, ground.ToVector3Adjusted())
            : (attachTo ?? MagicHolder ?? Owner, Vector3.Zero);
        var item = parent.AddChild(magic.Owner);
        (item.LocalPosition, item.LocalRotation, item.Active) = (place, Quaternion.Identity, true);
    }

    private void DestroyTimedMagic(int until)
    {
        // Runs backwards because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one.
        for (var i = MagicStopFrames.Count - 1; i >= 0; i--)
        {
            var (magic, frameNumber) = MagicStopFrames[i];
            if (frameNumber <= until)
            {
                MagicStopFrames.RemoveAt(i);
                magic.Owner.Destroy();
            }
        }
    }

    private void CreateDueMagic()
    {
        // The index moves on only past entries that stay, since a removal brings the next entry to
        // the same index. Update calls this after DestroyTimedMagic, so a new copy lasts at least
        // until the next frame, however short its time.
        for (var i = 0; i < MagicsToDelay.Count;)
        {
            var waiting = MagicsToDelay[i];
            // A null StartFrame compares as false and is due at once. An entry whose magic is no
            // longer present is dropped without a copy.
            if (waiting.Magic.IsPresent && waiting.StartFrame > Frame)
            {
                i++;
                continue;
            }

            MagicsToDelay.RemoveAt(i);
            if (waiting.Magic.IsPresent)
            {
                CreateDelayedMagic(waiting);
            }
        }
    }

    private void CreateDelayedMagic(MagicsDelayed due)
    {
        // Magic with an Origin is copied, and magic without one is used as it stands. If the
        // result has a GroundAttack, it is copied once more.
        var magic = due.Magic.Origin is null ? due.Magic : CopyOf(due.Magic);
        if (magic.GroundAttack is not null)
        {
            CopyOf(magic);
        }

        MagicController CopyOf(MagicController source) =>
            CreateMagicSceneObject(source, due.AttachTo, source.DurationSeconds, due.Travels, due.To);
    }

    /// <summary>A magic object and the frame at which it is destroyed.</summary>
    public readonly record struct MagicStopAtTime(MagicController MagicObject, int FrameNumber);

    /// <summary>A template that is copied at a frame; without one, at once.</summary>
    public readonly record struct MagicsDelayed(
        MagicController Magic, Block? To, bool Travels, int? StartFrame, SceneObject? AttachTo);
}
