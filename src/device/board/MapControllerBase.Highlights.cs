using System.Globalization;
using Style = YorvantilGame.Engine.YESS.GridSelectType;

namespace YorvantilGame.Device;

// A block carries at most one highlight, and the highlight's vertical scale shows a value.
public abstract partial class MapControllerBase
{
    private const float FullHeight = 10;
    private const float PlainHeight = 0.6f;

    /// <summary>Null for a block whose highlight has been removed.</summary>
    public Dictionary<int, SceneObject?> HighlighterByBlockID { get; } = [];

    /// <summary>A block stays listed under every style that it was given, until all highlights are destroyed.</summary>
    public Dictionary<Style, HashSet<int>> HighlighterOnBlockIDsByType { get; } = [];

    /// <summary>The parent of all highlights.</summary>
    public SceneObject? SelectedHolder { get; set; }

    public SceneObject? HighlighterWhite { get; set; }
    public SceneObject? HighlighterLightGray { get; set; }
    public SceneObject? HighlighterRed { get; set; }
    public SceneObject? HighlighterLightRed { get; set; }
    public SceneObject? HighlighterGreen { get; set; }
    public SceneObject? HighlighterLightGreen { get; set; }
    public SceneObject? HighlighterCanary { get; set; }
    public SceneObject? HighlighterCyan { get; set; }
    public SceneObject? HighlighterOrange { get; set; }
    public SceneObject? HighlighterGold { get; set; }
    public SceneObject? HighlighterConDeath { get; set; }
    public SceneObject? HighlighterConEyeball { get; set; }

    public void Highlight(int? blockID, Style style, float? percent = null)
    {
        if (Den.Cave.GetBlock(blockID) is { } block)
        {
            HighlightBorder(block, style, percent);
        }
    }

    /// <summary>Replaces the block's highlight. A style without a template leaves it as it is and gives null.</summary>
    public SceneObject? HighlightBorder(Block b, Style style, float? thicknessPercent)
    {
        var (template, icon) = TemplatesOf(style);
        if (template is null)
        {
            return null;
        }

        HighlightDestroy(b.BlockID);
        var highlight = Place(template, SelectedHolder, b.ToVector3, b.BlockID.ToString(CultureInfo.InvariantCulture));
        HighlighterByBlockID[b.BlockID] = highlight;
        BlockIDsGiven(style).Add(b.BlockID);
        highlight.LocalScale = highlight.LocalScale with { Y = thicknessPercent * FullHeight ?? PlainHeight };
        icon?.Copy(highlight).Name = highlight.Name;
        Highlight_TerrainHeightCheck(b, highlight);
        highlight.GetInTree<CellShape>()?.Fit([.. Den.Cave.Map.GetOutline(b.BlockID).Select(corner => corner - b.ToVector3)]);
        return highlight;
    }

    public void HighlightDestroy(int blockID)
    {
        if (HighlighterByBlockID.GetValueOrDefault(blockID) is { } highlight)
        {
            highlight.Destroy();
            HighlighterByBlockID[blockID] = null;
        }
    }

    /// <summary>Clears every block that was given the style, also where another style has since replaced it.</summary>
    public void HighlightDestroy(Style style)
    {
        foreach (var blockID in BlockIDsGiven(style))
        {
            HighlightDestroy(blockID);
        }
    }

    public void HighlightDestroyAll()
    {
        foreach (var highlight in HighlighterByBlockID.Values)
        {
            highlight?.Destroy();
        }

        HighlighterByBlockID.Clear();
        HighlighterOnBlockIDsByType.Clear();
    }

    public void MoveCursor(int blockID)
    {
        HighlightDestroy(Style.Cursor);
        Highlight(blockID, Style.Cursor);
    }

    /// <param name="position">The position that is on the screen, when that is not the live one.</param>
    public void ShowSelectableUnits(TurnState? position = null)
    {
        HighlightDestroy(Style.Selectable);
        foreach (var unit in (position ?? Den.Cave.Turn_AreYouSure).Units.Values)
        {
            if (unit.HumanControlled && unit.FitForDuty(checkMovePoints: true))
            {
                Highlight(unit.LocationBlockID, Style.Selectable);
            }
        }
    }

    /// <summary>Adds a highlight to every block that may be chosen, without regard to its risk.</summary>
    public void Highlight_ShowAllAtOnceGame(ValidAbilityBlocks vab)
    {
        if (!Succeeded(vab))
        {
            return;
        }

        foreach (var blockID in vab.ValidRightNow)
        {
            Highlight(blockID, Style.Selectable, 1);
        }
    }

    /// <summary>Shows where a unit may move, and what awaits it there.</summary>
    public void HighlightMover(Unit forUnit, ValidAbilityBlocks vab) => ShowRisks(vab, vab.ValidRightNow.Select(blockID =>
        (blockID, RiskMark.OfMove(vab.RisksByBlockID?.GetValueOrDefault(blockID), forUnit))));

    /// <summary>Shows what an ability reaches, and what it would do there.</summary>
    public void HighlightAbilitySelected(Unit forUnit, ValidAbilityBlocks vab) => ShowRisks(vab, vab.BlocksInRange.Select(reach =>
    {
        var target = Den.Cave.GetUnitByBlockID_AreYouSure(reach.Key);
        return (reach.Value.FinalBlockID, RiskMark.OfAbility(vab.RisksByBlockID?.GetValueOrDefault(reach.Key), target));
    }));

    /// <summary>Adjusts a new highlight to its block's terrain.</summary>
    protected abstract void Highlight_TerrainHeightCheck(Block b, SceneObject highlight);

    private static bool Succeeded(ValidAbilityBlocks vab) =>
        vab.Success is YESS.Success.AbilitySuccessful or YESS.Success.AbilityValid;

    private void ShowRisks(ValidAbilityBlocks vab, IEnumerable<(int BlockID, RiskMark Mark)> marks)
    {
        if (!Succeeded(vab))
        {
            return;
        }

        HighlightDestroyAll();
        ShowSelectableUnits();
        foreach (var (blockID, mark) in marks)
        {
            Highlight(blockID, mark.Style, mark.Percent);
        }
    }

    private HashSet<int> BlockIDsGiven(Style style)
    {
        HighlighterOnBlockIDsByType.TryAdd(style, []);
        return HighlighterOnBlockIDsByType[style];
    }

    private (SceneObject? Highlight, SceneObject? Icon) TemplatesOf(Style style) => style switch
    {
        Style.Cursor => (HighlighterCyan, null),
        Style.Neutral => (HighlighterLightGreen, null),
        Style.Selectable => (HighlighterWhite, null),
        Style.DamageHere => (HighlighterLightRed, null),
        Style.Death => (HighlighterRed, HighlighterConDeath),
        Style.PositiveEffectRegenShielded => (HighlighterGreen, null),
        Style.Revealed => (HighlighterCanary, HighlighterConEyeball),
        Style.NegativeEffect => (HighlighterCanary, null),
        Style.CautionDangerWarning => (HighlighterOrange, null),
        Style.Unusable => (HighlighterLightGray, null),
        Style.GoalVictory => (HighlighterGold, null),
        _ => (null, null),
    };
}
