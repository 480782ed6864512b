/*
 * Carries a unit's full state between the game and its XML. Exchange states the layout once:
 * single values go mostly into attributes, the three lists into repeated child elements, and each
 * result is stored back in its member. Copy yields a record whose lists can be changed apart from
 * this one's.
 */
namespace YorvantilGame.Engine;

/// <summary>A saved unit, living or dead. A block, layer, aura or aura ability that it does not have is -1.</summary>
public sealed class UnitSimple : ISavedRecord, DCopy<UnitSimple>
{
    public int ArchetypeID { get; set; }
    public int UnitID { get; set; }
    public int GameID { get; set; }
    public int PlayerID { get; set; }
    /// <summary>
    /// A flag kept as a number, like Fortified and HumanControlled: only 1 counts as set.
    /// </summary>
    public int Alive { get; set; }
    public int HealthPoints { get; set; }
    public int ManaPoints { get; set; }
    public int ExperiencePoints { get; set; }
    public int LeaderUnitID { get; set; }
    /// <summary>
    /// Tells whether LeaderUnitID holds a leader, since 0 there could be either an ID or an unset
    /// number.
    /// </summary>
    public int LeaderUnitIDHasValue { get; set; }
    public int Fortified { get; set; }
    public int Sex { get; set; }
    public int Level { get; set; }
    public string? CharacterName { get; set; }
    public int HairColor { get; set; }
    public int MovePoints { get; set; }
    public int PostMoveAttackUsed { get; set; }
    public int PlayedThisManyTimesThisTurn { get; set; }
    public int HumanControlled { get; set; }
    public int BaseDefense { get; set; }
    /// <summary>
    /// Whoever fills the record must write -1 for a unit on no block; an unset property is 0, and
    /// the reader leaves it at 0 if the attribute is missing.
    /// </summary>
    public int LocationBlockID { get; set; }
    public int PrevLocationBlockID { get; set; }
    public int FacingDirection { get; set; }
    public List<ProjectileSimple>? ProjectilesByAttackID { get; set; }
    public List<UnderEffectSimple>? EffectedByEffectID { get; set; }

    /// <summary>Pairs of ability ID and turns left.</summary>
    public List<TwoNs>? AbilityCooldownTurnsLeftByAttackID { get; set; }

    public int CurrentLayer { get; set; }
    public int ActionsExecuted { get; set; }
    public int EmmitedAuraID { get; set; }
    public int EmmitedAuraAbilityID { get; set; }

    public UnitSimple Copy()
    {
        // The clone covers the numbers and the name, but for the lists it copies only references.
        var copy = (UnitSimple)MemberwiseClone();
        // Without these three assignments, adding an entry to the copy's list would also add it to
        // this unit's list.
        copy.ProjectilesByAttackID = ProjectilesByAttackID.Copy();
        copy.EffectedByEffectID = EffectedByEffectID.Copy();
        copy.AbilityCooldownTurnsLeftByAttackID = AbilityCooldownTurnsLeftByAttackID.Copy();
        return copy;
    }

    public override string? ToString() => YESS.Production ? null : $"[unit {UnitID} of player {PlayerID} on {LocationBlockID}]";

    /// <summary>
    /// The short names are the saved format. The reader skips names it does not know, so a renamed
    /// attribute would make older saves load with the default value and no error. A new member
    /// needs a name that is not yet used here.
    /// </summary>
    void ISavedRecord.Exchange(IRecordXml xml)
    {
        ArchetypeID = xml.Attribute("a", ArchetypeID);
        UnitID = xml.Attribute("b", UnitID);
        GameID = xml.Attribute("c", GameID);
        PlayerID = xml.Attribute("d", PlayerID);
        Alive = xml.Attribute("f", Alive);
        HealthPoints = xml.Attribute("g", HealthPoints);
        ManaPoints = xml.Attribute("h", ManaPoints);
        ExperiencePoints = xml.Attribute("k", ExperiencePoints);
        LeaderUnitID = xml.Attribute("l", LeaderUnitID);
        LeaderUnitIDHasValue = xml.Attribute("m", LeaderUnitIDHasValue);
        Fortified = xml.Attribute("n", Fortified);
        Sex = xml.Attribute("o", Sex);
        Level = xml.Attribute("p", Level);
        CharacterName = xml.Attribute("q", CharacterName);
        HairColor = xml.Attribute("r", HairColor);
        MovePoints = xml.Attribute("s", MovePoints);
        PostMoveAttackUsed = xml.Attribute("t", PostMoveAttackUsed);
        PlayedThisManyTimesThisTurn = xml.Attribute("u", PlayedThisManyTimesThisTurn);
        HumanControlled = xml.Attribute("v", HumanControlled);
        BaseDefense = xml.Attribute("w", BaseDefense);
        LocationBlockID = xml.Attribute("x", LocationBlockID);
        PrevLocationBlockID = xml.Attribute("y", PrevLocationBlockID);
        FacingDirection = xml.Attribute("z", FacingDirection);
        // Single letters give way to doubled ones here. The names aa to dd belong to the child
        // elements below, so the attributes go on from ee.
        ActionsExecuted = xml.Attribute("ee", ActionsExecuted);
        EmmitedAuraID = xml.Attribute("ff", EmmitedAuraID);
        EmmitedAuraAbilityID = xml.Attribute("gg", EmmitedAuraAbilityID);
        // Child elements come after all attributes, because a forward-only XML writer cannot add
        // an attribute once an element's content has begun.
        ProjectilesByAttackID = xml.Elements("aa", ProjectilesByAttackID);
        EffectedByEffectID = xml.Elements("bb", EffectedByEffectID);
        AbilityCooldownTurnsLeftByAttackID = xml.Elements("cc", AbilityCooldownTurnsLeftByAttackID);
        // The one number here that is stored as a child element; moving it to an attribute would
        // make the reader miss it in existing saves.
        CurrentLayer = xml.Element("dd", CurrentLayer);
    }
}
