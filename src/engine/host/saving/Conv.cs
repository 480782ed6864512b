using static YorvantilGame.Engine.SavedValue;

namespace YorvantilGame.Engine;

/// <summary>Converts between live records and saved ones: <c>Conv.ert(anything)</c>. This half writes.</summary>
public static partial class Conv
{
    public static MapSimple ert(Navigator map, IReadOnlyDictionary<int, BlockData>? blockDatas = null) => new()
    {
        MapID = map.MapID,
        Blocks = [.. map.Blocks.Values.Select(block => ert(block, blockDatas?.GetValueOrDefault(block.BlockID)))],
    };

    public static BlockSimple ert(Block block, BlockData? blockData = null) => new()
    {
        BlockID = block.BlockID,
        TerrainTypeID = block.TerrainTypeID,
        TerrainRotation = block.TerrainDrawnRotation,
        UnderEffects = [.. blockData?.UnderEffectsByEffectID.Values.Select(ert) ?? []],
    };

    public static List<UnitSimple> ert(Dictionary<int, Unit> units) => [.. units.Values.Select(ert)];

    public static UnitSimple ert(Unit unit) => new()
    {
        ArchetypeID = unit.ArchetypeID,
        UnitID = unit.UnitID,
        GameID = unit.GameID,
        PlayerID = unit.PlayerID,
        Alive = Flag(unit.Alive),
        HealthPoints = unit.HealthPoints,
        ManaPoints = unit.ManaPoints,
        ExperiencePoints = unit.ExperiencePoints,
        LeaderUnitID = unit.LeaderUnitID ?? 0,
        LeaderUnitIDHasValue = Flag(unit.LeaderUnitID.HasValue),
        Fortified = Flag(unit.Fortified),
        Sex = (int)unit.Sex,
        Level = unit.Level,
        CharacterName = unit.CharacterName,
        HairColor = (int)unit.HairColor,
        MovePoints = unit.MovePoints,
        PostMoveAttackUsed = Flag(unit.PostMoveAttackUsed),
        PlayedThisManyTimesThisTurn = unit.PlayedThisManyTimesThisTurn,
        HumanControlled = Flag(unit.HumanControlled),
        BaseDefense = unit.BaseDefense,
        LocationBlockID = unit.LocationBlockID ?? None,
        PrevLocationBlockID = unit.PrevLocationBlockID ?? None,
        FacingDirection = (int)unit.FacingDirection,
        ProjectilesByAttackID = unit.ProjectilesByAbilityID?.Select(supply => ert(supply.Value, supply.Key)).ToList(),
        EffectedByEffectID = [.. unit.EffectedByEffectID.Values.Select(ert)],
        AbilityCooldownTurnsLeftByAttackID =
            [.. unit.AbilityCooldownTurnsLeftByAbilityID.Select(cooldown => Pair(cooldown.Key, cooldown.Value))],
        CurrentLayer = unit.CurrentLayer?.LayerID ?? None,
        ActionsExecuted = unit.AbilitiesExecuted,
        EmmitedAuraID = unit.EmittedAura?.AuraID ?? None,
        EmmitedAuraAbilityID = unit.EmittedAuraAbilityID ?? None,
    };

    public static UnderEffectSimple ert(UnderEffect effect) => new()
    {
        EffectID = effect.EffectID,
        TurnsRemaining = effect.TurnsRemaining ?? 0,
        TurnsRemainingHasValue = Flag(effect.TurnsRemaining.HasValue),
        ReceivedFromAura = Flag(effect.ReceivedFromAura),
        ReceiveAsAuraFromUnitID = effect.ReceiveAsAuraFromUnitID ?? 0,
        ReceiveAsAuraFromUnitIDHasValue = Flag(effect.ReceiveAsAuraFromUnitID.HasValue),
        ReceivedFromTerrain = Flag(effect.AttachedToTerrain),
    };

    public static ProjectileSimple ert(Projectile projectile, int abilityID) => new()
    {
        ForAbilityID = abilityID,
        CurrentUsesAvailable = projectile.CurrentUsesAvailable ?? None,
        CurrentUsesAvailableHasValue = Flag(projectile.CurrentUsesAvailable.HasValue),
    };

    public static List<PlayerDataSimple> ert(Dictionary<int, PlayerData> playerDatas) =>
    [
        .. playerDatas.Select(player => new PlayerDataSimple
        {
            PlayerID = player.Key,
            TeamID = player.Value.TeamID,
            CurrentScore = player.Value.CurrentScore,
            UnitsKilled = player.Value.UnitsKilled,
            Color = (int)Den.Cave.GetPlayer(player.Key).Color,
        }),
    ];

    public static VictoryWithOptionsSimple ert(VictoryWithOptions victory) => new()
    {
        VictoryType = (int)victory.VictoryType,
        OptIDsByPlayerID = ToPairs(victory.OptIDsByPlayerID),
        UnitIDsByPlayerID = ToPairs(victory.UnitIDsByPlayerID),
    };

    private static List<TwoNs>? ToPairs(Dictionary<int, HashSet<int>>? sets) =>
        sets?.SelectMany(set => set.Value, (set, member) => Pair(set.Key, member)).ToList();

    private static TwoNs Pair(int one, int two) => new() { One = one, Two = two };
}
