namespace Stage;

/// <summary>
/// A named node of the scene tree that carries components. One that is not below <see cref="World.Root"/> neither runs nor
/// draws, which is what makes it a template.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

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
        components.Add(component);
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
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Moved();
        if (keepWorldPlace)
        {
            (Position, Rotation) = (position, rotation);
        }

        RefreshActivity();
    }

    /// <summary>Copies the object and all below it. References among them point into the copy; see <see cref="TemplateCopier"/>.</summary>
    public SceneObject Copy(SceneObject? parent)
    {
        var copy = TemplateCopier.Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Takes the object and all below it out of the scene for good, at once.</summary>
    public void Destroy()
    {
        isRoot = false;
        SetParent(null);
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal static SceneObject NewRoot(string sceneName) => new(sceneName) { isRoot = true, ActiveInScene = true };

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && (isRoot || Parent is { ActiveInScene: true });
        if (active == ActiveInScene)
        {
            return;
        }

        ActiveInScene = active;
        for (var i = 0; !active && i < components.Count; i++)
        {
            components[i].Sleep();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshActivity();
        }
    }
}
