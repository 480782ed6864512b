/*
 * Tests the scene helpers in UH: finding an object by name, hiding a model, and points on curves.
 * Hiding relies on a memory shared between calls, which is reset before use.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Tests;

public sealed class SceneHelperTests
{
    [Fact]
    public void TheSlowLookupPrefersADeepMatchInAnEarlyChild()
    {
        var model = new SceneObject("Model");
        var deep = model.AddChild("Hull").AddChild("Deck").AddChild("Gun");
        model.AddChild("Wing").AddChild("Gun");

        // The whole branch under Hull is searched before Wing, so the deeper gun wins.
        Assert.Same(deep, UH.FindSceneObjectSlow(model, "Gun"));
        Assert.Null(UH.FindSceneObjectSlow(model, "Engine"));
    }

    [Fact]
    public void HidingAModelSparesItsExemptPartsAndIsRememberedByName()
    {
        UH.ResetSceneObjectHash();
        var model = new SceneObject("Model");
        var (hull, spark) = (model.AddChild("Hull").Add(new WorldText()), model.AddChild("spark").Add(new WorldText()));

        UH.Visible(model, false);
        Assert.Equal((false, true), (hull.Enabled, spark.Enabled));

        hull.Enabled = true;
        UH.Visible(model, false);
        // The repeated call changes nothing, because UH remembers the model as hidden already.
        Assert.True(hull.Enabled);
    }

    [Fact]
    public void CurvesPassThroughTheirKnownPoints()
    {
        var (start, end) = (Vector3.Zero, new Vector3(8, 0, 0));

        Assert.Equal(new Vector3(4, 6, 0), UH.BezierCurve(0.5f, start, new Vector3(0, 8, 0), new Vector3(8, 8, 0), end));
        // At 1.5 the point for 0.5 is expected: half the control plus a quarter of the end gives
        // (4, 2, 0), with the 2 moved from Y to Z.
        Assert.Equal(new Vector3(4, 0, 2), UH.BezierCurve(1.5f, start, end, control: new Vector3(4, 4, 0)));
        Assert.InRange(Vector3.Distance(new Vector3(4, 3, 0), UH.Parabola(start, end, height: 3, 0.5f)), 0, 0.001f);
    }
}
