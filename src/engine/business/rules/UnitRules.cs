namespace YorvantilGame.Engine;

/// <summary>Small lookups on units and their kinds that several rules share.</summary>
internal static class UnitRules
{
    public static Projectile? AmmunitionFor(this Unit unit, int abilityID) =>
        unit.ProjectilesByAbilityID?.GetValueOrDefault(abilityID);

    /// <summary>Whether units of this kind stay where they were put, like a building.</summary>
    public static bool IsFixed(this Archetype archetype) => archetype.MoveOptions.Range == 0;

    public static ArchetypeAllowedTerrain? TerrainRuleFor(this Archetype archetype, Block block) =>
        archetype.MoveOptions.AllowedTerrainByTerrainTypeID?.GetValueOrDefault(block.TerrainTypeID);

    public static bool MayEnter(this Archetype archetype, Block block) => archetype.TerrainRuleFor(block) is { Allowed: true };

    /// <summary>For arriving other than by an own move, where terrain matters only to the kinds that ask for the check.</summary>
    public static bool MayBePutOn(this Archetype archetype, Block block) =>
        !archetype.MoveOptions.CheckAllowedTerrain || archetype.MayEnter(block);
}
