namespace Stage;

public sealed partial class SceneObject
{
    /// <summary>The object at a path of names such as "Bars/HPCircle", switched on or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The object and all below it, depth first, switched on or not.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first such component on the object or below it, switched on or not.</summary>
    public T? GetInTree<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].GetInTree<T>();
        }

        return found;
    }

    /// <summary>The nearest such component on the object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on the object or below it, switched on or not.</summary>
    public IEnumerable<T> AllInTree<T>() => Tree().SelectMany(item => item._components).OfType<T>();

    /// <summary>
    /// Appends the enabled components of the object and of all switched-on objects below it, without allocating.
    /// </summary>
    public void CollectEnabled<T>(List<T> into)
        where T : Component
    {
        foreach (var component in _components)
        {
            if (component.Enabled && component is T wanted)
            {
                into.Add(wanted);
            }
        }

        foreach (var child in _children)
        {
            if (child.Active)
            {
                child.CollectEnabled(into);
            }
        }
    }
}
