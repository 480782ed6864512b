using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>Makes the space game's content ready for play.</summary>
public static class Load
{
    /// <summary>Builds the content tables now rather than on first use.</summary>
    public static void Preload()
    {
        object[] tables =
        [
            Alignments.AlignmentTypesByID, TerrainTypes.TerrainTypesByID, Elements.ElementsByID, Startegies.StartegiesByID,
            Effects.EffectsByID, Players.PlayersByID, Abilitys.AbilitysByID, Archetypes.ArchetypesByID, Victory.BoomCarrier,
        ];
        GC.KeepAlive(tables);
    }

    /// <summary>Makes the space game the running game, with its content and limits in the rule book.</summary>
    public static void RegisterRules()
    {
        YESS.Game = YESS.Games.Dorvex;
        RuleBook.Startup(
            Archetypes.ArchetypesByID,
            Auras.AurasByID,
            Effects.EffectsByID,
            Abilitys.AbilitysByID,
            Alignments.AlignmentTypesByID,
            TerrainTypes.TerrainTypesByID,
            Elements.ElementsByID,
            Startegies.StartegiesByID,
            levelToLevel: null,
            Archetypes.MaxCountAllowed,
            DYESS.MaxDistanceAttackOnThisSpotLinearNotSquareRooted,
            DYESS.MaxMovementAnArchetypeCanTake,
            DYESS.MaxPlaysPerTurn,
            DYESS.MaxPlaysPerUnitPerTurn,
            DYESS.MaxConcealmentDeceptionForGame,
            DYESS.OneBlockVectorToVectorDistanceNotRooted,
            DYESS.MaxUnitPerPlayer,
            SeedsHardcoded.Plant);
    }
}
