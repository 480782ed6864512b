namespace YorvantilGame.Engine;

/// <summary>Makes a game's boards, new or as they were saved.</summary>
public abstract class MapLoader
{
    public Randomizer Ranz { get; } = Randomizer.FromClock();

    /// <summary>Builds a board of the saved kind and puts the saved blocks on it, through <see cref="Conv"/>.</summary>
    public abstract void LoadMap(MapSimple mapS, out Navigator map, out Dictionary<int, BlockData> bds);

    public abstract void Reset();

    /// <summary>A new board of the given kind, loaded.</summary>
    public abstract Navigator CreateNewMap(short mapType);

    /// <exception cref="SavedGameException">The saved game has no board.</exception>
    public void LoadMap(LoadGameData lgd, out Navigator map, out Dictionary<int, BlockData> blockDatas) =>
        LoadMap(lgd.Map ?? throw new SavedGameException("it has no board"), out map, out blockDatas);

    /// <exception cref="SavedGameException">The text is not the XML of a board.</exception>
    public void LoadMap(string xml, out Navigator map, out Dictionary<int, BlockData> blockDatas) =>
        LoadMap(XXX.DeserializeMapSimple(xml), out map, out blockDatas);
}
