/*
 * Carries the uses left for one ability as three attributes; with only numbers inside, a
 * memberwise clone is a full copy.
 */
namespace YorvantilGame.Engine;

/// <summary>A unit's saved ammunition for one ability.</summary>
public sealed class ProjectileSimple : ISavedRecord, DCopy<ProjectileSimple>
{
    public int CurrentUsesAvailable { get; set; }
    /// <summary>
    /// Set to 1 when CurrentUsesAvailable counts, which tells 0 uses left from no number at all.
    /// </summary>
    public int CurrentUsesAvailableHasValue { get; set; }
    public int ForAbilityID { get; set; }

    public ProjectileSimple Copy() => (ProjectileSimple)MemberwiseClone();

    void ISavedRecord.Exchange(IRecordXml xml)
    {
        CurrentUsesAvailable = xml.Attribute("a", CurrentUsesAvailable);
        CurrentUsesAvailableHasValue = xml.Attribute("b", CurrentUsesAvailableHasValue);
        ForAbilityID = xml.Attribute("c", ForAbilityID);
    }
}
