namespace Stage;

/// <summary>
/// The one running scene and its frame step. A host (the window, or a test) calls <see cref="Step"/> once a frame.
/// </summary>
public static class World
{
    private static readonly Dictionary<string, Action<SceneObject>> BuildersByScene = [];
    private static readonly List<Component> Running = [];
    private static string? _sceneToLoad;

    /// <summary>The top of the scene tree; it has the scene's name.</summary>
    public static SceneObject Root { get; private set; } = SceneObject.NewRoot("");

    /// <summary>Has a value once the program has asked to end.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>Names a scene. The builder fills the root that it is given each time the scene is loaded.</summary>
    public static void RegisterScene(string name, Action<SceneObject> build) => BuildersByScene[name] = build;

    /// <summary>Replaces the scene when the next frame begins.</summary>
    public static void LoadScene(string name) =>
        _sceneToLoad = BuildersByScene.ContainsKey(
            name) ? name : throw new ArgumentException($"No scene is named {name}.", nameof(name));

    /// <summary>Asks the host to end the program. A failure is not overruled by a later, ordinary request.</summary>
    public static void Quit(int exitCode = 0) => ExitCode = ExitCode is null or 0 ? exitCode : ExitCode;

    /// <summary>The first object of that name that is active in the scene.</summary>
    public static SceneObject? Find(string name) => Root.Tree().FirstOrDefault(item => item.ActiveInScene && item.Name == name);

    /// <summary>The scene's first component of that type, switched on or not.</summary>
    public static T? FindComponent<T>()
        where T : class => Root.GetInTree<T>();

    public static void Step(TimeSpan elapsed)
    {
        FrameClock.Advance(elapsed);
        SwitchSceneIfAsked();
        Input.BeginFrame();
        Gui.BeginFrame();

        WakeComponents();
        RunComponents(static component => component.RunUpdate());

        // What the updates made or switched on is drawn in this frame, so it starts in this frame.
        WakeComponents();
        RunComponents(static component => component.RunSettle());
        RunComponents(static component => component.RunGuiPass());
    }

    /// <summary>Returns the stage to how a new process finds it. The user's files stay, and are read again.</summary>
    public static void Reset()
    {
        ReplaceRoot("");
        BuildersByScene.Clear();
        _sceneToLoad = null;
        ExitCode = null;
        FrameClock.Reset();
        Input.Reset();
        Display.Reset();
        Preferences.Reload();
    }

    private static void SwitchSceneIfAsked()
    {
        if (_sceneToLoad is { } name)
        {
            _sceneToLoad = null;
            ReplaceRoot(name);
            BuildersByScene[name](Root);
        }
    }

    private static void ReplaceRoot(string name)
    {
        Root.Destroy();
        Root = SceneObject.NewRoot(name);
    }

    private static void WakeComponents()
    {
        Running.Clear();
        Root.CollectEnabled(Running);
        RunComponents(static component => component.Wake());
    }

    private static void RunComponents(Action<Component> run)
    {
        foreach (var component in Running)
        {
            if (component.IsRunning)
            {
                run(component);
            }
        }
    }
}
