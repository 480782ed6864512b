using System.Text;

namespace YorvantilGame.Engine;

/// <summary>A command that a unit could give, with the measurements of what it would do.</summary>
public sealed class Contender : DCopy<Contender>
{
    public Guid GUID { get; } = SearchKey.Next();

    public required Ability Ability { get; init; }

    /// <summary>Stands in for a commander that cannot act, so that the rest of its side is still planned.</summary>
    public bool Faking { get; init; }

    public int UsedByUnitID { get; init; }

    public int UsedFromBlockID { get; init; }

    public int UsedOnBlockID { get; init; }

    /// <summary>Whether the command is a move.</summary>
    public bool MoveFirst { get; init; }

    /// <summary>The ability's outcome or, for a move, the best outcome of the post-move ability.</summary>
    public AbilityScoreData? AbilityScore { get; init; }

    /// <summary>The block that the unit ends on. Commands that end on the same block share it.</summary>
    public BlockScoreData? BlockScore { get; init; }

    public int? NorthStarBlockID { get; set; }

    public StringBuilder? WhyAbility { get; set; }

    public StringBuilder? WhyBlock { get; set; }

    public StringBuilder? WhyFormation { get; set; }

    public bool CountsAsTurn => Ability.When.CountsAsTurn;

    /// <summary>Whether the command changes anybody's health, mana or experience.</summary>
    public bool ChangesSomeone =>
        AbilityScore is { } outcome
        && !(outcome.DamageOnEnemies.Zero() && outcome.DamageOnFriends.Zero() && outcome.DamageOnSelf.Zero());

    /// <summary>The same command under a new key, without its North Star.</summary>
    public Contender Copy() => new()
    {
        Ability = Ability,
        Faking = Faking,
        UsedByUnitID = UsedByUnitID,
        UsedFromBlockID = UsedFromBlockID,
        UsedOnBlockID = UsedOnBlockID,
        MoveFirst = MoveFirst,
        AbilityScore = AbilityScore?.Copy(),
        BlockScore = BlockScore?.Copy(),
        WhyAbility = CopyOf(WhyAbility),
        WhyBlock = CopyOf(WhyBlock),
        WhyFormation = CopyOf(WhyFormation),
    };

    public override string? ToString() => YESS.Production
        ? null
        : $"[{(MoveFirst ? "Move" : "Use")} {GUID} Unit={UsedByUnitID} {Ability} "
            + $"{UsedFromBlockID}->{UsedOnBlockID} Star={NorthStarBlockID.Display()}]";

    /// <summary>The debug text with the measurements and the explanations of the scores.</summary>
    public string? ToLongString() =>
        YESS.Production ? null : $"{this} {AbilityScore} {BlockScore} {WhyAbility} {WhyBlock} {WhyFormation}";

    private static StringBuilder? CopyOf(StringBuilder? why) => why is null ? null : new StringBuilder().Append(why);
}
