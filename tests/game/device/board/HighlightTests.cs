/*
 * Tests the highlights that the map scene puts on blocks: their style, height, replacement and
 * outline. BeginDuel sets up one ship per side, and Reaching builds the answer the view gets about
 * a block in range, with or without a risk. ShownOn and HighlightedBlocks then read back what the
 * view holds. Highlights persist between calls, so the tests also rely on new ones replacing old
 * ones.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Engine;
using static YorvantilGame.Engine.YESS.GridSelectType;
using Style = YorvantilGame.Engine.YESS.GridSelectType;

namespace Dorvex.Tests;

public sealed class HighlightTests : IDisposable
{
    private const int Home = 7;
    private const int Target = 112;

    private readonly GameScreen _screen = new();

    private static MapSceneController View => L.MapDisplayControl;

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Heights are ten times the change in health. A loss of 3 gives Death at 100 as a move, but
    /// DamageHere at 30 as an ability, since the target keeps 2. Death by a move stands at 100
    /// whatever the loss, while a deadly ability keeps its own height, 50 for a loss of 5. Revealed
    /// outranks the damage. Effected counts only beside a zero Delta: 3 alone gives 30, but 5 next
    /// to (0, 0, 1) stays at 10.
    /// </summary>
    [Fact]
    public void AnOutcomeIsShownByStyleAndHeight()
    {
        // The mover has 3 health left and the target 5, so the same loss can kill one and not the other.
        (Risk? Risk, (Style, int) AsMove, (Style, int) AsAbility)[] outcomes =
        [
            (null, (Neutral, 10), (Unusable, 10)),
            (new(), (Neutral, 10), (Unusable, 10)),
            (new() { Delta = new(-2, 0, 0) }, (DamageHere, 20), (DamageHere, 20)),
            (new() { Delta = new(-3, 0, 0) }, (Death, 100), (DamageHere, 30)),
            (new() { Delta = new(-5, 0, 0) }, (Death, 100), (Death, 50)),
            (new() { OwnDeath = true }, (Death, 100), (Unusable, 10)),
            (new() { Delta = new(-9, 0, 0), Revealed = true }, (Revealed, 33), (Revealed, 33)),
            (new() { Delta = new(4, -1, 0) }, (PositiveEffectRegenShielded, 40), (PositiveEffectRegenShielded, 40)),
            (new() { Delta = new(0, -2, 0), Effected = 5 }, (NegativeEffect, 20), (NegativeEffect, 20)),
            (new() { Delta = new(0, 0, 1), Effected = 5 }, (Neutral, 10), (Unusable, 10)),
            (new() { Effected = 3 }, (PositiveEffectRegenShielded, 30), (PositiveEffectRegenShielded, 30)),
            (new() { Effected = -6 }, (NegativeEffect, 60), (NegativeEffect, 60)),
        ];
        var mover = BeginDuel();

        foreach (var (risk, asMove, asAbility) in outcomes)
        {
            View.HighlightMover(mover, Reaching(Target, risk));
            Assert.Equal(asMove, ShownOn(Target));
            View.HighlightAbilitySelected(mover, Reaching(Target, risk));
            Assert.Equal(asAbility, ShownOn(Target));
            Assert.Equal((Selectable, 6), ShownOn(Home));
            // Nothing is cleared between the rounds, so this also shows that each call replaces
            // the highlights of the one before.
            Assert.Equal([Home, Target], HighlightedBlocks());
        }

        // No ship stands on this block, so there is no health to compare with and even a loss of 9
        // shows as damage, not as Death.
        View.HighlightAbilitySelected(mover, Reaching(Target + 1, new() { Delta = new(-9, 0, 0) }));
        Assert.Equal((DamageHere, 90), ShownOn(Target + 1));
    }

    [Fact]
    public void ABlockKeepsOneHighlightUntilItIsReplacedOrCleared()
    {
        var mover = BeginDuel();
        View.HighlightDestroyAll();

        View.MoveCursor(1);
        View.MoveCursor(2);
        View.Highlight(3, Neutral);
        View.Highlight(3, Death, 1);
        View.Highlight(3, Moveable);
        View.Highlight(Navigator.NoBlock, Death);
        var refused = Reaching(Target, null);
        refused.Success = YESS.Success.UnitNotEnoughMovePoints;
        View.HighlightMover(mover, refused);
        // The cursor left block 1 when it moved on, block 3 has one highlight after three
        // requests, and neither NoBlock nor the refused answer drew anything.
        Assert.Equal([2, 3], HighlightedBlocks());

        // Block 3 was first highlighted as Neutral, and clearing Neutral empties it although Death
        // and Moveable were requested later. The cursor on block 2 stays.
        View.HighlightDestroy(Neutral);
        Assert.Equal([2], HighlightedBlocks());
    }

    [Theory]
    [InlineData(CKE.HUD.MapType.OpenSpace)]
    [InlineData(CKE.HUD.MapType.Planet)]
    public void AHighlightOutlinesWhatAClickWouldPick(string board)
    {
        _screen.NewGame(board);
        var map = Den.Cave.Map;
        foreach (var block in map.Blocks.Values)
        {
            var outline = View.HighlightBorder(block, Death, 1)?.GetInTree<LineRenderer>();
            Assert.NotNull(outline);
            // The points are local to the outline's owner and must be turned into world positions
            // before the map can look them up.
            Assert.All(outline.Points.ToArray().Select(outline.Owner.ToWorld), corner =>
            {
                Assert.Equal(0, corner.Y);
                Assert.Equal(block.BlockID, map.GetBlockIDByVector(corner));
                // A point 12 units further out from the centre must already pick something else,
                // so the outline can be neither too large nor much too small.
                Assert.NotEqual(block.BlockID, map.GetBlockIDByVector(corner + 12 * Vector3.Normalize(corner - block.ToVector3)));
            });
        }
    }

    /// <summary>
    /// A null risk leaves the whole dictionary null, which differs from an empty Risk; the first
    /// two rows of the table expect both to look the same.
    /// </summary>
    private static ValidAbilityBlocks Reaching(int blockID, Risk? risk) => new()
    {
        Success = YESS.Success.AbilityValid,
        ValidRightNow = [blockID],
        BlocksInRange = { [blockID] = Journey.Along([Home, blockID], 1) },
        RisksByBlockID = risk is null ? null : new() { [blockID] = risk },
    };

    /// <summary>
    /// Single throws unless the block is filed under exactly one style, so a leftover entry from an
    /// earlier highlight fails here.
    /// </summary>
    private static (Style, int) ShownOn(int blockID) => (
        View.HighlighterOnBlockIDsByType.Single(style => style.Value.Contains(blockID)).Key,
        (int)MathF.Round(View.HighlighterByBlockID[blockID]?.LocalScale.Y ?? 0));

    /// <summary>
    /// Works from the drawn objects and not from the view's lookup tables, so two highlights on one
    /// block would show up as a repeated number.
    /// </summary>
    private static IEnumerable<int> HighlightedBlocks() =>
        (View.SelectedHolder?.Children ?? []).Select(highlight => Den.Cave.Map.GetBlockIDByVector(highlight.Position)).Order();

    private Unit BeginDuel()
    {
        _screen.Continue(Battle.OnOpenSpace()
            .Human(Archetypes.Destroyer, at: Home, health: 3)
            .Computer(Archetypes.Carrier, at: Target, health: 5));
        // Fetched from Den.Cave after Continue, so the tests pass the unit of the game on screen.
        return Den.Cave.Units_Real.Values.Single(unit => unit.HumanControlled);
    }
}
