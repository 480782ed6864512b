namespace Dorvex.Engine;

/// <summary>The grid with asteroids strewn at random, clear of the starting areas and of the two northmost rows.</summary>
public sealed class MapAsteroids : MapOpenSpace
{
    private const int AsteroidCount = 36;
    private const int FirstClearBlockID = 13 * BlocksPerSide;
    private const int DeckSize = FirstClearBlockID + 1;

    public override void Load()
    {
        base.Load();
        var candidates = Ranz.Shuffle(DeckSize).Where(id => id < FirstClearBlockID && !Blocks[id].StartingPoint);
        foreach (var blockID in candidates.Take(AsteroidCount))
        {
            Blocks[blockID].Terrain = TerrainTypes.Asteroid;
        }
    }
}
