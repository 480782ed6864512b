/*
 * Checks ship effects by what their renderers draw: whether shots meet their hits, whether
 * built-in effects appear, and whether the settings silence them. Each test continues a battle
 * through Watch, plays further outcomes, and collects findings at frame ends, because an effect
 * may last only a few frames and be gone when the screen is idle again.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;
using static Dorvex.Tests.Spectator;

namespace Dorvex.Tests;

public sealed class ShipEffectsTests : ScreenTest
{
    /// <summary>Well inside the smallest hull, and far from the next cell.</summary>
    private const float OnTarget = 24;

    /// <summary>
    /// Pairs each ability that targets enemies with both boards, so a new weapon is covered without
    /// a change here.
    /// </summary>
    public static TheoryData<int, DYESS.MapType> WeaponsOnBoards => new MatrixTheoryData<int, DYESS.MapType>(
        AbilitysByID.Values.Where(ability => ability.Why.TargetEnemies).Select(weapon => weapon.AbilityID),
        [DYESS.MapType.OpenSpace, DYESS.MapType.Planetoid]);

    [Theory]
    [MemberData(nameof(WeaponsOnBoards))]
    public void AShotHasJustReachedItsTargetWhenTheHitIsShownAndAllOfItFades(int weaponID, DYESS.MapType board)
    {
        var weapon = AbilitysByID[weaponID];
        // Any ship that carries the weapon will do, so the first one found is used.
        var shooter = ArchetypesByID.Values.First(ship => ship.Abilitys.ContainsKey(weaponID));
        var from = board == DYESS.MapType.Planetoid ? 40 : 160;
        var battle = Battle.On(board).Human(shooter, from);

        // The direction differs from weapon to weapon.
        var inRange = battle.Host.ValidSpellBlocks(battle.At(from).UnitID, from, weapon).BlocksInRange.Keys.ToList();
        // Picks one of the last four blocks in range: weapon 6 gives 6 % 4 = 2 and so the third
        // from the end. At least four blocks must be in range.
        var to = inRange[^(1 + (weaponID % 4))];
        // Set to a known length because the tolerance below is measured in frames.
        Screen.FrameTime = TimeSpan.FromSeconds(1.0 / 60);
        var spectator = Watch(Screen, battle.Computer(Dreadnought, to));
        var (attacker, victim) = (ViewOf(battle.At(from)), ViewOf(battle.At(to)));
        // Counted once the battle is quiet, as the baseline for what may remain after the shot.
        var atRest = Drawn(L.MapDisplayControl.UnitHolder).Count;
        var reach = OnTarget * victim.Owner.Scale.X;

        L.HUDControl.AnimateAftermaths(battle.Use(battle.At(from), weapon, on: to));
        double? arrival = null, hit = null;
        Screen.WaitUntil(() =>
        {
            var arrived = TipsOf(attacker).Any(tip => Vector2.Distance(tip, OnBoard(victim.Owner.Position)) < reach);
            // Each time is kept from the first frame in which it holds. The difference has a value
            // only when both are known, so the wait ends whichever of the two comes first.
            arrival ??= arrived ? FrameClock.Seconds : null;
            hit ??= victim.TextHP?.Text != "" ? FrameClock.Seconds : null;
            return (hit - arrival).HasValue;
        });

        // The hit may show at most one and a half frames, or 0.025 seconds, before the tip
        // arrives, and at most a quarter of a second after it.
        Assert.InRange(hit - arrival ?? double.NaN, -1.5 * Screen.FrameTime.TotalSeconds, 0.25);
        // Finds the weapon by the name of the first clip heard, so each weapon's clip must share
        // its name with a property of Abilitys.
        Assert.Equal(typeof(Abilitys).GetProperty(spectator.Heard[0].Clip.Name)?.GetValue(null), weapon);
        Screen.WaitUntilIdle();
        Screen.Wait(1);
        Assert.Equal(atRest, Drawn(L.MapDisplayControl.UnitHolder).Count);
    }

    [Fact]
    public void EveryEffectThatIsBuiltIntoAShipDrawsSomethingWhenItIsDue()
    {
        var battle = Battle.OnOpenSpace().Human(Dreadnought, 110).Human(Destroyer, 114).Human(Cloaker, 82).Human(Frigate, 0)
            .Human(Battlecruiser, 142).Computer(Dreadnought, 112).Computer(Carrier, 224);
        var spectator = Watch(Screen, battle);
        var color = Players.Player1.Color;
        // Each entry is an effect still to be seen, as the block of its ship and the path below
        // it. What remains at the end never drew anything.
        HashSet<(int BlockID, string Path)> unseen =
        [
            .. ShipPaths.DiabloEnds.Select(path => (110, path)),
            .. ShipPaths.AntimatterEnds.Select(path => (114, path)),
            .. ShipPaths.HyperspaceEnds.Select(path => (82, path)),
            .. ShipPaths.PointDefence.Concat(ShipPaths.MissileHits).Select(path => (112, path)),
            (112, ShipPaths.SmallShield), (112, "Bars/HPCircle"), (112, "Bars/HPFloat"),
            (0, ShipPaths.ShieldOrb(color)), (0, ShipPaths.ShieldWind(color)),
        ];
        // The views are looked up by block before any outcome is made, while each ship is sure to
        // stand where it was placed.
        var views = unseen.Select(part => part.BlockID).Distinct().ToDictionary(id => id, id => ViewOf(battle.At(id)));
        spectator.EachFrame(() => unseen.RemoveWhere(part => Drawn(views[part.BlockID].Owner.Find(part.Path)).Count > 0));

        Replay(
            Screen,
            battle.Use(Frigate, FrigateShieldEnergy),
            battle.Use(Battlecruiser, CruiserMissileShort, on: 112),
            battle.Use(Destroyer, DestroyerAntimatter, on: 112),
            battle.Use(Dreadnought, DreadNormalEnergyGun, on: 112),
            battle.Use(Cloaker, CloakEnergyGun, on: 112));

        Assert.Empty(unseen);
    }

    [Fact]
    public void TheWholeWingFliesOutAndOnlyTheSurvivorsReturn()
    {
        var battle = Battle.OnOpenSpace().Human(Carrier, 95).Computer(Dreadnought, 99);
        var spectator = Watch(Screen, battle);
        var carrier = ViewOf(battle.At(95));
        var flying = spectator.Changes(() => Drawn(carrier.MagicHolder).OfType<MeshRenderer>().Count());
        // A set, so a fighter's explosion counts once however many frames it burns.
        var exploded = new HashSet<SceneObject>();
        spectator.EachFrame(() =>
            exploded.UnionWith(Drawn(carrier.MagicHolder).OfType<ParticleEmitter>().Select(fire => fire.Owner)));

        var sortie = battle.Use(Carrier, CarrierStarFighter, on: 99);
        Replay(Screen, sortie);

        // The carrier is listed among the victims of its own sortie, and its negative change is
        // the number of fighters lost: -3 means three.
        var lost = -sortie.VictimsByUnitID?[carrier.UnitFor.UnitID].ProjectileAftermath?.Delta;
        // At least one fighter must be lost and one survive, or the test would say nothing about
        // the difference.
        Assert.InRange(lost ?? 0, 1, 7);
        Assert.Equal((8, lost), (flying.Max(), exploded.Count));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheSettingsSwitchShotsAndSoundsOffButAKillIsAlwaysShown(bool fights, bool sound)
    {
        // The carrier in the far corner keeps the game going after the frigate dies.
        var battle = Battle.OnOpenSpace().Human(Battlecruiser, 95).Computer(Frigate, 97, health: 1).Computer(Carrier, 224);
        var spectator = Watch(Screen, battle);
        // The switches are changed after Watch, so Load must be called for the running scene to
        // take them up.
        Preferences.Set(YCKE.Prefs.ShowFights, fights ? 1 : 0);
        Preferences.Set(YCKE.Prefs.Sound, sound ? 1 : 0);
        SettingsYorv.Load();
        var (attacker, victim) = (ViewOf(battle.At(95)), ViewOf(battle.At(97)));
        var shot = spectator.Changes(() => Drawn(attacker.MagicHolder).Count > 0);
        // Watches the victim's own death effects, which must play even when fights are switched
        // off.
        var blast = spectator.Changes(() => Array.Exists(victim.EffectsDeath ?? [], effect => effect?.Particles.Length > 0));

        Replay(Screen, battle.Use(Battlecruiser, CruiserMissileMed, on: 97));

        Assert.Equal((fights, sound), (shot.Contains(true), spectator.Heard.Count > 0));
        Assert.Equal((true, false), (blast.Contains(true), victim.Owner.Active));
    }

    /// <summary>
    /// Drops the height, so distances are measured across the board only.
    /// </summary>
    private static Vector2 OnBoard(Vector3 point) => new(point.X, point.Z);

    /// <summary>Where each beam and each trail of a ship ends.</summary>
    private static IEnumerable<Vector2> TipsOf(SingleUnitController ship) =>
        Drawn(ship.MagicHolder).OfType<LineRenderer>().Select(line => OnBoard(line.Owner.ToWorld(line.Points[^1])));
}
