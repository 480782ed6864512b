using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

// What a unit's condition and effects amount to.
public static partial class ExtensionsReadOnlyAfterGameStarts
{
    /// <summary>Alive, on the board, not stunned and, if asked, with move points left.</summary>
    public static bool FitForDuty(this Unit unit, bool checkMovePoints) =>
        unit is { Alive: true, LocationBlockID: not null }
        && !unit.UnderEffectCheck(YESS.StatType.Stun)
        && (!checkMovePoints || unit.MovePoints != 0);

    public static bool UnderEffectCheck(this Unit unit, int effectID) => unit.EffectedByEffectID.ContainsKey(effectID);

    public static bool UnderEffectCheck(this Unit unit, YESS.StatType statType) => unit.EffectOn(statType) is not null;

    /// <summary>
    /// What the unit's effect on a stat adds to it. A bonus tied to one damage type or element counts only for that.
    /// </summary>
    public static int CheckForBonus(this Unit unit, YESS.StatType statType, int? bonusBaneStatExtra)
    {
        if (unit.EffectOn(statType) is not { } under || !RuleBook.Effects.TryGetValue(under.EffectID, out var effect))
        {
            return 0;
        }

        var tiedToAnother = bonusBaneStatExtra is { } asked && effect.BonusBaneStatExtra is { } tied && asked != tied;
        return tiedToAnother ? 0 : effect.BonusBaneValue ?? 0;
    }

    public static int GetConcealmentLevel(this Unit unit) =>
        unit.Archetype.ConcealmentLevel + unit.CheckForBonus(YESS.StatType.ConcealmentLevel, null);

    public static int GetConcealmentDetectionLevel(this Unit unit) =>
        unit.Archetype.ConcealmentDetection + unit.CheckForBonus(YESS.StatType.ConcealmentDetection, null);

    public static int GetZoneOfControl2(this Unit unit) =>
        unit.Archetype.ZoneOfControl + unit.CheckForBonus(YESS.StatType.ZoneOfControl, null);

    /// <summary>Whether the delta changes nothing.</summary>
    public static bool Zero([NotNullWhen(false)] this YESS.Delta? delta) => delta is null or { HP: 0, MP: 0, XP: 0 };

    private static UnderEffect? EffectOn(this Unit unit, YESS.StatType statType) =>
        unit.StatAppliedByEffect.TryGetValue(statType, out var effectID)
            ? unit.EffectedByEffectID.GetValueOrDefault(effectID)
            : null;
}
