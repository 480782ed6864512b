namespace YorvantilGame.Engine;

// One overload for each number of values, so that a line that is switched off boxes nothing.
public static partial class Lo
{
    /// <summary>Writes a line without a category, unless in production.</summary>
    public static void g(params ReadOnlySpan<object?> values)
    {
        if (!YESS.Production)
        {
            End(force: false, T.None, values.ToArray());
        }
    }

    /// <summary>Writes a line if its category is on, unless in production.</summary>
    public static void g(T type, params ReadOnlySpan<object?> values)
    {
        if (Writes(type))
        {
            End(force: false, type, values.ToArray());
        }
    }

    public static void g<T1>(T type, T1 v1)
    {
        if (Writes(type))
        {
            End(force: false, type, [v1]);
        }
    }

    public static void g<T1, T2>(T type, T1 v1, T2 v2)
    {
        if (Writes(type))
        {
            End(force: false, type, [v1, v2]);
        }
    }

    public static void g<T1, T2, T3>(T type, T1 v1, T2 v2, T3 v3)
    {
        if (Writes(type))
        {
            End(force: false, type, [v1, v2, v3]);
        }
    }

    public static void g<T1, T2, T3, T4>(T type, T1 v1, T2 v2, T3 v3, T4 v4)
    {
        if (Writes(type))
        {
            End(force: false, type, [v1, v2, v3, v4]);
        }
    }

    public static void g<T1, T2, T3, T4, T5>(T type, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5)
    {
        if (Writes(type))
        {
            End(force: false, type, [v1, v2, v3, v4, v5]);
        }
    }

    public static void g<T1, T2, T3, T4, T5, T6>(T type, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6)
    {
        if (Writes(type))
        {
            End(force: false, type, [v1, v2, v3, v4, v5, v6]);
        }
    }

    public static void g<T1, T2, T3, T4, T5, T6, T7>(T type, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5, T6 v6, T7 v7)
    {
        if (Writes(type))
        {
            End(force: false, type, [v1, v2, v3, v4, v5, v6, v7]);
        }
    }
}
