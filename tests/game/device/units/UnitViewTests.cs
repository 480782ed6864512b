/*
 * Drives one SingleUnitController on an otherwise empty model, to test looks, movement, attacks
 * and magic apart from the real ships. Tests attach the parts they need, call SetUp, act through
 * Move or Attack, and let time pass with Step at sixty frames a second. World, EngineEnvironment
 * and YESS hold static state, so the constructor prepares a fresh scene and Dispose resets the
 * first two. The last test needs no unit and flies a MagicController directly.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using AbilitySetting = YorvantilGame.Engine.AnimationSetting.AbilitySetting;
using Slot = YorvantilGame.Engine.YESS.AbilitySettingType;

namespace Dorvex.Tests;

/// <summary>A view on a bare model, for what the engine offers any game and no ship makes use of.</summary>
public sealed class UnitViewTests : IDisposable
{
    private const int Home = 0;

    private readonly Unit _unit = Battle.OnOpenSpace().Human(Archetypes.Frigate, Home).At(Home);
    private readonly SceneObject _model;
    private readonly SingleUnitController _view = new();

    public UnitViewTests()
    {
        World.Reset();
        JsonFile.Folder = new MemoryFiles();
        SettingsYorv.Load();
        // Ties the engine's frame count to the stepped clock, so that frame numbers such as
        // NextTurnAtFrame can be compared with the frames a test has run.
        EngineEnvironment.FrameCounter = () => FrameClock.FrameCount;
        Y.GroupUnitControl = new GroupUnitController();
        // Added only after World.Reset, so the model hangs under the root that the tests step.
        _model = World.Root.AddChild("Model", BlockAt(Home).ToVector3);
        _model.Add(_view);
    }

    public void Dispose()
    {
        World.Reset();
        EngineEnvironment.Reset();
    }

    [Fact]
    public void ALookIsDealtOverAllMaterialSlotsAndAPartThatWasOffStaysOff()
    {
        // The differing Shine values let the assertion tell the materials apart.
        Material plain = new(), first = new() { Shine = 1 }, second = new() { Shine = 2 }, third = new() { Shine = 3 };
        // Two meshes with two slots each make four slots for three materials, so the last slot has
        // to keep its plain one.
        MeshRenderer hull = new(Meshes.Square, plain, plain), flag = new(Meshes.Square, plain, plain);
        _view.BodyParts = [_model.AddChild("Hull").Add(hull).Owner, _model.AddChild("Flag").Add(flag).Owner];
        _view.BodyPartsRed = [first, second, third];
        // Switched off before SetUp. Going from Hidden back to Normal must restore the hull but
        // leave this part off.
        flag.Owner.Active = false;
        SetUp(new());

        _view.Stealthness(YESS.StealthState.Hidden);
        Assert.False(hull.Owner.Active);
        _view.Stealthness(YESS.StealthState.Normal);

        // The look runs on across meshes: first and second go to the hull, third to the flag's
        // first slot.
        Assert.Equal([first, second, third, plain], [.. hull.Materials, .. flag.Materials]);
        Assert.Equal((true, false), (hull.Owner.Active, flag.Owner.Active));
    }

    [Fact]
    public void AMoveTurnsOnTheSpotThenTakesAThirdOfASecondABlockAndHoldsTheGate()
    {
        SetUp(new());

        _view.Move(Journey.Along([Home, 1, 16], moveCost: 2), canSee: true);

        // Move sets the gate at once, before any frame is stepped, to cover the whole journey of
        // about sixty frames.
        Assert.Equal(59, YESS.NextTurnAtFrame);
        // Blocks lie 100 units apart and take 20 frames each, after about 20 frames on the spot.
        // The unit is thus halfway along the first leg at frame 30, halfway along the second at
        // frame 50, and at rest by frame 62.
        AssertAfter(frames: 10, at: new(50, 0, 50), facing: Vector3.UnitX);
        AssertAfter(frames: 20, at: new(100, 0, 50), facing: Vector3.UnitX);
        AssertAfter(frames: 20, at: new(150, 0, 100), facing: Vector3.UnitZ);
        AssertAfter(frames: 12, at: new(150, 0, 150), facing: Vector3.UnitZ);
        Assert.False(_view.Enabled);
    }

    [Fact]
    public void AUnitThatStrikesInPersonDrawsItsWeaponGoesToItsTargetAndComesBack()
    {
        (_view.WeaponArmed, _view.WeaponAtRest) = (_model.AddChild("Armed"), _model.AddChild("AtRest"));
        AbilitySetting lunge = new() { ThereAndBackAgain = true };
        SetUp(new() { Uses = new(Weapon: true), AbilitySettings = new() { [Slot.Ability1] = lunge } });
        Assert.Equal((false, true), (_view.WeaponArmed.Active, _view.WeaponAtRest.Active));

        Attack(on: 1);

        Assert.Equal((true, false), (_view.WeaponArmed.Active, _view.WeaponAtRest.Active));
        // The frame counts add up: at the target after 50 frames and back home after 110.
        AssertAfter(frames: 50, at: BlockAt(1).ToVector3, facing: Vector3.UnitZ);
        AssertAfter(frames: 60, at: BlockAt(Home).ToVector3, facing: Vector3.UnitZ);
    }

    [Fact]
    public void DelayedMagicStartsLateEndsOnTimeAndIsLeftOnEachVictimWhenTheHitArrives()
    {
        // The spell stands outside the model, so the template itself is not counted below.
        var spell = new SceneObject("Spell");
        _view.MagicAbility1 = spell.Add(new MagicController
        {
            DurationSeconds = 1,
            Origin = spell.AddChild("Origin"),
            AttachToVictim = spell.AddChild("Burn"),
        });
        AbilitySetting casting = new() { MagicStartSeconds = 0.5f, HitArrivesAfterSeconds = 1 };
        SetUp(new() { AbilitySettings = new() { [Slot.Ability1] = casting } });

        var response = Attack(on: 1);
        // The same view plays attacker and victim, so the cast and the burn both appear under one
        // model. GetHit is called at once, and the delay of the hit travels in the response.
        _view.GetHit(BlockAt(1), by: null, delta: null, response);

        Assert.Equal((120, 60), (YESS.NextTurnAtFrame, response?.AbilityHitArrivesAfterFrames));
        // The samples fall at frames 15, 45, 75, 105 and 135, midway between changes. The counts
        // fit a cast from frame 30 to 90 and a burn from 60 to 120, which overlap only at 75. The
        // selector itself moves time on, so the samples must be taken once and in order.
        Assert.Equal([0, 1, 2, 1, 0], Enumerable.Range(0, 5).Select(half =>
        {
            Step(half == 0 ? 15 : 30);
            return _model.AllInTree<MagicController>().Count();
        }));
    }

    [Fact]
    public void RiderAndMountEachPlayTheirOwnState()
    {
        // Both animators know both clips, so a mix-up would show as the wrong name rather than as
        // a missing clip. The second name must equal MountedAnimatorModelName.
        StateAnimator rider = Animator("Knight"), mount = Animator("Horse");
        AbilitySetting charge = new() { Animation = new("Swing"), AnimationForMount = new("Rear") };
        SetUp(new() { Mounted = true, MountedAnimatorModelName = "Horse", AbilitySettings = new() { [Slot.Ability1] = charge } });

        Attack(on: 1);

        Assert.Equal(("Swing", "Rear"), (rider.Playing, mount.Playing));
    }

    [Theory]
    [InlineData(MagicController.MovingElipitical.None, 100, 200)]
    [InlineData(MagicController.MovingElipitical.FullCircleUpDown, 85, 200)]
    [InlineData(MagicController.MovingElipitical.FullCircleParellelWithReturn, 200, 0)]
    public void MagicFliesItsPatternAndGoesOffAtTheEndEvenAfterALongFrame(
        MagicController.MovingElipitical pattern, int midway, int end)
    {
        var shot = World.Root.AddChild("Shot");
        var blast = shot.Add(new ParticleEmitter(new() { Burst = 1 }));
        // With a burst of one, the particle count tells whether the final effect went off, and
        // that it did so once.
        var magic = shot.Add(new MagicController { MovesForSeconds = 1, MovingElipiticalType = pattern, FinalEffect = [blast] });

        magic.Move(new Block { ToVector3 = new(200, 0, 0) });
        World.Step(TimeSpan.FromSeconds(0.5));
        Assert.Equal((midway, 0), ((int)MathF.Round(shot.Position.X), blast.Particles.Length));
        // This frame runs to 1.4 seconds of a one-second flight. The shot must stop exactly at its
        // end point and still set off the blast.
        World.Step(TimeSpan.FromSeconds(0.9));

        Assert.Equal((end, 1, false), ((int)MathF.Round(shot.Position.X), blast.Particles.Length, magic.Moving));
    }

    private static Block BlockAt(int blockID) => Den.Cave.Blocks[blockID];

    private static void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            World.Step(TimeSpan.FromSeconds(1.0 / 60));
        }
    }

    /// <summary>
    /// The clips do nothing when played, since only the name in Playing is checked.
    /// </summary>
    private StateAnimator Animator(string name)
    {
        var animator = _model.AddChild(name).Add(new StateAnimator());
        animator.Clips["Swing"] = animator.Clips["Rear"] = new(1, (_, _) => { });
        return animator;
    }

    /// <summary>
    /// The setting is filed under the archetype of the same unit that is passed to Setup, which is
    /// how the view finds it.
    /// </summary>
    private void SetUp(AnimationSetting setting)
    {
        var table = new AnySettings();
        table.AddAllForHuman(_unit.ArchetypeID, setting);
        _view.Setup(_unit, YESS.Direction.N, YESS.PlayerColor.Red, reverseCircles: false, table, leadershipAura: null);
    }

    /// <summary>
    /// Always uses Ability1, so a test's setting must sit in that slot to take effect. The result
    /// stays null if Attack2 supplies no response.
    /// </summary>
    private SUCAttackResponse? Attack(int on)
    {
        SUCAttackResponse? response = null;
        _view.Attack2(
            Abilitys.FrigateNanoDrill, Slot.Ability1, BlockAt(Home), BlockAt(on), new(), hideMagicEffect: false, ref response);
        return response;
    }

    /// <summary>
    /// Steps first and then checks, so frames add up over successive calls. Facing is the model's
    /// rotation applied to +Z.
    /// </summary>
    private void AssertAfter(int frames, Vector3 at, Vector3 facing)
    {
        Step(frames);
        Assert.Equal(0, Vector3.Distance(at, _model.Position), tolerance: 1.0);
        Assert.Equal(0, Vector3.Distance(facing, Vector3.Transform(Vector3.UnitZ, _model.Rotation)), tolerance: 0.01);
    }

    private sealed class AnySettings : AnimationSettingsBase;
}
