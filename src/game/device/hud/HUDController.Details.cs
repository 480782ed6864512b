/*
 * Writes a ship's details into nine text lines and sets its portrait. DetailsOf produces the texts
 * in a fixed order, and ShowUnitStats matches them to the lines by position, so the two lists must
 * be changed together. The helpers below each work out one text from the unit, its archetype and
 * its effects.
 */
using static System.FormattableString;

namespace Dorvex.Device;

public sealed partial class HUDController
{
    /// <summary>The picture of a kind of ship in a side's colour.</summary>
    public required Func<Archetype, YESS.PlayerColor, Picture> Portrait { get; set; }

    public required UiText HTUName { get; set; }

    public required UiText HTUHP { get; set; }

    public required UiText HTUMove { get; set; }

    public required UiText HTUProjectileDef { get; set; }

    public required UiText HTUEnergyDef { get; set; }

    public required UiText HTUAbility1 { get; set; }

    public required UiText HTUAbility2 { get; set; }

    public required UiText HTUAbility3 { get; set; }

    public required UiText HTUEffects { get; set; }

    public override void ShowUnitStats(Unit? unit, TerrainType? terrain)
    {
        HUDTerrainDetails.Active = unit is not null;
        string[] texts = unit is null ? [] : [.. DetailsOf(unit)];
        // The abilities come last because their number varies. A ship with one ability gives seven
        // texts, so the last two lines are blanked, and a fourth ability would not be shown.
        UiText[] lines =
            [HTUName, HTUHP, HTUMove, HTUProjectileDef, HTUEnergyDef, HTUEffects, HTUAbility1, HTUAbility2, HTUAbility3];
        foreach (var (index, line) in lines.Index())
        {
            line.Text = texts.ElementAtOrDefault(index) ?? "";
        }

        if (unit is not null)
        {
            HBArchetype.Picture = Portrait(unit.Archetype, Den.Cave.GetPlayer(unit.PlayerID).Color);
        }
    }

    /// <summary>Shows a kind of ship in the human's colour.</summary>
    public override void SetTexture(UiImage pic, Archetype? aa) =>
        pic.Picture = aa is null ? SpriteBlank : Portrait(aa, Players.Player1.Color);

    /// <summary>Space has no terrain worth a picture.</summary>
    public override void SetTexture(UiImage pic, TerrainType? tt)
    {
    }

    /// <summary>
    /// The human's ships show the move points they have left, others the range of their archetype.
    /// An empty status still takes its place, or the abilities would move up a line.
    /// </summary>
    private static IEnumerable<string> DetailsOf(Unit unit) =>
    [
        unit.Archetype.Name,
        Invariant($"HP: {unit.HealthPoints}"),
        Invariant($"Move: {(unit.PlayerID == L.GameControl.HumanPlayerID ? unit.MovePoints : unit.Archetype.MoveOptions.Range)}"),
        $"Projectile Def: {DefenceOf(unit, DamageTypes.Projectile, Effects.AntiProjectile)}",
        $"Energy Def: {DefenceOf(unit, DamageTypes.Energy, Effects.AntiEnergy)}",
        StatusOf(unit),
        .. unit.Archetype.Abilitys.Values.Select(ability => Describe(unit, ability)),
    ];

    /// <summary>
    /// The shield's bonus is written beside the ship's own value and not added to it: 2 with a
    /// bonus of 1 reads "2+1". A damage type that the archetype does not list counts as 0.
    /// </summary>
    private static string DefenceOf(Unit unit, DamageType against, Effect shield)
    {
        var own = unit.Archetype.DefenceToDamageType.GetValueOrDefault(against.DamageTypeID)?.DefenceLevel ?? 0;
        return unit.UnderEffectCheck(shield.EffectID) ? Invariant($"{own}+{shield.BonusBaneValue}") : Invariant($"{own}");
    }

    /// <summary>
    /// The aura is tested first, so a stealthed ship that also emits one shows only the aura.
    /// </summary>
    private static string StatusOf(Unit unit) => unit switch
    {
        { EmittedAura: not null } => "Emitting Aura",
        _ when unit.UnderEffectCheck(Effects.Stealth.EffectID) => "STEALTH",
        _ => "",
    };

    /// <summary>
    /// Drones read as damage times number left, such as "3x4", and other projectiles as uses per
    /// attack, such as "x2". The drone case must stand before the general one, which would match it
    /// too.
    /// </summary>
    private static string Describe(Unit unit, Ability ability) => ability.When.Projectiles switch
    {
        null => ability.Who.Name,
        { Drones: true } wing => Invariant($"{ability.Who.Name}: {DamageOf(ability)}x{DronesLeft(unit, ability, wing)}"),
        var salvo => Invariant($"{ability.Who.Name}: x{salvo.UsesPerAttack}"),
    };

    private static int? DamageOf(Ability ability) =>
        ability.What.Actions?.OfType<ActionAttack>().LastOrDefault()?.Ravager?.DirectDamage;

    /// <summary>
    /// The unit's own entry wins even when its count is null. The template is asked only if the
    /// unit has no entry.
    /// </summary>
    private static int? DronesLeft(Unit unit, Ability ability, Projectile template) =>
        unit.ProjectilesByAbilityID?.GetValueOrDefault(ability.AbilityID) is { } aboard
            ? aboard.CurrentUsesAvailable
            : template.CurrentUsesAvailable ?? template.UsesPerAttack;
}
