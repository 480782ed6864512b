namespace YorvantilGame.Device;

/// <summary>Small helpers that every scene component uses: the click mailbox, lookups, visibility and curves.</summary>
public static partial class UH
{
    /// <summary>The preferences key of the click mailbox.</summary>
    public const string GridButton = "GridButton";

    private const float BlockSide = 100;

    public static Dictionary<int, SceneObject?> SceneObjectsByUnitID { get; private set; } = [];

    public static Dictionary<string, bool> CurrentSceneObjectVisibility { get; private set; } = [];

    /// <summary>Posts a click to the mailbox, in place of any that is still waiting there.</summary>
    public static void ButtonClickDown(string click)
    {
        Preferences.KeepInMemory(GridButton);
        Preferences.Set(GridButton, click);
    }

    public static void ResetSceneObjectHash() => (SceneObjectsByUnitID, CurrentSceneObjectVisibility) = ([], []);

    /// <summary>Space has no hills: every place on the board is at height 0.</summary>
    public static Vector3 ApplyTerrainHeight(Vector3 v) => v with { Y = 0 };

    /// <summary>The middle of the grid block at (column, row, height), in the world.</summary>
    public static Vector3 TranslateXYToVector3(Vector3 p) => new(BlockSide * (p.X + 0.5f), p.Z, BlockSide * (p.Y + 0.5f));

    public static void LookAtCamera(SceneObject item) => LookAtCamera(item, Camera.Main);

    /// <summary>Turns an object so that its xy plane faces the screen.</summary>
    public static void LookAtCamera(SceneObject item, Camera? camera)
    {
        if (camera is not null)
        {
            item.Rotation = camera.Owner.Rotation;
        }
    }

    /// <summary>Copies a template to the world's origin and gives the copy's first component of a type.</summary>
    public static T? Instantiate<T>(SceneObject template)
        where T : class
    {
        var copy = template.Copy(World.Root);
        copy.Position = Vector3.Zero;
        return copy.GetInTree<T>();
    }

    /// <summary>Destroys the direct children whose name contains a text; all of them when none is given.</summary>
    public static void DestroyChildren(SceneObject? parent, string? name = null)
    {
        foreach (var child in parent?.Children.Where(child => child.Name.Contains(name ?? "")).ToList() ?? [])
        {
            child.Destroy();
        }
    }

    public static TimeSpan? SecondsToTimeSpan(int? seconds) => SecondsToTimeSpan((decimal?)seconds);

    public static TimeSpan? SecondsToTimeSpan(float? seconds) => SecondsToTimeSpan((decimal?)seconds);

    public static TimeSpan? SecondsToTimeSpan(decimal? seconds) =>
        seconds is { } value ? TimeSpan.FromMilliseconds((long)decimal.Round(value * 1000)) : null;

    public static DateTime? AddSecondsToDateTimeNow(float? seconds) =>
        seconds is null or 0 ? null : EngineEnvironment.Now + SecondsToTimeSpan(seconds);

    public static string ListToString<T>(IEnumerable<T>? list) => YESS.Production ? "" : list.Display() ?? "";
}
