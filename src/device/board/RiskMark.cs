/*
 * Picks a highlight for a predicted move or ability from the first case that fits: a reveal, then
 * a death, then the change in points. Where nothing changes, a faint mark at Lowest remains.
 */
using static YorvantilGame.Engine.YESS.GridSelectType;

namespace YorvantilGame.Device;

/// <summary>How a predicted outcome is highlighted: a style, and a height at which ten points make 1.</summary>
internal readonly record struct RiskMark(YESS.GridSelectType Style, float Percent)
{
    private const float FullPoints = 10;
    private const float Lowest = 0.1f;

    public static RiskMark OfMove(Risk? risk, Unit mover) => risk switch
    {
        { Revealed: true } => new(Revealed, 0.3333f),
        { OwnDeath: true } => new(Death, 1),
        _ when Kills(risk, mover) => new(Death, 1),
        _ => OfChange(risk) ?? new(Neutral, Lowest),
    };

    public static RiskMark OfAbility(Risk? risk, Unit? target) => risk switch
    {
        { Revealed: true } => new(Revealed, 0.333f),
        not null when Kills(risk, target) => OfPoints(Death, risk.Delta.HP),
        _ => OfChange(risk) ?? new(Unusable, Lowest),
    };

    /// <summary>
    /// Needs a loss of health: 5 health with a change of -5 reaches 0 and counts, while a missing
    /// unit compares as null and gives false.
    /// </summary>
    private static bool Kills(Risk? risk, Unit? unit) => risk is { Delta.HP: < 0 } && unit?.HealthPoints + risk.Delta.HP <= 0;

    /// <summary>
    /// Null means no change, so each caller supplies its own fallback; health is looked at before
    /// mana.
    /// </summary>
    private static RiskMark? OfChange(Risk? risk) => risk switch
    {
        null => null,
        _ when risk.Delta.Zero() => OfGain(risk.Effected),
        { Delta.HP: < 0 } => OfPoints(DamageHere, risk.Delta.HP),
        _ => OfGain(risk.Delta.HP) ?? OfGain(risk.Delta.MP),
    };

    private static RiskMark? OfGain(float points) =>
        points == 0 ? null : OfPoints(points > 0 ? PositiveEffectRegenShielded : NegativeEffect, points);

    /// <summary>
    /// Drops the sign and sets no cap: -4 gives 0.4, 15 gives 1.5.
    /// </summary>
    private static RiskMark OfPoints(YESS.GridSelectType style, float points) => new(style, MathF.Abs(points) / FullPoints);
}
