/*
 * Plays everything that belongs to one kind of animation. The Play overloads turn block IDs into
 * blocks and end in the one that takes blocks, which sets the equipment and then starts animation,
 * sound, magic and particles in turn. CueOf supplies the last three from the template's
 * properties, while the animation setting supplies clip names and magic timing.
 * FindAnimationPlayers has to fill the player arrays first, or no clip is played.
 */
using Slot = YorvantilGame.Engine.YESS.AbilitySettingType;

namespace YorvantilGame.Device;

// Playing one kind of animation: its equipment, state, sound, magic and particles.
public sealed partial class SingleUnitController
{
    private ClipPlayer[] _riderPlayers = [];
    private ClipPlayer[] _mountPlayers = [];

    /// <summary>
    /// Accepts a missing array as well as empty places in it.
    /// </summary>
    public static void StopParticles(ParticleEmitter?[]? effects)
    {
        foreach (var effect in effects ?? [])
        {
            effect?.Stop();
        }
    }

    public void Play(Slot kind)
    {
        // CastMagic may create a response for victims. There are none here, so it is dropped.
        SUCAttackResponse? unused = null;
        Play(kind, from: null, to: null, ref unused);
    }

    public void Play(Slot kind, int? fromBlockID, int? toBlockID, ref SUCAttackResponse? response) =>
        Play(kind, fromBlockID, Den.Cave.GetBlock(toBlockID), ref response);

    public void Play(Slot kind, int? fromBlockID, Block? toBlock, ref SUCAttackResponse? response) =>
        Play(kind, Den.Cave.GetBlock(fromBlockID), toBlock, ref response);

    public void Play(Slot kind, Block? from, Block? to, ref SUCAttackResponse? response)
    {
        // Leaving the board is a movement, so it returns before any setting or cue is looked up.
        if (kind == Slot.MoveToSideAfterDeath)
        {
            MoveToSideAfterDeath();
            return;
        }

        // The same setting goes to PlayAnime and CastMagic, so clip and magic timing agree on
        // whether the unit is fortified.
        var setting = AnimeSettings.GetAbilitySetting(kind, Shown.Fortified);
        ShowHideEquipment(kind);
        PlayAnime(kind, setting);
        PlaySound(kind);
        CastMagic(kind, from, to, setting, ref response);
        PlayParticles(kind);
        if (kind == Slot.Resting)
        {
            Y.GroupUnitControl.LazyFix(this);
        }
    }

    public void PlayAnime(Slot kind, AnimationSetting.AbilitySetting setting)
    {
        // With fighting switched off, only the death clip is played. CastMagic makes its own check
        // of this option, while sound and particles do not depend on it.
        if (!SettingsYorv.ShowFighting && kind != Slot.Perishing)
        {
            return;
        }

        foreach (var player in _riderPlayers)
        {
            player.Play(setting.Animation.AnimeName);
        }

        foreach (var player in _mountPlayers)
        {
            // The name is null when the setting has no clip for the mount.
            player.Play(setting.AnimationForMount?.AnimeName);
        }
    }

    public void PlaySound(Slot kind) => PlaySound(CueOf(kind).Sound);

    /// <summary>Plays a clip over whatever the unit is playing, if the human may hear it.</summary>
    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null && SettingsYorv.Sound && !IsHidden)
        {
            AudSource?.PlayOnce(clip);
        }
    }

    public void PlayParticles(Slot kind)
    {
        // These two kinds neither start nor stop anything, so particles already running go on.
        if (kind is Slot.Missile or Slot.PathHiveSwarm)
        {
            return;
        }

        // Kinds without particles of their own, and numbers outside the enum, end what earlier
        // kinds started. The kinds that remain only add theirs and stop nothing.
        if (kind is Slot.Resting or Slot.Sneaking or Slot.Swimming or Slot.MoveToSideAfterDeath || !Enum.IsDefined(kind))
        {
            StopParticles();
            return;
        }

        foreach (var effect in CueOf(kind).Particles ?? [])
        {
            effect?.Play();
        }
    }

    /// <summary>Stops all but the particles of a fortified stance and of an ability used after a move.</summary>
    public void StopParticles()
    {
        ReadOnlySpan<ParticleEmitter?[]?> lists =
        [
            EffectsAbility1, EffectsAbility2, EffectsAbility3, EffectsBuffOrHeal, EffectsDeath, EffectsGetHit,
            EffectsMove, EffectsRest, EffectsSwim,
        ];
        foreach (var effects in lists)
        {
            StopParticles(effects);
        }
    }

    /// <summary>
    /// Ability4 has its own sound but shares magic, particles and attachment point with Ability3. A
    /// kind that is not listed gets an empty cue, so Resting brings no sound, magic or particles.
    /// Where no attachment point is given, Place falls back to MagicHolder or the unit.
    /// </summary>
    private Cue CueOf(Slot kind) => kind switch
    {
        Slot.Fortifying => new(SoundFortify, MagicFortify, EffectsFortify, MagicFortifyAttachTo),
        Slot.Ability1 => new(SoundAbility1, MagicAbility1, EffectsAbility1, Magic1AttachTo),
        Slot.Ability2 => new(SoundAbility2, MagicAbility2, EffectsAbility2, Magic2AttachTo),
        Slot.Ability3 => new(SoundAbility3, MagicAbility3, EffectsAbility3, Magic3AttachTo),
        Slot.Ability4 => new(SoundAbility4, MagicAbility3, EffectsAbility3, Magic3AttachTo),
        Slot.Moving => new(SoundMove, MagicMove, EffectsMove),
        Slot.Perishing => new(SoundDeath, MagicDeath, EffectsDeath),
        Slot.Cheering => new(SoundBuffOrHeal, MagicBuffOrHeal, EffectsBuffOrHeal),
        Slot.Flinching => new(SoundGetHit, MagicGetHit, EffectsGetHit),
        Slot.PostMoveAbility => new(SoundMoveAndUseEnd, MagicMoveAndUseEnd, EffectsMoveAndUseEnd, MagicMoveAndUseAttachTo),
        _ => default,
    };

    /// <summary>
    /// Reads AnimeSettings, so those must be assigned first, as Setup does. In version 1 a mounted
    /// unit's rider is the last matching player in the tree, and an unmounted unit's is the first.
    /// Later versions drive all the animators found.
    /// </summary>
    private void FindAnimationPlayers()
    {
        var settings = AnimeSettings;
        if (settings.AnimatiorVersion == 1)
        {
            // An old model has one player for the rider, and its mount is not animated.
            var players = Owner.AllInTree<ClipPlayer>().Where(player => player is not StateAnimator && !IsMount(player));
            (_riderPlayers, _mountPlayers) = ([.. settings.Mounted ? players.TakeLast(1) : players.Take(1)], []);
            return;
        }

        // A lookup returns an empty sequence for a missing key, so a unit without a mount simply
        // gets no mount players.
        var animators = Owner.AllInTree<StateAnimator>().ToLookup(IsMount);
        (_riderPlayers, _mountPlayers) = ([.. animators[false]], [.. animators[true]]);

        // False for an unmounted unit whatever the object's name, so its animators all count as
        // the rider's.
        bool IsMount(ClipPlayer player) => settings.Mounted && player.Owner.Name == settings.MountedAnimatorModelName;
    }

    /// <summary>What the template supplies for one kind of animation.</summary>
    private readonly record struct Cue(
        AudioClip? Sound, MagicController? Magic, ParticleEmitter?[]? Particles, SceneObject? AttachTo = null);
}
