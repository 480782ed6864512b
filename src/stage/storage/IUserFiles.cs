namespace Stage;

/// <summary>
/// The player's own folder, as the host provides it. A failure is an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IUserFiles
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces a file in one step: whatever happens meanwhile, it holds the old bytes or the new.</summary>
    void Write(string name, ReadOnlySpan<byte> contents);

    /// <summary>Gives a file a name that no other has, so that it is kept and out of the way.</summary>
    void SetAside(string name);
}
