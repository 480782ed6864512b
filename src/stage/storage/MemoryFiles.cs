namespace Stage;

/// <summary>User files that last as long as the process, for a stage without a desktop.</summary>
public sealed class MemoryFiles : IUserFiles
{
    public Dictionary<string, byte[]> ContentsByName { get; } = [];

    /// <summary>While set, every change fails as on a full disk.</summary>
    public bool ReadOnly { get; set; }

    public byte[]? Read(string name) => ContentsByName.GetValueOrDefault(name);

    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        RefuseWhenReadOnly(name);
        ContentsByName[name] = contents.ToArray();
    }

    public void SetAside(string name)
    {
        RefuseWhenReadOnly(name);
        if (ContentsByName.Remove(name, out var contents))
        {
            ContentsByName[$"{name}.{Guid.NewGuid():N}"] = contents;
        }
    }

    private void RefuseWhenReadOnly(string name)
    {
        if (ReadOnly)
        {
            throw new IOException($"{name} cannot be changed.");
        }
    }
}
