/*
 * Exercises the computer's turn as it runs on background threads: starting it, collecting its
 * result once, and recovering when it throws. A turn is started through the host or
 * Background.BackgroundThread, Background.Wait blocks until it is over, and an End or Read call
 * then hands over the result. The tests steer the turn through EngineEnvironment.Clock, whose
 * callback runs inside the search. The last two tests check Caller, which shares out jobs among
 * workers.
 */
using System.Collections.Concurrent;
using Dorvex.Testing;
using static Dorvex.Engine.Archetypes;
using static YorvantilGame.Engine.Background.DataReadyness;

namespace YorvantilGame.Engine.Tests;

public sealed class BackgroundTests : IDisposable
{
    private readonly Battle _battle = Battle.OnOpenSpace().Human(Carrier, at: 16).Computer(Dreadnought, at: 208);
    /// <summary>
    /// A concurrent queue, because lines can be logged from background threads.
    /// </summary>
    private readonly ConcurrentQueue<string> _log = [];

    public BackgroundTests() => EngineEnvironment.Console = _log.Enqueue;

    public void Dispose()
    {
        // These settings are static and outlive the test instance. Without the reset, Production =
        // false or a throwing clock would carry over to the next test.
        YESS.Production = true;
        EngineEnvironment.Reset();
    }

    [Fact]
    public void TheTurnIsHandedBackOnceAndNotBeforeItHasEnded()
    {
        using var gate = new ManualResetEventSlim();
        // The turn stops at a clock read until the gate opens, so the values in early are taken
        // before it can end. The gate must be set before Background.Wait, or both sides would wait
        // forever.
        EngineEnvironment.Clock = new WatchedClock(() => gate.Wait());
        var preview = Den.Cave.Risk_AreYouSure;

        var upkeep = _battle.Host.ComputerTurnBackgroundStart();
        var early = (Background.DataReadYet, _battle.Host.ComputerTurnBackgroundEnd(out _), Den.Cave.Risk_AreYouSure);
        gate.Set();
        Background.Wait();

        Assert.Single(upkeep);
        Assert.Equal((Running, false, preview), early);
        Assert.True(_battle.Host.ComputerTurnBackgroundEnd(out var outcomes));
        // The null after the Dreadnought's ID is an outcome with no acting unit behind it.
        Assert.Equal([_battle.Enemy(Dreadnought).UnitID, null], outcomes.Select(outcome => outcome.AbilityUserUnitID));
        Assert.Equal(Dreadnought.MoveOptions.Range, _battle.Enemy(Dreadnought).MovePoints);
        Assert.NotSame(preview, Den.Cave.Risk_AreYouSure);
        Assert.False(_battle.Host.ComputerTurnBackgroundEnd(out _));
        Assert.Equal(Ready, Background.DataReadYet);
    }

    [Fact]
    public void TheSearchCanFinishTheHumansTurn()
    {
        _battle.Host.EndHumanTurn_Start();
        Background.Wait();
        var outcomes = _battle.Host.EndHumanTurn_End();

        Assert.Equal([_battle[Carrier].UnitID, null], outcomes?.Select(outcome => outcome.AbilityUserUnitID));
        Assert.Null(_battle.Host.EndHumanTurn_End());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedTurnIsLoggedReportedAndLeavesEverythingReadyForTheNext(bool onASearchingWorker)
    {
        var fault = new InvalidOperationException("The clock has stopped.");
        int? turnThreadID = null;
        EngineEnvironment.Clock = new WatchedClock(() =>
        {
            // The first thread to read the clock is taken for the turn's own. With
            // onASearchingWorker set, that thread is let through and only a read from another
            // thread throws; otherwise the very first read throws.
            turnThreadID ??= Environment.CurrentManagedThreadId;
            if (!onASearchingWorker || turnThreadID != Environment.CurrentManagedThreadId)
            {
                throw fault;
            }
        });
        YESS.Production = false;

        Background.BackgroundThread(Battle.ComputerID);
        Background.Wait();

        Assert.Equal(Failed, Background.DataReadYet);
        Assert.False(Background.Read(out _));
        Assert.True(Background.ReadFailure(out var reason));
        Assert.Same(fault, reason);
        Assert.Contains(_log, line => line.Contains(fault.Message));
        Assert.False(YESS.Production);
        Assert.True(Lo.Switch(Lo.T.E2, on: true));

        // The clock set above would throw again, so the turn below can only succeed once Pin has
        // replaced it.
        EngineEnvironment.Pin(seed: 1);
        Assert.Equal(Ready, Background.DataReadYet);
        Assert.Single(_battle.Host.PlayComputerTurn().Commands());
    }

    [Fact]
    public void OneWorkerTakesTheLastJobFirst()
    {
        var done = new List<char>();

        // A plain List is enough here, as a single worker adds to it and Start waits for the end.
        new Caller<char>(1, ['a', 'b', 'c'], (_, job) => done.Add(job)).Start(wait: true);

        Assert.Equal(['c', 'b', 'a'], done);
    }

    [Fact]
    public void WhenAJobFailsTheOtherWorkerDoesTheRestAndTheStarterLearnsOfIt()
    {
        var done = new ConcurrentBag<int>();
        // Jobs are taken from the end, so 0 is handed out first and 6 / 0 throws, leaving 3, 2 and
        // 1 to the other worker. Assert.Throws wants the exact type, so the exception must not
        // arrive wrapped in an AggregateException.
        var caller = new Caller<int>(2, [1, 2, 3, 0], (_, job) => done.Add(6 / job));

        Assert.Throws<DivideByZeroException>(() => caller.Start(wait: true));
        Assert.Equal([2, 3, 6], done.Order());
    }
}
