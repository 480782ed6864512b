/*
 * Small helpers that the formation search leans on. A rank request passes from unit to archetype
 * to traditional archetype, where a single switch decides. The form-score pair reads and writes a
 * table held by the Feasibles in which NaN marks a place not yet scored, so a caller tries the
 * getter first and stores what it then has to compute. The AddWhy overloads write the terms of a
 * score as readable text.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace YorvantilGame.Engine;

public static partial class ExtensionsReadOnlyAfterGameStarts
{
    /// <summary>How far forward a unit belongs in a formation; none for one that roams alone.</summary>
    public static int? GetFormRank(this Unit unit) => unit.Archetype.GetFormRank();

    public static int? GetFormRank(this Archetype arch) => arch.TraditionalArchetype.GetFormRank();

    /// <summary>
    /// Rehearsal subtracts the commander's rank from the unit's: Melee under a Support commander
    /// gives 2 - 0 = 2, Support under a Tank 0 - 2 = -2. A null rank for the unit makes the
    /// difference null.
    /// </summary>
    public static int? GetFormRank(this YESS.TraditionalArchetype wta) => wta switch
    {
        YESS.TraditionalArchetype.Tank or YESS.TraditionalArchetype.Melee => 2,
        YESS.TraditionalArchetype.Range or YESS.TraditionalArchetype.Mage => 1,
        YESS.TraditionalArchetype.Support => 0,
        _ => null,
    };

    /// <summary>The block on which the command should leave its unit.</summary>
    public static int EstimatedFinalLocationBlockID(this Contender contender) =>
        contender.MoveFirst ? contender.UsedOnBlockID : contender.AbilityScore?.Moved?.BlockID ?? contender.UsedFromBlockID;

    /// <summary>
    /// On false, sco is NaN and would turn any sum it entered into NaN. Storing NaN equals storing
    /// nothing.
    /// </summary>
    public static bool TryGetFormScore(
        this Feasibles fable, int rankDiff, int northStarBlockID, int commanderBlockID, int testingBlockID, out float sco)
    {
        sco = fable.FormationScoresByNorthCommandVariableBlockID[rankDiff, northStarBlockID, commanderBlockID, testingBlockID];
        return !float.IsNaN(sco);
    }

    public static void SetFormScore(
        this Feasibles fable, int rankDiff, int northStarBlockID, int commanderBlockID, int testingBlockID, float score) =>
        fable.FormationScoresByNorthCommandVariableBlockID[rankDiff, northStarBlockID, commanderBlockID, testingBlockID] = score;

    /// <summary>Appends a term of a score to its explanation, unless the term is zero.</summary>
    public static void AddWhy<T>(this StringBuilder why, T value, float seed)
        where T : struct, INumber<T>
    {
        if (!T.IsZero(value))
        {
            // The invariant culture keeps the decimal point on every machine: value 3 with seed
            // 0.5 appends "+(3*0.5)".
            why.Append(CultureInfo.InvariantCulture, $"+({value}*{seed})");
        }
    }

    /// <summary>
    /// Null becomes zero, which the other overload then leaves out.
    /// </summary>
    public static void AddWhy<T>(this StringBuilder why, T? value, float seed)
        where T : struct, INumber<T> =>
        why.AddWhy(value ?? T.Zero, seed);

    /// <summary>
    /// A flag is a factor of one, so the seed stands alone.
    /// </summary>
    public static void AddWhy(this StringBuilder why, bool flag, float seed)
    {
        if (flag)
        {
            why.Append(CultureInfo.InvariantCulture, $"+({seed})");
        }
    }
}
