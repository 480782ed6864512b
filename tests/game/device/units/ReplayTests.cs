/*
 * Plays battle outcomes through the game screen and checks what the ship views show frame by
 * frame. Most tests place ships with Fleets, let Watch continue the battle until it is quiet, and
 * hand the outcomes of further moves to Replay. The engine has applied all of those outcomes
 * before the first one is shown, so the live unit cannot tell what a view should show midway. The
 * tests therefore record view states with Changes, which adds an entry only when the value differs
 * from the last one at the end of a frame.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Scenes;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;
using static Dorvex.Tests.Spectator;
using Look = YorvantilGame.Engine.YESS.StealthState;

namespace Dorvex.Tests;

public sealed class ReplayTests : ScreenTest
{
    [Fact]
    public void TheArcAndTheScoreFollowEachHitAndNotTheEndOfTheTurn()
    {
        var battle = Fleets().Human(Dreadnought, 97).Computer(Destroyer, 99).Computer(Battlecruiser, 127).Computer(Frigate, 95);
        var spectator = Watch(Screen, battle);
        var (target, view) = (battle.At(97), ViewOf(battle.At(97)));
        var shown = spectator.Changes(() => (view.HPCircle?.PointCount, view.TextHP?.Text));
        var scores = spectator.Changes(() => Screen.Scene.UpScore?.Text);

        // The story opens with a full circle of 51 points and no damage text.
        List<(int?, string?)> expected = [(51, "")];
        List<Aftermaths> shots = [];
        foreach (var (from, weapon) in new[] { (99, DestroyerAntimatter), (127, CruiserMissileShort), (95, FrigateNanoDrill) })
        {
            // Use changes the live health at once, so it is read before and after to get the
            // damage. Each hit then adds two entries with the same arc: one with the damage as
            // text, one with the text cleared. Seven health left of ten gives 51 * 7 / 10 = 35
            // points.
            var before = target.HealthPoints;
            shots.Add(battle.Use(battle.At(from), weapon, on: 97));
            var arc = 51 * target.HealthPoints / 10;
            expected.AddRange((arc, $"{before - target.HealthPoints}"), (arc, ""));
        }

        Replay(Screen, [.. shots]);

        Assert.Equal(expected, shown);
        // The text at the start plus one change for each of the three hits. A score updated once
        // at the end would give only two entries.
        Assert.Equal(4, scores.Count);
    }

    [Fact]
    public void AShipThatMovesAndIsThenKilledFliesItsPathAndDiesAtItsEnd()
    {
        var battle = Fleets().Human(Dreadnought, 97).Computer(Frigate, 101, health: 1);
        var spectator = Watch(Screen, battle);
        var frigate = ViewOf(battle.At(101));
        var story = spectator.Changes(() => (BlockUnder(frigate), StateOf(frigate)));

        // Arguments are evaluated from left to right, so the engine has moved the frigate to 99
        // before the shot is aimed there, and has killed it before the replay begins.
        Replay(Screen, battle.Move(battle.At(101), to: 99), battle.Use(battle.At(97), DreadNormalEnergyGun, on: 99));

        // The idle entry at 99 separates the two outcomes: the flight has ended before the death
        // starts. A ship killed too early would be dying at 101 or 100.
        Assert.Equal(
            [(101, "idle"), (101, "moving"), (100, "moving"), (99, "moving"), (99, "idle"), (99, "dying"), (99, "gone")], story);
    }

    [Theory]
    [InlineData(10, "hit", "idle")]
    [InlineData(1, "dying", "gone")]
    public void AnAmbusherStaysHiddenUntilTheMoveHasEndedAndThenFires(int health, string struck, string last)
    {
        var battle = Fleets().Human(Carrier, 95, health).Computer(Cloaker, 98);
        // The cloak is raised before Watch, so it belongs to the continued battle and is not part
        // of the replay.
        battle.Use(battle.At(98), CloakStealth);
        var spectator = Watch(Screen, battle);
        var (carrier, cloaker) = (ViewOf(battle.At(95)), ViewOf(battle.At(98)));
        var story = spectator.Changes(() => (StateOf(carrier), StateOf(cloaker)));

        // The carrier is sent to the very block where the unseen cloaker waits. It gets no further
        // than 97, as the last assertion shows, and is fired upon there.
        Replay(Screen, battle.Move(battle.At(95), to: 98));

        // The second idle entry is the point of the test: the carrier has stopped while the
        // cloaker is still hidden. Only the first five entries are compared, and the end state is
        // checked separately.
        Assert.Equal(
            [("idle", "hidden"), ("moving", "hidden"), ("idle", "hidden"), ("idle", "firing"), (struck, "firing")], story[..5]);
        Assert.Equal((97, last), (BlockUnder(carrier), StateOf(carrier)));
    }

    [Theory]
    [InlineData(10, "hit and firing")]
    [InlineData(1, "dying")]
    public void ACounterAttackComesAfterTheHitThatProvokedIt(int health, string struck)
    {
        var battle = Fleets().Human(Frigate, 95, health).Computer(Cloaker, 97);
        var spectator = Watch(Screen, battle);
        var (frigate, cloaker) = (ViewOf(battle.At(95)), ViewOf(battle.At(97)));
        var story = spectator.Changes(() => (StateOf(frigate), StateOf(cloaker)));

        Replay(Screen, battle.Use(battle.At(95), FrigateNanoDrill, on: 97));

        // The cloaker is hit before it fires, and its damage text is still up when its own shot
        // starts. The frigate's magic is also still running when the answer lands, so a survivor
        // reads as hit and firing, while a killed one reads as dying because StateOf tests that
        // first.
        Assert.Equal(
            [("idle", "idle"), ("firing", "idle"), ("firing", "hit"), ("firing", "hit and firing"), (struck, "hit and firing")],
            story[..5]);
    }

    [Fact]
    public void AHiddenEnemyIsNeitherSeenNorHeardNorAimedAt()
    {
        const int Lair = 195;
        var battle = Fleets().Computer(Cloaker, 197, health: 3).Computer(Frigate, 165);
        battle.Use(battle.At(197), CloakStealth);
        var spectator = Watch(Screen, battle);
        var (cloaker, frigate) = (ViewOf(battle.At(197)), ViewOf(battle.At(165)));
        // The camera is moved only after Watch has settled, and its position is noted afterwards,
        // so any later change comes from the replay.
        LookCloselyAt(165);
        var camera = Y.Camera.Owner.Position;
        // A precondition: the lair must be out of view, or a camera that stays put would prove
        // nothing.
        Assert.False(Y.Camera.CanSeePoint(PlaceOf(Lair)));
        // Checked at the end of every frame, because a glimpse, a camera jump, a turn of the
        // frigate or a shot aimed at the lair would give the hidden ship away even if it were gone
        // by the end.
        spectator.EachFrame(() =>
        {
            Assert.Empty(Drawn(cloaker.Owner));
            Assert.Equal(camera, Y.Camera.Owner.Position);
            Assert.Equal(frigate.DefaultRotation, frigate.Owner.Rotation);
            Assert.DoesNotContain(World.Root.AllInTree<MagicController>(), magic => magic.Target?.BlockID == Lair);
        });

        Replay(
            Screen,
            battle.Move(battle.At(197), to: Lair),
            battle.Use(battle.At(165), FrigateShieldEnergy),
            battle.Use(battle.At(165), FrigateRepairBots, on: Lair));

        // The list is exact, so a sound from the cloaker's move would fail here.
        Assert.Equal([Sounds.FrigateShieldEnergy, Sounds.FrigateRepairBots], spectator.Heard.Select(heard => heard.Clip));
        // The hidden view still has to follow the game: it stands at the lair, and 3 health plus 4
        // repaired out of 10 gives 51 * 7 / 10 = 35 points.
        Assert.Equal((Lair, 35), (BlockUnder(cloaker), cloaker.HPCircle?.PointCount));
    }

    [Fact]
    public void AnEnemyIsShownAsItWasSeenAtTheTimeOfEachOutcome()
    {
        var battle = Fleets().Human(Carrier, 97).Computer(Cloaker, 102);
        var spectator = Watch(Screen, battle);
        var (ship, view) = (battle.At(102), ViewOf(battle.At(102)));
        // The block reads as null while the view is hidden, so moving it unseen adds no entry of
        // its own.
        var story = spectator.Changes(() => (view.IsHidden ? null : (int?)BlockUnder(view), view.StealthCurrentState));

        // All three outcomes are made before the replay, when the ship has already fired. A view
        // that asked the live unit for its stealth would skip the earlier looks.
        List<Aftermaths> turns = [battle.Use(ship, CloakStealth), battle.Move(ship, to: 98)];
        battle.NextRound();
        turns.Add(battle.Use(ship, CloakEnergyGun, on: 97));
        Replay(Screen, [.. turns]);

        // Between hiding and being found it is never drawn, least of all on its way.
        Assert.Equal([(102, Look.Normal), (null, Look.Hidden), (98, Look.Stealthed), (98, Look.Normal)], story);
        Assert.Contains(Sounds.CloakStealth, spectator.Heard.Select(heard => heard.Clip));
    }

    [Fact]
    public void ShipsThatLoseAShieldWithTheirFrigateAreNotShownAsHit()
    {
        var battle = Fleets().Human(Frigate, 95, health: 1).Human(Carrier, 94).Computer(Destroyer, 97);
        battle.Use(battle.At(95), FrigateShieldEnergy);
        var spectator = Watch(Screen, battle);
        var carrier = ViewOf(battle.At(94));
        // The carrier begins with the one effect that the frigate's shield gave it. Only the loss
        // of that effect may be recorded: a StopFrame set by a hit reaction would add an entry or
        // change the last one.
        var story = spectator.Changes(() => (carrier.StopFrame, carrier.UnderEffectSceneObjectByEffectID.Count));

        Replay(Screen, battle.Use(battle.At(97), DestroyerAntimatter, on: 95));

        Assert.Equal([(null, 1), (null, 0)], story);
    }

    [Theory]
    [InlineData(CKE.HUD.MapType.OpenSpace, CKE.HUD.Victory.KillAll, YCKE.HUD.Color.Undead)]
    [InlineData(CKE.HUD.MapType.AstroidBelt, CKE.HUD.Victory.KillAll, YCKE.HUD.Color.Red)]
    [InlineData(CKE.HUD.MapType.Planet, CKE.HUD.Victory.CaptureSpaceStation, YCKE.HUD.Color.Purple)]
    public void ThroughAWholeGameTheViewsKeepUpWithItAndLeaveNothingBehind(string board, string victory, string color)
    {
        Screen.NewGame(board, victory, color: color);
        Screen.DeployAutomatically();
        var views = Y.GroupUnitControl.SingleUnitControllers.Values;
        // Counted before play starts, as the baseline for finding effect objects left under the
        // ships.
        var objectsAtStart = views.Sum(view => view.Owner.Tree().Count());
        var spectator = Arrive();
        spectator.EachFrame(() => Assert.All(views.Where(view => view.IsHidden), view => Assert.Empty(Drawn(view.Owner))));

        // The limit of 100 turns makes a game that never finishes fail at the GameIsOver assertion
        // instead of running forever.
        for (var turn = 0; turn < 100 && !Screen.Scene.GameIsOver; turn++)
        {
            Screen.PlayTurn();
            Screen.Step();
            Assert.All(views, AssertMatchesTheLiveGame);
        }

        // Effects from the last turn get three seconds to run out before leftovers are counted.
        Screen.Wait(3);
        // Marks of effects still in force rightly stay on the ships, so their objects are
        // subtracted before the comparison with the start.
        var marks = views.SelectMany(view => view.UnderEffectSceneObjectByEffectID.Values).Sum(mark => mark.Owner.Tree().Count());
        Assert.True(Screen.Scene.GameIsOver);
        Assert.Equal(objectsAtStart, views.Sum(view => view.Owner.Tree().Count()) - marks);
        Assert.Empty(L.MapDisplayControl.GroundMagicHolder?.Children ?? []);
        Assert.DoesNotContain(views, view => view.IsRunning);
    }

    [Fact]
    public void AContinuedGameShowsEachShieldOnceAndEachCloak()
    {
        var battle = Fleets().Human(Frigate, 95).Human(Frigate, 96).Human(Cloaker, 97)
            .Computer(Frigate, 200).Computer(Cloaker, 170);
        // Shields and cloaks are raised before Watch, so the views must build them from the state
        // of the game, with no outcome to replay.
        Array.ForEach([95, 200], blockID => battle.Use(battle.At(blockID), FrigateShieldEnergy));
        Array.ForEach([97, 170], blockID => battle.Use(battle.At(blockID), CloakStealth));

        Watch(Screen, battle);

        Assert.All(Y.GroupUnitControl.SingleUnitControllers.Values, AssertMatchesTheLiveGame);
        // The frigate at 96 stands next to the emitter at 95 but must not show a shield of its
        // own, hence 1, 0, 1.
        Assert.Equal([1, 0, 1], new[] { 95, 96, 200 }.Select(blockID => ShieldsShownBy(ViewOf(battle.At(blockID)))));
        // The player's own cloaked ship stays visible in the stealth material, while the enemy's
        // draws nothing at all.
        Assert.Equal(ShipLooks.Of(YESS.PlayerColor.Stealth), ViewOf(battle.At(97)).Actor?.GetInTree<MeshRenderer>()?.Materials);
        Assert.Empty(Drawn(ViewOf(battle.At(170)).Owner));
    }

    /// <summary>A ship for each side, out of the way, so that no test ends the game.</summary>
    private static Battle Fleets() => Battle.OnOpenSpace().Human(Destroyer, 0).Computer(Carrier, 224);

    private static Vector3 PlaceOf(int blockID) => Den.Cave.Blocks[blockID].ToVector3;

    /// <summary>
    /// Read from where the model stands, not from the unit, whose block is already the final one
    /// during a replay.
    /// </summary>
    private static int BlockUnder(SingleUnitController view) => Den.Cave.Map.GetBlockIDByVector(view.Owner.Position);

    /// <summary>
    /// Counts the children of the shield object that draw something. A ship without that object
    /// counts as 0.
    /// </summary>
    private static int ShieldsShownBy(SingleUnitController view) =>
        view.Owner.Find(ShipPaths.AreaShield)?.Children.Count(wind => Drawn(wind).Count > 0) ?? 0;

    /// <summary>
    /// The first matching arm wins, so the order matters. A ship that is dying while its damage
    /// text shows reads as dying, and the arm that needs both text and running magic must precede
    /// the two that need only one of them.
    /// </summary>
    private static string StateOf(SingleUnitController view) => view switch
    {
        { Owner.Active: false } => "gone",
        { IsHidden: true } => "hidden",
        { IsDying: true } => "dying",
        { Moving: true } => "moving",
        { TextHP.Text.Length: > 0, MagicStopFrames.Count: > 0 } => "hit and firing",
        { TextHP.Text.Length: > 0 } => "hit",
        { MagicStopFrames.Count: > 0 } => "firing",
        _ => "idle",
    };

    /// <summary>
    /// Compares a view with the live unit, so it holds only when no outcome is still waiting to be
    /// shown.
    /// </summary>
    private static void AssertMatchesTheLiveGame(SingleUnitController view)
    {
        var unit = Den.Cave.GetUnit_AreYouSure(view.UnitFor.UnitID);
        Assert.Equal(unit.Alive, view.Owner.Active);
        // A unit without a block has no place or look to compare, so only its active state is
        // checked.
        if (unit.LocationBlockID is not { } blockID)
        {
            return;
        }

        // Visibility to the human player is asked first: a stealthed enemy that has been found
        // shows as Stealthed, one not found as Hidden.
        var look = !Den.Cave.CanSee_AreYouSure(Battle.HumanID, unit.UnitID) ? Look.Hidden
            : unit.UnderEffectCheck(Effects.Stealth.EffectID) ? Look.Stealthed
            : Look.Normal;
        Assert.Equal(look, view.StealthCurrentState);
        Assert.Equal(0, Vector3.Distance(PlaceOf(blockID), view.Owner.Position), tolerance: 0.01);
        Assert.Equal(view.DefaultRotation, view.Owner.Rotation);
        Assert.Equal(51 * unit.HealthPoints / unit.Archetype.HealthPoints, view.HPCircle?.PointCount);
        Assert.Equal(unit.EmittedAura is null ? 0 : 1, ShieldsShownBy(view));
        // Only effects with an entry in MagicControllerEffects get an object on the ship, so
        // others are filtered out. Both sides are sorted because key order carries no meaning.
        Assert.Equal(
            unit.EffectedByEffectID.Keys.Where(Y.GroupUnitControl.MagicControllerEffects.ContainsKey).Order(),
            view.UnderEffectSceneObjectByEffectID.Keys.Order());
    }

    private static void LookCloselyAt(int blockID)
    {
        // The small subject rectangle narrows the view. The camera is then set 500 units back from
        // the block along its own line of sight, so the block is in the middle whatever the
        // camera's rotation.
        Y.Camera.MainCamera.Subject = Rect.Around(Vector2.Zero, new Vector2(0.3f));
        Y.Camera.Owner.Position = PlaceOf(blockID) + Vector3.Transform(-500 * Vector3.UnitZ, Y.Camera.Owner.Rotation);
    }
}
