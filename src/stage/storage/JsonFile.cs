using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stage;

/// <summary>A JSON file of the player's that is never lost: one that cannot be read is set aside, not written over.</summary>
public sealed class JsonFile(string name)
{
    // These files are not web pages, and the saved game in one is XML that a person may want to read.
    private static readonly JsonWriterOptions Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private bool _unreadableFileInPlace;

    public static IUserFiles Folder { get; set; } = new MemoryFiles();

    /// <summary>Where failures are reported.</summary>
    public static Action<string> Log { get; set; } = Console.Error.WriteLine;

    /// <summary>
    /// What <paramref name="read"/> makes of the file; null when there is none, or when it is not what that expects.
    /// </summary>
    public T? Load<T>(Func<JsonElement, T> read)
        where T : class
    {
        _unreadableFileInPlace = false;
        try
        {
            if (Folder.Read(name) is not { } contents)
            {
                return null;
            }

            using var document = JsonDocument.Parse(new MemoryStream(contents));
            return read(document.RootElement);
        }
        catch (Exception error) when (IsFileFailure(error) || IsWrongContents(error))
        {
            Log($"{name} cannot be read and is set aside: {error.Message}");
            _unreadableFileInPlace = true;
            Attempt(SetAsideIfUnreadable);
            return null;
        }
    }

    /// <summary>Writes the whole file anew. False when that failed; the file is then as it was.</summary>
    public bool Save(Action<Utf8JsonWriter> write)
    {
        var contents = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(contents, Layout))
        {
            write(writer);
        }

        return Attempt(() =>
        {
            SetAsideIfUnreadable();
            Folder.Write(name, contents.WrittenSpan);
        });
    }

    private static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool IsWrongContents(Exception error) =>
        error is JsonException or InvalidOperationException or FormatException or KeyNotFoundException;

    private void SetAsideIfUnreadable()
    {
        if (_unreadableFileInPlace)
        {
            Folder.SetAside(name);
            _unreadableFileInPlace = false;
        }
    }

    private bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log($"{name} cannot be written: {error.Message}");
            return false;
        }
    }
}
