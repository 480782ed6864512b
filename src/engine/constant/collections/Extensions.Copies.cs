/*
 * Copying helpers that let a record duplicate its collections in one call each, null included.
 * Copy calls each element's own Copy, while CopyBasicType carries the elements over as they are,
 * so elements that are objects stay shared with the source. The compiler picks the overload from
 * the declared type of the argument: a set declared as IEnumerable comes back as a List.
 * Dictionaries whose values need copying go through the private CopyWith, and ordered maps through
 * the method of that name on OrderedMap.
 */
using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

// Copy also copies the records inside; CopyBasicType makes a new collection of the same elements. Null stays null.
public static partial class Extensions
{
    [return: NotNullIfNotNull(nameof(source))]
    public static List<T>? Copy<T>(this IEnumerable<T>? source) where T : DCopy<T> =>
        source?.Select(static item => item.Copy()).ToList();

    /// <summary>
    /// Keys are carried over as they are; only the values are copied.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static Dictionary<TKey, T>? Copy<TKey, T>(this Dictionary<TKey, T>? source) where TKey : notnull where T : DCopy<T> =>
        source?.CopyWith(static item => item.Copy());

    [return: NotNullIfNotNull(nameof(source))]
    public static OrderedMap<TKey, T>? Copy<TKey, T>(this OrderedMap<TKey, T>? source) where TKey : notnull where T : DCopy<T> =>
        source?.CopyWith(static item => item.Copy());

    [return: NotNullIfNotNull(nameof(source))]
    public static List<T>? CopyBasicType<T>(this IEnumerable<T>? source) => source?.ToList();

    [return: NotNullIfNotNull(nameof(source))]
    public static HashSet<T>? CopyBasicType<T>(this HashSet<T>? source) => source is null ? null : new(source);

    [return: NotNullIfNotNull(nameof(source))]
    public static OrderedSet<T>? CopyBasicType<T>(this OrderedSet<T>? source) => source is null ? null : new(source);

    /// <summary>
    /// Values that are collections stay shared unless a more specific overload below takes them: a
    /// dictionary of HashSet gets new sets, but one of List would keep the same lists.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static Dictionary<TKey, T>? CopyBasicType<TKey, T>(this Dictionary<TKey, T>? source) where TKey : notnull =>
        source is null ? null : new(source);

    /// <summary>
    /// Binds to the OrderedMap constructor that shares the arrays, so no entry is added one by one.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static OrderedMap<TKey, T>? CopyBasicType<TKey, T>(this OrderedMap<TKey, T>? source) where TKey : notnull =>
        source is null ? null : new(source);

    /// <summary>Copies the inner sets too.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static Dictionary<TKey, HashSet<T>>? CopyBasicType<TKey, T>(this Dictionary<TKey, HashSet<T>>? source)
        where TKey : notnull => source?.CopyWith(static set => new(set));

    /// <summary>Copies the inner sets too.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static Dictionary<TKey, OrderedSet<T>>? CopyBasicType<TKey, T>(this Dictionary<TKey, OrderedSet<T>>? source)
        where TKey : notnull => source?.CopyWith(static set => new(set));

    /// <summary>Copies the inner sets too.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static OrderedMap<TKey, OrderedSet<T>>? CopyBasicType<TKey, T>(this OrderedMap<TKey, OrderedSet<T>>? source)
        where TKey : notnull => source?.CopyWith(static set => new(set));

    /// <summary>For collections that their record creates on first use: an empty one need not be copied.</summary>
    internal static OrderedSet<T>? UnlessEmpty<T>(this OrderedSet<T>? set) => set is { Count: > 0 } ? set : null;

    /// <summary>
    /// Returns the same map, not a copy, so the caller still has to copy a result that is not null.
    /// </summary>
    internal static OrderedMap<TKey, T>? UnlessEmpty<TKey, T>(this OrderedMap<TKey, T>? map) where TKey : notnull =>
        map is { Count: > 0 } ? map : null;

    private static Dictionary<TKey, T> CopyWith<TKey, T>(this Dictionary<TKey, T> source, Func<T, T> copyValue)
        where TKey : notnull
    {
        // Sized for all entries up front, so filling it never has to grow the table.
        var copy = new Dictionary<TKey, T>(source.Count);
        foreach (var (key, value) in source)
        {
            copy.Add(key, copyValue(value));
        }

        return copy;
    }
}
