/*
 * Turns live boards, units, effects and player data into plain records of numbers, text and lists.
 * A null object gives a null record. An optional number is saved either as None or beside a
 * HasValue flag, and the reader must use the same convention for each field. Dictionaries become
 * lists, so each key has to survive inside its record or as half of a pair.
 */
using System.Diagnostics.CodeAnalysis;
using static YorvantilGame.Engine.SavedValue;

namespace YorvantilGame.Engine;

/// <summary>Converts between live records and saved ones: <c>Conv.ert(anything)</c>. This half writes.</summary>
public static partial class Conv
{
    /// <summary>
    /// Blocks without data, or a call without the table, are saved with an empty list of effects.
    /// </summary>
    [return: NotNullIfNotNull(nameof(map))]
    public static MapSimple? ert(Navigator? map, BlockDataTable? blockDatas = null) => map is null ? null : new()
    {
        MapID = map.MapID,
        Blocks = [.. map.Blocks.Values.Select(block => ert(block, blockDatas?.GetValueOrDefault(block.BlockID)))],
    };

    /// <summary>
    /// Terrain is saved by its ID only; reading looks the type up in the rule book again.
    /// </summary>
    [return: NotNullIfNotNull(nameof(block))]
    public static BlockSimple? ert(Block? block, BlockData? blockData = null) => block is null ? null : new()
    {
        BlockID = block.BlockID,
        TerrainTypeID = block.TerrainTypeID,
        TerrainRotation = block.TerrainDrawnRotation,
        UnderEffects = ToSaved(blockData?.UnderEffectsByEffectID ?? []),
    };

    /// <summary>
    /// The dictionary's keys are dropped, since each record carries its own UnitID.
    /// </summary>
    [return: NotNullIfNotNull(nameof(units))]
    public static List<UnitSimple>? ert(Dictionary<int, Unit>? units) => units?.Values.Select(unit => ert(unit)).ToList();

    /// <summary>
    /// A missing block, layer or aura is saved as None, but a missing leader as 0 with its flag
    /// clear, so the leader's ID means nothing until the flag has been read. The effects and
    /// cooldowns become lists even when empty, while a unit without a projectile table keeps null
    /// there.
    /// </summary>
    [return: NotNullIfNotNull(nameof(unit))]
    public static UnitSimple? ert(Unit? unit) => unit is null ? null : new()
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
        EffectedByEffectID = ToSaved(unit.EffectedByEffectID),
        AbilityCooldownTurnsLeftByAttackID =
            [.. unit.AbilityCooldownTurnsLeftByAbilityID.Select(cooldown => Pair(cooldown.Key, cooldown.Value))],
        CurrentLayer = unit.CurrentLayer?.LayerID ?? None,
        ActionsExecuted = unit.AbilitiesExecuted,
        EmmitedAuraID = unit.EmittedAura?.AuraID ?? None,
        EmmitedAuraAbilityID = unit.EmittedAuraAbilityID ?? None,
    };

    /// <summary>
    /// The flags tell a real zero from no value: TurnsRemaining of 0 is saved as 0 with the flag
    /// set, and null as 0 with the flag clear. AttachedToTerrain goes under the name
    /// ReceivedFromTerrain, and the reading half maps it back.
    /// </summary>
    [return: NotNullIfNotNull(nameof(effect))]
    public static UnderEffectSimple? ert(UnderEffect? effect) => effect is null ? null : new()
    {
        EffectID = effect.EffectID,
        TurnsRemaining = effect.TurnsRemaining ?? 0,
        TurnsRemainingHasValue = Flag(effect.TurnsRemaining.HasValue),
        ReceivedFromAura = Flag(effect.ReceivedFromAura),
        ReceiveAsAuraFromUnitID = effect.ReceiveAsAuraFromUnitID ?? 0,
        ReceiveAsAuraFromUnitIDHasValue = Flag(effect.ReceiveAsAuraFromUnitID.HasValue),
        ReceivedFromTerrain = Flag(effect.AttachedToTerrain),
    };

    /// <summary>
    /// The ability's ID is the key of the unit's supply table, so it has to be passed in to be
    /// kept.
    /// </summary>
    [return: NotNullIfNotNull(nameof(projectile))]
    public static ProjectileSimple? ert(Projectile? projectile, int abilityID) => projectile is null ? null : new()
    {
        ForAbilityID = abilityID,
        CurrentUsesAvailable = projectile.CurrentUsesAvailable ?? None,
        CurrentUsesAvailableHasValue = Flag(projectile.CurrentUsesAvailable.HasValue),
    };

    /// <summary>
    /// The colour belongs to the player and not to the player data, so it is fetched from the
    /// current game. Each key must therefore be a player of that game. ContinueGame puts the colour
    /// back on the player.
    /// </summary>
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

    /// <summary>
    /// A null set of options or units stays null, which reading keeps apart from an empty one.
    /// </summary>
    public static VictoryWithOptionsSimple ert(VictoryWithOptions victory) => new()
    {
        VictoryType = (int)victory.VictoryType,
        OptIDsByPlayerID = ToPairs(victory.OptIDsByPlayerID),
        UnitIDsByPlayerID = ToPairs(victory.UnitIDsByPlayerID),
    };

    /// <summary>
    /// Each effect's own EffectID serves as the key again on reading.
    /// </summary>
    private static List<UnderEffectSimple> ToSaved(OrderedMap<int, UnderEffect> effects) =>
        [.. effects.Values.Select(effect => ert(effect))];

    /// <summary>
    /// Flattens the sets to one pair for each member: player 1 with {4, 7} and player 2 with {5}
    /// give (1,4), (1,7), (2,5). ToSets groups them by the first number again. A player with an
    /// empty set yields no pair, and so has no entry after reading.
    /// </summary>
    private static List<TwoNs>? ToPairs(Dictionary<int, HashSet<int>>? sets) =>
        sets?.SelectMany(set => set.Value, (set, member) => Pair(set.Key, member)).ToList();

    /// <summary>
    /// One holds the key, and Two the value or set member; the readers rely on that order.
    /// </summary>
    private static TwoNs Pair(int one, int two) => new() { One = one, Two = two };
}
