/*
 * Reports new units for the open blocks of the ability's area. Execute lets Summon match kinds to
 * blocks, and NewUnit describes each match; the list goes into NewUnits, apart from the victims,
 * and stays unset if no unit found a place.
 */
namespace YorvantilGame.Engine;

/// <summary>Executes a summoning: in each round every listed kind gets the first open block of the area that suits it.</summary>
public sealed class CreateActionController : ActionController
{
    private const int RoundsPerUnit = 5;

    public override YESS.Success Execute(
        out Aftermaths outcomes, out List<Countered>? counters, BaseTransmittingData basic, Action actionOn)
    {
        var use = new AbilityUse(basic);
        outcomes = use.BeginOutcomes(out _);
        counters = null;

        var newUnits = Summon(use, (ActionCreate)actionOn);
        if (newUnits.Count == 0)
        {
            return YESS.Success.UnitNotAllowedOnTerrain;
        }

        outcomes.NewUnits = newUnits;
        return YESS.Success.AbilitySuccessful;
    }

    // Both bounds are inclusive: a further round starts even when the stated number has just been reached.
    private static List<Aftermath> Summon(AbilityUse use, ActionCreate action)
    {
        var number = action.NumberOfArchetypesCreated;
        // ToList makes a separate list, so blocks can be struck off without changing the notes.
        // With no damageable blocks it is empty and nothing is summoned.
        var unused = use.Memory.Notes.DamageableBlocks?.Values.ToList() ?? [];
        var newUnits = new List<Aftermath>();
        // The count is tested only between rounds: with a number of 1, three kinds can give three
        // units in the first round. The round limit ends the loop when no block suits any kind.
        for (var round = 0; round <= RoundsPerUnit * number && newUnits.Count <= number; round++)
        {
            foreach (var archetypeID in action.RestrictToTheseArchetypes ?? [])
            {
                var kind = RuleBook.Archetypes[archetypeID];
                if (unused.Find(way => Engine2.MayBePlaced(use.Memory, kind, Den.Cave.Blocks[way.FinalBlockID])) is { } journey)
                {
                    // Nothing here enters the new unit in Memory, so MayBePlaced would accept the
                    // block again; removing it keeps two units from sharing it.
                    unused.Remove(journey);
                    newUnits.Add(NewUnit(use, archetypeID, journey));
                }
            }
        }

        return newUnits;
    }

    private static Aftermath NewUnit(in AbilityUse use, int archetypeID, Journey journey) => new()
    {
        ToBlockID = journey.FinalBlockID,
        JourneyPathway = journey,
        UnitUsedAbility = use.Ability,
        ArcheToCreate = new()
        {
            ArchetypeID = archetypeID,
            Alive = true,
            CharacterName = "blank",
            HumanControlled = use.User.HumanControlled,
            Sex = YESS.Sex.Male,
            LeaderUnitID = use.User.UnitID,
        },
    };
}
