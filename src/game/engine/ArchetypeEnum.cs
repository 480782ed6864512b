namespace Dorvex.Engine;

/// <summary>The kinds of ship model. The values are not archetype IDs: see <see cref="DYESS.GetArchetypeEnum"/>.</summary>
public enum ArchetypeEnum
{
    None,
    Dreadnought,
    Carrier,
    BattleCruiser,
    Cloaker,
    Frigate,
    Destroyer,
    SpaceStation,
}
