/*
 * Holds the objects, materials, sounds, magic and particles that a template gives to a unit's
 * view. The other methods of the class read these properties when they colour, arm or animate the
 * unit, and treat null as nothing to show or play. Only MagicHolder and Actor are filled in by
 * SetSceneObjects when they are unset.
 */
namespace YorvantilGame.Device;

// What a template supplies. Everything is optional.
public sealed partial class SingleUnitController
{
    /// <summary>The coloured parts. A look lists the materials of all their slots, one part after the other.</summary>
    public SceneObject[]? BodyParts { get; set; }

    /// <summary>
    /// Paint deals these out in the order of BodyParts, so reordering the parts means reordering
    /// each look.
    /// </summary>
    public Material[]? BodyPartsRed { get; set; }
    public Material[]? BodyPartsBlue { get; set; }
    public Material[]? BodyPartsGreen { get; set; }
    public Material[]? BodyPartsYellow { get; set; }
    public Material[]? BodyPartsOrange { get; set; }
    public Material[]? BodyPartsPurple { get; set; }
    /// <summary>
    /// Worn by the Undead colour, which is also the DefaultColor before Setup.
    /// </summary>
    public Material[]? BodyPartsMetal { get; set; }
    public Material[]? BodyPartsStealth { get; set; }

    /// <summary>
    /// ShowHideEquipment shows one of each armed and resting pair, provided that the animation
    /// settings use a weapon or shield.
    /// </summary>
    public SceneObject? WeaponArmed { get; set; }
    public SceneObject? WeaponAtRest { get; set; }
    public SceneObject? ShieldArmed { get; set; }
    public SceneObject? ShieldAtRest { get; set; }
    public SceneObject? BowString { get; set; }
    /// <summary>
    /// The string is drawn only if this is set as well.
    /// </summary>
    public SceneObject? BowHand { get; set; }

    /// <summary>The parent of the view's magic; the child "Magics" unless set.</summary>
    public SceneObject? MagicHolder { get; set; }

    /// <summary>The model proper; the child "Actor" unless set.</summary>
    public SceneObject? Actor { get; set; }

    public AudioClip? SoundMove { get; set; }
    public AudioClip? SoundDeath { get; set; }
    public AudioClip? SoundBuffOrHeal { get; set; }
    public AudioClip? SoundGetHit { get; set; }
    public AudioClip? SoundAbility1 { get; set; }
    public AudioClip? SoundAbility2 { get; set; }
    public AudioClip? SoundAbility3 { get; set; }
    /// <summary>
    /// The fourth ability has only a sound of its own; the rest comes from the third.
    /// </summary>
    public AudioClip? SoundAbility4 { get; set; }
    public AudioClip? SoundFortify { get; set; }
    public AudioClip? SoundMoveAndUseEnd { get; set; }

    /// <summary>
    /// These are templates. CastMagic shows copies, so one template can serve many casts.
    /// </summary>
    public MagicController? MagicMove { get; set; }
    public MagicController? MagicDeath { get; set; }
    public MagicController? MagicBuffOrHeal { get; set; }
    public MagicController? MagicGetHit { get; set; }
    public MagicController? MagicAbility1 { get; set; }
    public MagicController? MagicAbility2 { get; set; }
    public MagicController? MagicAbility3 { get; set; }
    public MagicController? MagicFortify { get; set; }
    public MagicController? MagicMoveAndUseEnd { get; set; }

    /// <summary>
    /// Magic becomes a child of these objects and follows them. Ground attacks that have a block
    /// ignore them.
    /// </summary>
    public SceneObject? Magic1AttachTo { get; set; }
    public SceneObject? Magic2AttachTo { get; set; }
    public SceneObject? Magic3AttachTo { get; set; }
    public SceneObject? MagicFortifyAttachTo { get; set; }
    public SceneObject? MagicMoveAndUseAttachTo { get; set; }

    /// <summary>
    /// CueOf hands out neither these nor EffectsSwim; StopParticles stops both.
    /// </summary>
    public ParticleEmitter?[]? EffectsRest { get; set; }
    public ParticleEmitter?[]? EffectsMove { get; set; }
    public ParticleEmitter?[]? EffectsSwim { get; set; }
    public ParticleEmitter?[]? EffectsDeath { get; set; }
    public ParticleEmitter?[]? EffectsBuffOrHeal { get; set; }
    public ParticleEmitter?[]? EffectsGetHit { get; set; }
    public ParticleEmitter?[]? EffectsAbility1 { get; set; }
    public ParticleEmitter?[]? EffectsAbility2 { get; set; }
    public ParticleEmitter?[]? EffectsAbility3 { get; set; }
    /// <summary>
    /// StopParticles passes over this list and the next, so they outlast a return to rest.
    /// </summary>
    public ParticleEmitter?[]? EffectsFortify { get; set; }
    public ParticleEmitter?[]? EffectsMoveAndUseEnd { get; set; }

    /// <summary>The time for one step of a move.</summary>
    public float MoveSeconds { get; set; } = 0.333f;
}
