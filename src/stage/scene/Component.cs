namespace Stage;

/// <summary>
/// A behaviour or a look on a scene object. It runs and draws while enabled on an object that is active in the scene.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _started;
    private bool _awake;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object.");

    public bool Enabled { get; set; } = true;

    /// <summary>False once its object has been destroyed.</summary>
    public bool IsPresent => _owner is { IsDestroyed: false };

    public bool IsRunning => Enabled && _owner is { ActiveInScene: true };

    internal void AttachTo(SceneObject sceneObject)
    {
        _owner = sceneObject;
        _started = false;
        _awake = false;
    }

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    internal void Wake()
    {
        if (!_started)
        {
            _started = true;
            Start();
        }

        if (!_awake && _owner is { ActiveInScene: true })
        {
            _awake = true;
            Activated();
        }
    }

    internal void Sleep()
    {
        _awake = false;
        Deactivated();
    }

    internal void RunUpdate() => Update();

    internal void RunSettle() => Settle();

    internal void RunGuiPass() => GuiPass();

    /// <summary>Runs once, before the first update, and at the latest before the component is first drawn.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs after <see cref="Start"/> and again whenever the object has come back into the scene.</summary>
    protected virtual void Activated()
    {
    }

    /// <summary>Runs at once when the object is switched off, taken out of the scene or destroyed.</summary>
    protected virtual void Deactivated()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Runs after every update of the frame, for what follows the objects that they moved.</summary>
    protected virtual void Settle()
    {
    }

    /// <summary>Runs last in the frame. <see cref="Gui"/> may be used here.</summary>
    protected virtual void GuiPass()
    {
    }
}
