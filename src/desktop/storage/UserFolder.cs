namespace Stage.Desktop;

/// <summary>The player's files in a folder on disk, which is made at the first write.</summary>
public sealed class UserFolder(string path) : IUserFiles
{
    /// <summary>A draft younger than this may be one that a second copy of the game is writing.</summary>
    private static readonly TimeSpan DraftLife = TimeSpan.FromMinutes(10);

    /// <summary>A folder of that name where the system keeps the user's settings.</summary>
    public static UserFolder InApplicationData(string name) => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), name));

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        DeleteAbandonedDrafts(Directory.CreateDirectory(path), name);
        var draft = PathOf($"{name}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, PathOf(name), overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public void SetAside(string name)
    {
        if (File.Exists(PathOf(name)))
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => PathOf($"{name}.unreadable-{number}"));
            File.Move(PathOf(name), names.First(unused => !Path.Exists(unused)));
        }
    }

    private static void DeleteAbandonedDrafts(DirectoryInfo folder, string name)
    {
        foreach (var draft in folder.GetFiles($"{name}.*.tmp").Where(file => DateTime.UtcNow - file.LastWriteTimeUtc > DraftLife))
        {
            draft.Delete();
        }
    }

    private string PathOf(string name) => Path.Combine(path, name);
}
