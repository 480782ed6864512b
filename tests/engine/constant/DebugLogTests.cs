/*
 * Checks the text that the debug log writes and when it stays silent. The log's clock, frame
 * counter, output and production switch are static, so the constructor replaces them for each test
 * and Dispose puts them back. Lines are collected in a list instead of a console, and a fixed time
 * makes them exactly comparable.
 */
namespace YorvantilGame.Engine.Tests;

public sealed class DebugLogTests : IDisposable
{
    private readonly List<string> _lines = [];

    public DebugLogTests()
    {
        EngineEnvironment.Clock = new StoppedClock(new(2020, 1, 2, 15, 4, 5, TimeSpan.Zero));
        EngineEnvironment.FrameCounter = () => 1234;
        EngineEnvironment.Console = _lines.Add;
        // In production ordinary lines are dropped, so this has to be off before a test logs
        // anything.
        YESS.Production = false;
    }

    /// <summary>
    /// These settings outlive the test object, and without this later tests would run with the
    /// stopped clock and this list.
    /// </summary>
    public void Dispose()
    {
        YESS.Production = true;
        EngineEnvironment.Reset();
    }

    [Fact]
    public void LinesHaveFixedColumns()
    {
        var wide = new string('w', 32);

        Lo.g(Lo.T.GameControl, "Start", 5, (int?)null);
        Lo.g(Lo.T.CT2Generations, wide, wide);
        Lo.g(Lo.T.E2);
        Lo.g("Plain", 0.5f);

        // The category is cut or padded to 10 characters and the first text to 30, while later
        // values stay whole, as the 32 letters show. Frame 1234 is padded to 01234 and appears
        // only on the GameControl line. A null number is written as ñ.
        Assert.Equal(
            [
                "15:04:05 01234,GameContro,Start                         ,5,ñ,",
                $"15:04:05      ,CT2Generat,{wide[..30]},{wide},",
                "15:04:05      ,E2        ,",
                "15:04:05      ,None      ,Plain                         ,0.5,",
            ],
            _lines);
    }

    [Fact]
    public void ACategoryIsSilentUntilItIsSwitchedOn()
    {
        Lo.g(Lo.T.Path, "unheard");
        // Switch returns the state from before the call: false here, and true when it is switched
        // off again.
        Assert.False(Lo.Switch(Lo.T.Path, on: true));
        Lo.g(Lo.T.Path, "heard");
        Assert.True(Lo.Switch(Lo.T.Path, on: false));

        Assert.Contains(",heard", Assert.Single(_lines));
    }

    [Fact]
    public void InProductionOnlyExceptionsAreWrittenAndNoTextIsBuilt()
    {
        YESS.Production = true;

        Lo.g(Lo.T.GameControl, "quiet");
        Lo.g("quiet");
        Lo.Force("quiet");
        Lo.x(new InvalidOperationException("loud"));

        Assert.Contains("loud", Assert.Single(_lines));
        // In production the text helpers return null, so callers must not count on a string.
        Assert.Null(new List<int> { 1 }.Display());
        Assert.Null(new Aftermaths().ToString());
    }

    [Fact]
    public void AValueThatCannotDescribeItselfIsLoggedAsItsFailure()
    {
        // A unit without an archetype throws when asked for its text. The log catches that and
        // writes the message in its place.
        Lo.g(Lo.T.E2, new Unit());

        Assert.Contains("has no archetype", Assert.Single(_lines));
    }

    [Fact]
    public void ValuesAndCollectionsHaveOneStyle()
    {
        (string Expected, string? Actual)[] texts =
        [
            ("-007", (-7).Display()),
            ("12.346", 12.34567f.Display()),
            ("     1.500", 1.5f.Pad10()),
            ("1,234", ((short?)1234).Display()),
            ("(1, 2)", new OrderedSet<int> { 1, 2 }.Display()),
            ("(a |  | c)", new[] { "a", null, "c" }.Display()),
            ("(1->2; 3->ñ; )", new OrderedMap<int, int?> { [1] = 2, [3] = null }.Display()),
            ("ñ", default(Dictionary<int, int>).Display()),
            ("01/02/2020 3:04 PM", EngineEnvironment.Now.Display(withTime: true)),
            ("[Over=- Winner=-1]", new YESS.GameOver().ToString()),
        ];

        // A null number or collection shows as ñ, but a null string inside a list shows as
        // nothing, as in (a |  | c). Numbers in a list are parted by commas, texts by bars.
        Assert.All(texts, text => Assert.Equal(text.Expected, text.Actual));
    }
}
