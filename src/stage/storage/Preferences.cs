using System.Text.Json;

namespace Stage;

/// <summary>
/// Integers and strings by key, written to the player's folder at every change. A change returns false when it could not be
/// written; it then holds for this run, and goes out with the next change that can.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonFile File = new(FileName);
    private static readonly HashSet<string> MemoryOnlyKeys = [];
    private static Dictionary<string, object>? _values;
    private static bool _fileIsBehind;

    private static Dictionary<string, object> Values => _values ??= File.Load(ReadValues) ?? [];

    /// <summary>From now on the key is neither read from the file nor written to it.</summary>
    public static void KeepInMemory(string key)
    {
        if (MemoryOnlyKeys.Add(key))
        {
            _values?.Remove(key);
        }
    }

    /// <summary>Null when the key is missing or holds a string.</summary>
    public static int? GetInt(string key) => Values.GetValueOrDefault(key) as int?;

    /// <summary>Null when the key is missing or holds an integer.</summary>
    public static string? GetString(string key) => Values.GetValueOrDefault(key) as string;

    public static bool Set(string key, int value) => Change(key, value);

    public static bool Set(string key, string value) => Change(key, value);

    public static bool Delete(string key) => Store(key, changed: Values.Remove(key));

    /// <summary>Forgets what is in memory, as a new process would.</summary>
    public static void Reload() => (_values, _fileIsBehind) = (null, false);

    private static bool Change(string key, object value)
    {
        var changed = !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
        return Store(key, changed);
    }

    private static bool Store(string key, bool changed)
    {
        if (MemoryOnlyKeys.Contains(key))
        {
            return true;
        }

        if (changed || _fileIsBehind)
        {
            _fileIsBehind = !File.Save(WriteValues);
        }

        return !_fileIsBehind;
    }

    private static Dictionary<string, object> ReadValues(JsonElement root)
    {
        Dictionary<string, object> read = [];
        foreach (var entry in root.EnumerateObject().Where(entry => !MemoryOnlyKeys.Contains(entry.Name)))
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
            {
                read[entry.Name] = entry.Value.ToString();
            }
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
            {
                read[entry.Name] = number;
            }
        }

        return read;
    }

    private static void WriteValues(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in Values.Where(entry => !MemoryOnlyKeys.Contains(entry.Key)))
        {
            if (value is int number)
            {
                writer.WriteNumber(key, number);
            }
            else
            {
                writer.WriteString(key, (string)value);
            }
        }

        writer.WriteEndObject();
    }
}
