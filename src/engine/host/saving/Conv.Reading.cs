using static YorvantilGame.Engine.SavedValue;

namespace YorvantilGame.Engine;

// From saved records back to live ones. Units need the rules to put them on the board: see SavedGameRestorer.
public static partial class Conv
{
    /// <summary>Gives a freshly loaded board its saved terrain, and makes the data of its blocks.</summary>
    /// <exception cref="SavedGameException">A block or a terrain type does not exist.</exception>
    public static void ert(MapSimple? saved, Navigator? map, out Dictionary<int, BlockData> blockDatas)
    {
        blockDatas = [];
        if (saved?.Blocks is null || map is null)
        {
            return;
        }

        foreach (var savedBlock in saved.Blocks)
        {
            var blockID = savedBlock.BlockID;
            var block = map.Blocks.GetValueOrDefault(blockID)
                ?? throw new SavedGameException($"the board has no block {blockID}");
            ert(savedBlock, block, blockDatas[blockID] = new BlockData(blockID));
        }
    }

    /// <exception cref="SavedGameException">The terrain type does not exist.</exception>
    public static void ert(BlockSimple saved, Block block, BlockData blockData)
    {
        block.Terrain = RuleBook.TerrainTypes.GetValueOrDefault(saved.TerrainTypeID)
            ?? throw new SavedGameException($"there is no terrain type {saved.TerrainTypeID}");
        block.TerrainDrawnRotation = saved.TerrainRotation;
        blockData.UnderEffectsByEffectID.Clear();
        foreach (var effect in saved.UnderEffects ?? [])
        {
            blockData.UnderEffectsByEffectID[effect.EffectID] = ert(effect);
        }
    }

    public static UnderEffect ert(UnderEffectSimple saved) => new()
    {
        EffectID = saved.EffectID,
        TurnsRemaining = Optional(saved.TurnsRemaining, saved.TurnsRemainingHasValue),
        ReceivedFromAura = IsSet(saved.ReceivedFromAura),
        ReceiveAsAuraFromUnitID = Optional(saved.ReceiveAsAuraFromUnitID, saved.ReceiveAsAuraFromUnitIDHasValue),
        AttachedToTerrain = IsSet(saved.ReceivedFromTerrain),
    };

    public static PlayerData ert(PlayerDataSimple saved) =>
        new() { TeamID = saved.TeamID, CurrentScore = saved.CurrentScore, UnitsKilled = saved.UnitsKilled };

    public static VictoryWithOptions ert(VictoryWithOptionsSimple saved) => new()
    {
        VictoryType = (YESS.VictoryType)saved.VictoryType,
        OptIDsByPlayerID = ToSets(saved.OptIDsByPlayerID),
        UnitIDsByPlayerID = ToSets(saved.UnitIDsByPlayerID),
    };

    private static Dictionary<int, HashSet<int>>? ToSets(List<TwoNs>? pairs) =>
        pairs?.GroupBy(pair => pair.One, pair => pair.Two).ToDictionary(set => set.Key, set => set.ToHashSet());
}
