/*
 * Checks the registered rule content for consistency: ships, abilities, effects and auras refer to
 * one another within RuleBook, the fleet limits follow the station switch, button order gives the
 * animation slots, and a copied victory is still identified. Only the first test registers the
 * rules itself; the others read the static content directly.
 */
using Dorvex.Engine;

namespace YorvantilGame.Engine.Tests;

public sealed class ContentTests
{
    [Fact]
    public void EverythingThatAShipRefersToIsInTheRuleBook()
    {
        Load.RegisterRules();

        var used = RuleBook.Archetypes.Values.SelectMany(ship => ship.Abilitys.Values.Append(ship.AbilityMove)).ToHashSet();
        var actions = RuleBook.Abilitys.Values.SelectMany(ability => ability.What.Actions ?? []).ToList();

        // SetEquals works in both directions, so an ability that no ship uses fails here just like
        // one missing from the rule book.
        Assert.True(used.SetEquals(RuleBook.Abilitys.Values));
        Assert.All(actions.OfType<ActionApplyEffect>(), action => Assert.Contains(action.Effect, RuleBook.Effects.Values));
        Assert.All(actions.OfType<ActionAura>(), action =>
            Assert.Subset(RuleBook.Effects.Keys.ToHashSet(), RuleBook.Auras[action.EmitsAuraID].EffectIDs));
    }

    [Fact]
    public void AFleetHasTenShipsAndAStationOnlyWhileOneIsAllowed()
    {
        // Called twice on purpose: if each call added a station, the sums would be 12 instead of
        // 11.
        Archetypes.AllowSpaceStation();
        Archetypes.AllowSpaceStation();
        var withStation = Archetypes.MaxCountAllowed.Values.Select(limits => limits.Values.Sum()).ToList();
        Archetypes.AllowSpaceStation(false);

        Assert.Equal([11, 11], withStation);
        Assert.Equal([10, 10], Archetypes.MaxCountAllowed.Values.Select(limits => limits.Values.Sum()));
    }

    [Fact]
    public void AbilitiesTakeAnimationSlotsInTheOrderOfTheirButtons()
    {
        var slots = Archetypes.AbilitySlotsByAbilityID[Archetypes.Frigate.ArchetypeID];

        Assert.Equal(YESS.AbilitySettingType.Ability1, slots[Abilitys.FrigateShieldEnergy.AbilityID]);
        Assert.Equal(YESS.AbilitySettingType.Ability3, slots[Abilitys.FrigateRepairBots.AbilityID]);
    }

    [Fact]
    public void AGamesOwnCopyOfItsVictoryIsRecognised()
    {
        VictoryWithOptions[] options =
            [Victory.BoomCarrier, Victory.BoomDreadnought, Victory.BoomSpaceStation, Victory.KillAllHumans];

        // Compared by position, so the options must stand in the ascending order that
        // Enum.GetValues returns.
        Assert.Equal(Enum.GetValues<DYESS.VictoryType>(), options.Select(option => Victory.TypeOf(option.Copy())));
    }
}
