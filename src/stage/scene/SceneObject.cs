namespace Stage;

/// <summary>
/// A named node of the scene tree that carries components. One that is not below <see cref="World.Root"/> neither runs nor
/// draws, which is what makes it a template.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when the object is in the scene, and it and all above it are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Makes an object the last child, with its local transform unchanged, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        return component;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
            {
                throw new InvalidOperationException($"{Name} cannot be put below itself.");
            }
        }

        var (position, rotation) = (Position, Rotation);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Moved();
        if (keepWorldPlace)
        {
            (Position, Rotation) = (position, rotation);
        }

        RefreshActivity();
    }

    /// <summary>
    /// Copies the object and all below it. References among them point into the copy; see <see cref="TemplateCopier"/>.
    /// </summary>
    public SceneObject Copy(SceneObject? parent)
    {
        var copy = TemplateCopier.Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Takes the object and all below it out of the scene for good, at once.</summary>
    public void Destroy()
    {
        _isRoot = false;
        SetParent(null);
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal static SceneObject NewRoot(string sceneName) => new(sceneName) { _isRoot = true, ActiveInScene = true };

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && (_isRoot || Parent is { ActiveInScene: true });
        if (active == ActiveInScene)
        {
            return;
        }

        ActiveInScene = active;
        for (var i = 0; !active && i < _components.Count; i++)
        {
            _components[i].Sleep();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshActivity();
        }
    }
}
