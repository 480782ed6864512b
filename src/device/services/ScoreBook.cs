using System.Text.Json;

namespace YorvantilGame.Device;

/// <summary>The leaderboards in the player's folder. The file is the only copy, so what is shown is what was kept.</summary>
public sealed class ScoreBook
{
    public const string FileName = "scores.json";

    private const string ScoreKey = "score";
    private const string SubmittedKey = "submitted";

    private readonly JsonFile _file = new(FileName);

    /// <summary>Every entry, the best first. Of two equal scores the earlier is the better.</summary>
    public List<ScoreEntry> Read() =>
        [.. (_file.Load(ReadEntries) ?? []).OrderByDescending(entry => entry.Score).ThenBy(entry => entry.Submitted)];

    /// <returns>False when the file could not be written; the entry is then nowhere.</returns>
    public bool Add(ScoreEntry entry)
    {
        List<ScoreEntry> entries = [.. Read(), entry];
        return _file.Save(writer => WriteEntries(writer, entries));
    }

    private static List<ScoreEntry> ReadEntries(JsonElement root) =>
    [
        .. from board in root.EnumerateObject()
           from entry in board.Value.EnumerateArray()
           select new ScoreEntry(
               board.Name, entry.GetProperty(ScoreKey).GetInt64(), entry.GetProperty(SubmittedKey).GetDateTimeOffset()),
    ];

    private static void WriteEntries(Utf8JsonWriter writer, List<ScoreEntry> entries)
    {
        writer.WriteStartObject();
        foreach (var board in entries.GroupBy(entry => entry.LeaderboardID))
        {
            writer.WriteStartArray(board.Key);
            foreach (var entry in board)
            {
                writer.WriteStartObject();
                writer.WriteNumber(ScoreKey, entry.Score);
                writer.WriteString(SubmittedKey, entry.Submitted);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
        }

        writer.WriteEndObject();
    }
}
