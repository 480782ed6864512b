/*
 * Unwraps the nullable parts of an outcome, asserting first that they are present, so that tests
 * can compare plain values.
 */
namespace YorvantilGame.Engine.Tests;

/// <summary>Shorthand for reading what a command did.</summary>
internal static class Outcomes
{
    public static Aftermath Of(this Aftermaths outcomes, Unit unit)
    {
        Assert.NotNull(outcomes.VictimsByUnitID);
        return outcomes.VictimsByUnitID[unit.UnitID];
    }

    public static int[] Path(this Aftermath outcome)
    {
        Assert.NotNull(outcome.JourneyPathway);
        return [.. outcome.JourneyPathway.PathwayNToBlockID.Values];
    }

    /// <summary>
    /// A unit without use counts gives null here instead of an exception.
    /// </summary>
    public static int? UsesLeft(this Unit unit, Ability ability) =>
        unit.ProjectilesByAbilityID?[ability.AbilityID].CurrentUsesAvailable;
}
