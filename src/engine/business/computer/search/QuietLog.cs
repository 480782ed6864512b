namespace YorvantilGame.Engine;

/// <summary>Silences the debug log until disposed: a search tries thousands of commands that never happen.</summary>
internal sealed class QuietLog : IDisposable
{
    private readonly bool _wasProduction = YESS.Production;
    private readonly bool _rulesWereLogged = Lo.Switch(Lo.T.E2, on: false);

    public QuietLog() => YESS.Production = true;

    public void Dispose()
    {
        YESS.Production = _wasProduction;
        Lo.Switch(Lo.T.E2, _rulesWereLogged);
    }
}
