using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace YorvantilGame.Engine;

/// <summary>Copies, get-or-create lookups and loop bounds for the engine's collections.</summary>
public static partial class Extensions
{
    /// <summary>Gives the key's value, storing a new one first if there is none. True when it was created.</summary>
    public static bool TryGetCreated<TKey, T>(
        this IDictionary<TKey, T>? dictionary, TKey key, [NotNullIfNotNull(nameof(dictionary))] out T? value)
        where T : notnull, new()
    {
        value = default;
        if (dictionary is null || dictionary.TryGetValue(key, out value))
        {
            return false;
        }

        dictionary.Add(key, value = new T());
        return true;
    }

    /// <summary>Gives the key's value, storing a new one first if there is none. True when it was created.</summary>
    public static bool TryGetCreated<TKey, T>(this OrderedMap<TKey, T> map, TKey key, out T value)
        where TKey : notnull where T : new()
    {
        var created = !map.ContainsKey(key);
        value = created ? map[key] = new T() : map[key];
        return created;
    }

    /// <summary>The key's value, made first if there is none.</summary>
    public static T GetOrCreate<TKey, T>(this Dictionary<TKey, T> dictionary, TKey key)
        where TKey : notnull where T : class, new() =>
        CollectionsMarshal.GetValueRefOrAddDefault(dictionary, key, out _) ??= new T();

    [return: NotNullIfNotNull(nameof(set))]
    public static HashSet<T>? AddRange<T>(this HashSet<T>? set, IEnumerable<T>? items)
    {
        set?.UnionWith(items ?? []);
        return set;
    }

    [return: NotNullIfNotNull(nameof(set))]
    public static OrderedSet<T>? AddRange<T>(this OrderedSet<T>? set, IEnumerable<T>? items)
    {
        set?.UnionWith(items ?? []);
        return set;
    }

    /// <summary>Moves everything from <paramref name="outside"/> to the end of the queue.</summary>
    public static void Enqueue<T>(this Queue<T>? q, Queue<T>? outside)
    {
        if (q is null || outside is null)
        {
            return;
        }

        for (var left = outside.Count; left > 0; left--)
        {
            q.Enqueue(outside.Dequeue());
        }
    }

    /// <summary>The dictionary's values in a new list.</summary>
    [return: NotNullIfNotNull(nameof(dictionary))]
    public static List<T>? ToList<TKey, T>(this IReadOnlyDictionary<TKey, T>? dictionary) => dictionary?.Values.ToList();

    public static int NOrLower<T>(this IReadOnlyCollection<T> collection, int n) => Math.Min(collection.Count, n);

    /// <summary>How many items to visit: a share of them, at least <paramref name="bareMin"/>, at most all.</summary>
    public static int ForLoopCountMulitplyIfBareMin<T>(this IReadOnlyCollection<T> collection, int bareMin, float multiplier) =>
        (int)MathF.Min(collection.Count, MathF.Max(collection.Count * multiplier, bareMin));

    /// <summary>Whether the value lies strictly between the bounds, given in either order.</summary>
    public static bool Between(this int value, int min, int max) => Math.Min(min, max) < value && value < Math.Max(min, max);
}
