/*
 * Adjusts the parts of a ship's view around an ability or a hit. PreAbility picks its effect by
 * ship and ability together: it stretches a beam to the target, raises a Frigate's shield or shows
 * a Carrier's lost fighters. PreReact picks the defence to show by the kind of damage. Both find
 * the parts through the paths in ShipPaths and change them with MoveAll and SwitchAll.
 */
namespace Dorvex.Device;

/// <summary>What is particular to ships when their views animate: beams, shields, starfighters and point defence.</summary>
public sealed class GroupUnitController : GroupUnitControllerBase
{
    public override void PreAbility(
        SingleUnitController caller, Ability ability, Block? to, AftermathProjectile? projectileAftermath)
    {
        // Every effect below is tied to a target block, so without one there is nothing to
        // prepare.
        if (to is null)
        {
            return;
        }

        // Each beam's end hangs in a frame of its own, so each is stretched along another axis.
        var distance = caller.ShownBlock is { } from ? Den.Cave.DistanceLinear(useSquareRoot: true, from.BlockID, to.BlockID) : 0;
        // The ship must match as well as the ability, since the paths belong to that ship's own
        // view. At most one branch runs.
        if (Uses(Archetypes.Dreadnought, Abilitys.DreadNormalEnergyGun))
        {
            MoveAll(caller, ShipPaths.DiabloEnds, new Vector3(0, -2.5f, distance));
        }
        else if (Uses(Archetypes.Destroyer, Abilitys.DestroyerAntimatter))
        {
            MoveAll(caller, ShipPaths.AntimatterEnds, new Vector3(0, -distance, 0));
        }
        else if (Uses(Archetypes.Cloaker, Abilitys.CloakEnergyGun))
        {
            MoveAll(caller, ShipPaths.HyperspaceEnds, new Vector3(0, 0, -distance));
        }
        else if (Uses(Archetypes.Frigate, Abilitys.FrigateShieldEnergy))
        {
            RaiseShield(caller);
        }
        else if (Uses(Archetypes.Carrier, Abilitys.CarrierStarFighter) && projectileAftermath is not null)
        {
            // Delta may be negative, and only its size counts: -4 means four fighters.
            ShowLostFighters(caller, Math.Abs(projectileAftermath.Delta));
        }

        bool Uses(Archetype ship, Ability used) =>
            caller.Shown.ArchetypeID == ship.ArchetypeID && ability.AbilityID == used.AbilityID;
    }

    public override void PostAbility(
        SingleUnitController caller, Ability ability, Block? to, AftermathProjectile? projectileAftermath)
    {
    }

    public override void LazyFix(SingleUnitController caller)
    {
    }

    public override void PreReact(
        SingleUnitController caller, Block? from, Ability? attackedBy, YESS.AbilitySettingType abilitySlot)
    {
        // Without an attacker's ability and block, or with the unit not present, the view is left
        // as it is.
        if (attackedBy is null || from is null || !caller.IsPresent)
        {
            return;
        }

        var damageTypeID = attackedBy.What.ReactToDamageType?.DamageTypeID;
        var byEnergy = damageTypeID == DamageTypes.Energy.DamageTypeID;
        // Energy turns the small shield on and point defence and missile hits off; projectiles do
        // the reverse. Any other damage type, or none, leaves both sets alone.
        if (byEnergy || damageTypeID == DamageTypes.Projectile.DamageTypeID)
        {
            SwitchAll(caller, byEnergy, ShipPaths.SmallShield);
            SwitchAll(caller, !byEnergy, [.. ShipPaths.PointDefence, .. ShipPaths.MissileHits]);
        }

        // A destroyed Frigate must not keep its area shield on show.
        if (!caller.Shown.Alive && caller.Shown.ArchetypeID == Archetypes.Frigate.ArchetypeID)
        {
            SwitchAll(caller, false, ShipPaths.AreaShield);
        }
    }

    public override SceneObject? GetMapGroundMagicHolder() => L.MapDisplayControl.GroundMagicHolder;

    /// <summary>
    /// An ability the ship doesn't have gives null, but the archetype itself must have an entry in
    /// the table.
    /// </summary>
    public override YESS.AbilitySettingType? GetAbilitySlot(int archetypeID, int abilityID) =>
        Archetypes.AbilitySlotsByAbilityID[archetypeID].TryGetValue(abilityID, out var slot) ? slot : null;

    /// <summary>
    /// Dividing by the ship's scale turns the reach into the ship's local units: at scale 2, a
    /// reach of 3 becomes 1.5. Paths with no object are skipped.
    /// </summary>
    private static void MoveAll(SingleUnitController ship, IEnumerable<string> paths, Vector3 reach)
    {
        foreach (var path in paths)
        {
            UH.FindSceneObject(ship, path)?.LocalPosition = reach / ship.Owner.Scale;
        }
    }

    private static void SwitchAll(SingleUnitController ship, bool on, params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            UH.Active(UH.FindSceneObject(ship, path), on);
        }
    }

    private static void RaiseShield(SingleUnitController frigate)
    {
        // Any owner but Player1 gets Player2's color, which selects the orb and wind to show.
        var color = (frigate.Shown.PlayerID == Players.Player1.PlayerID ? Players.Player1 : Players.Player2).Color;
        SwitchAll(frigate, true, ShipPaths.AreaShield, ShipPaths.ShieldOrb(color), ShipPaths.ShieldWind(color));
        // Played only after SwitchAll has made the orb active.
        UH.FindSceneObject(frigate, ShipPaths.ShieldOrb(color))?.Get<ParticleEmitter>()?.Play();
    }

    private static void ShowLostFighters(SingleUnitController carrier, int lost)
    {
        var exploded = 0;
        for (var number = ShipPaths.Fighters; number >= 1; number--)
        {
            if (UH.FindSceneObjectSlow(carrier.Owner, ShipPaths.Fighter(number)) is not { } fighter)
            {
                continue;
            }

            // A fighter is active when its number is within the losses: with 4 lost, numbers 1 to
            // 4 are active and higher ones are not.
            fighter.Active = lost >= number;
            if (lost >= exploded)
            {
                exploded++;
                UH.FindSceneObject(fighter, ShipPaths.FighterExplosion)?.Get<ParticleEmitter>()?.Play();
            }
        }
    }
}
