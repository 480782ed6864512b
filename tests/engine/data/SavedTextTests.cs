/*
 * Checks the saved-game text in both directions against one sample, held once as text and once as
 * objects. Writing must give exactly that text, and reading is proved by writing the result again,
 * so the read test leans on the write test. The remaining tests cover omitted members, empty input
 * and damaged input, which must surface as SavedGameException.
 */
namespace YorvantilGame.Engine.Tests;

public sealed class SavedTextTests
{
    // Every member has a value of its own, so that two names cannot be mixed up unnoticed.
    private static readonly string Text = """
        <LoadGameData c="-1" e="2" f="3" k="4" n="R&amp;D" o="5">
        <h>6</h>
        <a a="7">
        <b a="8" b="9" c="22.5"><d a="10" b="11" c="12" d="13" e="14" f="15" g="16" /></b>
        <b a="17" b="0" c="0" />
        </a>
        <b a="21" b="22" c="23" d="24" f="25" g="26" h="27" k="28" l="29" m="30" n="31" o="32" p="33" q="" r="34" s="35"
         t="36" u="37" v="38" w="39" x="40" y="41" z="42" ee="43" ff="44" gg="45">
        <aa a="46" b="47" c="48" />
        <bb a="49" b="0" c="0" d="0" e="0" f="0" g="0" />
        <cc a="50" b="51" /><cc a="52" b="53" />
        <dd>54</dd>
        </b>
        <m a="61"><b a="62" b="63" /><c a="64" b="65" /></m>
        <p a="71" b="72" c="73" d="74" e="75" /><p a="1" b="1" c="0" d="0" e="0" />
        </LoadGameData>
        """.ReplaceLineEndings("");

    /// <summary>
    /// Each value here reappears in the sample under a short name: HairColor 34 becomes r="34" and
    /// the empty CharacterName becomes q="". A new saved member needs a value here and a place in
    /// the text.
    /// </summary>
    private static readonly UnitSimple Unit = new()
    {
        ArchetypeID = 21,
        UnitID = 22,
        GameID = 23,
        PlayerID = 24,
        Alive = 25,
        HealthPoints = 26,
        ManaPoints = 27,
        ExperiencePoints = 28,
        LeaderUnitID = 29,
        LeaderUnitIDHasValue = 30,
        Fortified = 31,
        Sex = 32,
        Level = 33,
        CharacterName = "",
        HairColor = 34,
        MovePoints = 35,
        PostMoveAttackUsed = 36,
        PlayedThisManyTimesThisTurn = 37,
        HumanControlled = 38,
        BaseDefense = 39,
        LocationBlockID = 40,
        PrevLocationBlockID = 41,
        FacingDirection = 42,
        ActionsExecuted = 43,
        EmmitedAuraID = 44,
        EmmitedAuraAbilityID = 45,
        ProjectilesByAttackID = [new() { CurrentUsesAvailable = 46, CurrentUsesAvailableHasValue = 47, ForAbilityID = 48 }],
        EffectedByEffectID = [new() { EffectID = 49 }],
        AbilityCooldownTurnsLeftByAttackID = [new() { One = 50, Two = 51 }, new() { One = 52, Two = 53 }],
        CurrentLayer = 54,
    };

    /// <summary>
    /// Written as the d element inside the first block. The effect on the unit sets only its
    /// EffectID, so its bb element shows zeros for the rest.
    /// </summary>
    private static readonly UnderEffectSimple Effect = new()
    {
        EffectID = 10,
        TurnsRemaining = 11,
        TurnsRemainingHasValue = 12,
        ReceivedFromAura = 13,
        ReceiveAsAuraFromUnitID = 14,
        ReceiveAsAuraFromUnitIDHasValue = 15,
        ReceivedFromTerrain = 16,
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this one must stay below Unit and Effect,
    /// or it would read them as null. The second, untouched player is written with a="1" b="1", the
    /// defaults of PlayerID and TeamID.
    /// </summary>
    private static readonly LoadGameData Game = new()
    {
        Level = -1,
        PlayerIDTurn = 2,
        HumanPlayerID = 3,
        CurrentTurn = 4,
        Other = "R&D",
        OnlyStealthersAlive = 5,
        PlayerTurnsTaken = 6,
        Map = new()
        {
            MapID = 7,
            Blocks =
            [
                new() { BlockID = 8, TerrainTypeID = 9, TerrainRotation = 22.5f, UnderEffects = [Effect] },
                new() { BlockID = 17, UnderEffects = [] },
            ],
        },
        Units = [Unit.Copy()],
        VictoryWith = new()
        {
            VictoryType = 61,
            OptIDsByPlayerID = [new() { One = 62, Two = 63 }],
            UnitIDsByPlayerID = [new() { One = 64, Two = 65 }],
        },
        PlayerDatas = [new() { PlayerID = 71, TeamID = 72, CurrentScore = 73, UnitsKilled = 74, Color = 75 }, new()],
    };

    /// <summary>
    /// The comparison is character by character, so attribute order, element order and the escaped
    /// ampersand are all part of the format.
    /// </summary>
    [Fact]
    public void AGameIsWrittenInTheFixedLayout() => Assert.Equal(Text, XXX.SerializeLoadGameData(Game));

    /// <summary>
    /// The second start adds an XML declaration and a namespace attribute, which the reader must
    /// accept without any change to the result.
    /// </summary>
    [Theory]
    [InlineData("<LoadGameData")]
    [InlineData("""<?xml version="1.0" encoding="utf-16"?><LoadGameData xmlns:xsd="http://www.w3.org/2001/XMLSchema" """)]
    public void EveryMemberIsReadBack(string start)
    {
        // Only the opening tag matches, because the closing one has a slash after its bracket.
        var read = XXX.DeserializeLoadGameData(Text.Replace("<LoadGameData", start));

        Assert.Equal(Text, XXX.SerializeLoadGameData(read));
    }

    [Fact]
    public void WhatIsLeftOutKeepsItsDefault()
    {
        var read = XXX.DeserializeLoadGameData("<LoadGameData><p /></LoadGameData>");

        // Strict equivalence also fails on members that differ from their defaults, so an empty p
        // element must yield IDs of 1 and nothing else.
        Assert.Equivalent(new LoadGameData { PlayerDatas = [new() { PlayerID = 1, TeamID = 1 }] }, read, strict: true);
        // Empty text means no game and gives null, unlike the damaged texts below, which throw.
        Assert.Null(XXX.DeserializeLoadGameData(""));
    }

    /// <summary>
    /// The cases cover plain text, a cut-off document, a foreign root, a word for a number, a
    /// number beyond the int range, an element inside a number and a declared entity. Assert.Throws
    /// wants the exact type, so an XML or format exception escaping the reader would fail.
    /// </summary>
    [Theory]
    [InlineData("not a game")]
    [InlineData("""<LoadGameData c="1"><h>0</h><a a=""")]
    [InlineData("<SomethingElse />")]
    [InlineData("""<LoadGameData c="hard" />""")]
    [InlineData("""<LoadGameData k="99999999999" />""")]
    [InlineData("<LoadGameData><h><h>1</h></h></LoadGameData>")]
    [InlineData("""<!DOCTYPE LoadGameData [<!ENTITY x "1">]><LoadGameData c="&x;" />""")]
    public void ADamagedTextIsRefused(string text) => Assert.Throws<SavedGameException>(() => XXX.DeserializeLoadGameData(text));

    [Fact]
    public void ElementsNestedFarDeeperThanAnyRecordAreRefused()
    {
        // A hundred opening tags followed by as many closing ones are well-formed, so syntax alone
        // gives no ground for refusal.
        var nest = string.Concat(Enumerable.Repeat("<x>", 100).Concat(Enumerable.Repeat("</x>", 100)));

        Assert.Throws<SavedGameException>(() => XXX.DeserializeLoadGameData($"<LoadGameData>{nest}</LoadGameData>"));
    }
}
