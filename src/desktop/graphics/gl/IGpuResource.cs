namespace Stage.Desktop;

/// <summary>Something that takes up graphics memory until it is disposed.</summary>
internal interface IGpuResource : IDisposable
{
    long Bytes { get; }
}
