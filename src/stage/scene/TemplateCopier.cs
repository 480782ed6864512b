/*
 * Clones a template in two passes that share one map from original to copy. CopyTree first builds
 * the new objects and components and records each in the map. Copy then passes the reference
 * fields of the copied components through Redirect. The second pass must wait for the first,
 * because a component may refer to an object that comes later in the tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Stage;

/// <summary>
/// Copies a tree of scene objects. In each copied component, a reference to an object or component of the tree points to its
/// copy, and arrays and standard collections are made anew. Everything else (meshes, materials, clips) is shared.
/// </summary>
internal sealed class TemplateCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFieldsByType = [];
    /// <summary>
    /// Keyed by identity, so distinct originals that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copyByOriginal = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject template)
    {
        var copier = new TemplateCopier();
        var copy = copier.CopyTree(template);
        foreach (var component in copier._copyByOriginal.Values.OfType<Component>())
        {
            foreach (var field in ReferenceFieldsByType.GetOrAdd(component.GetType(), ReferenceFields))
            {
                field.SetValue(component, copier.Redirect(field.GetValue(component)));
            }
        }

        return copy;
    }

    /// <summary>
    /// Walks up the base types one by one, because reflection on a derived type does not return the
    /// private fields of its bases. For B : A : Component it gives B's fields, then A's, and stops
    /// before Component's own.
    /// </summary>
    private static FieldInfo[] ReferenceFields(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type == typeof(Component) || type.BaseType is null
            ? []
            : [.. type.GetFields(Own).Where(field => !field.FieldType.IsValueType), .. ReferenceFields(type.BaseType)];
    }

    /// <summary>
    /// A string is enumerable too, but its namespace is System, so it stays shared.
    /// </summary>
    private static bool IsStandardCollection(object value) =>
        value is IEnumerable && value.GetType() is { IsPublic: true, Namespace: "System.Collections.Generic" };

    private static T NewLike<T>(T collection, params object[] arguments)
        where T : notnull => (T)Activator.CreateInstance(collection.GetType(), arguments)!;

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        _copyByOriginal[original] = copy;
        foreach (var component in original.Components)
        {
            _copyByOriginal[component] = copy.Add(component.ShallowCopy());
        }

        foreach (var child in original.Children)
        {
            copy.AddChild(CopyTree(child));
        }

        return copy;
    }

    /// <summary>
    /// Arrays must be matched before the collection test, which would share a SceneObject[] since
    /// its namespace is Stage. An object or component outside the tree is not in the map and comes
    /// back unchanged.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null => null,
        SceneObject or Component => _copyByOriginal.GetValueOrDefault(value, value),
        Delegate { HasSingleTarget: true, Target: { } target } callback when _copyByOriginal.TryGetValue(target, out var copy) =>
            Delegate.CreateDelegate(callback.GetType(), copy, callback.Method),
        Array array when array.GetType().GetElementType() is { IsValueType: true } => array.Clone(),
        Array { Rank: 1 } array => RedirectItems((IList)array.Clone()),
        _ when !IsStandardCollection(value) => value,
        IDictionary dictionary => RedirectEntries(dictionary),
        IList list => RedirectItems(NewLike(list, list)),
        _ => NewLike(value, value),
    };

    /// <summary>
    /// Overwrites the list it is given, so callers must pass a fresh copy, not the template's own.
    /// </summary>
    private IList RedirectItems(IList list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = Redirect(list[i]);
        }

        return list;
    }

    private IDictionary RedirectEntries(IDictionary original)
    {
        // Starts empty, since a key from the tree is replaced by its copy and has to be hashed
        // anew.
        var copy = NewLike(original);
        foreach (DictionaryEntry entry in original)
        {
            copy.Add(_copyByOriginal.GetValueOrDefault(entry.Key, entry.Key), Redirect(entry.Value));
        }

        return copy;
    }
}
