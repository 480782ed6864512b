using System.Runtime.CompilerServices;

namespace YorvantilGame.Engine;

/// <summary>Hands out the keys of commands and nodes. They only have to differ, and counting is cheaper than drawing.</summary>
internal static class SearchKey
{
    private static long _last;

    public static Guid Next() => Unsafe.BitCast<Int128, Guid>(Interlocked.Increment(ref _last));
}
