using YorvantilGame.Engine;

namespace Dorvex.Engine;

public sealed partial class DorvexGameController
{
    /// <summary>Whether the HUD may offer one of a ship's abilities.</summary>
    /// <param name="projectiles">The uses left, or null when they are not counted.</param>
    /// <param name="reason">What to tell the player when the answer is not yes.</param>
    public YESS.Clickable CanCast(Unit unit, Ability ability, out int? projectiles, out string? reason)
    {
        projectiles = UsesLeft(unit, ability);
        (var answer, reason) = ability switch
        {
            _ when ability == Abilitys.CarrierBuildStarFighter && HangarIsFull(unit) =>
                (YESS.Clickable.No, "You do not have room for anymore Starfighters!"),
            _ when ability == Abilitys.CarrierStarFighter && projectiles == 0 =>
                (YESS.Clickable.No, "You do not have any Starfighters left! Build some more!"),
            _ when projectiles == 0 =>
                (YESS.Clickable.No, "You do not have any missiles left!"),
            _ when ability == Abilitys.FrigateShieldEnergy && unit.EmittedAura == Auras.AntiEnergy =>
                (YESS.Clickable.AuraOn, "Aura is already on!"),
            _ when ability == Abilitys.CloakStealth && unit.UnderEffectCheck(Effects.Stealth.EffectID) =>
                (YESS.Clickable.AuraOn, "Ship is already cloaked!"),
            _ => (YESS.Clickable.Yes, null),
        };
        return answer;
    }

    private static bool HangarIsFull(Unit carrier) =>
        UsesLeft(carrier, Abilitys.CarrierStarFighter) >= Abilitys.CarrierStarFighter.When.Projectiles?.MaxUses;

    private static int? UsesLeft(Unit unit, Ability ability)
    {
        if (unit.ProjectilesByAbilityID?.GetValueOrDefault(ability.AbilityID) is not { } ammunition)
        {
            return null;
        }

        // Missiles without a count never run out, but starfighters are always counted.
        return ammunition.CurrentUsesAvailable ?? (ability == Abilitys.CarrierStarFighter ? 0 : null);
    }
}
