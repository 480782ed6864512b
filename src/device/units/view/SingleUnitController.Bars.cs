/*
 * Shows a unit's health as an arc and its latest changes as floating numbers. FindBars looks up
 * the rings and texts and has to run first, because the drawing methods skip whatever is still
 * null. DrawHPMana2 then writes a change into the texts and calls DrawCircles, which turns the
 * health of Shown into a number of points and places them with RingPoint. The numbers stay until
 * ClearTexts empties them, which EnableTest does when the view runs out of work.
 */
using System.Globalization;
using Bar = YorvantilGame.Device.YCKE.Colors.HPBar;
using Number = YorvantilGame.Device.YCKE.Colors.HPText;

namespace YorvantilGame.Device;

// The health ring and the floating numbers.
public sealed partial class SingleUnitController
{
    /// <summary>The points of a whole circle. Full health is half of one.</summary>
    public const int CircSegments = 102;

    public const int OneHalf = CircSegments / 2;
    public const int OneThird = CircSegments / 3;

    /// <summary>The radii of the health ring.</summary>
    public const float CircXRad4 = 4, CircYRad4 = 4;

    /// <summary>The radii for a game that also draws the mana and experience rings.</summary>
    public const float CircXRad3 = 3, CircYRad3 = 3;

    private const float RingHeight = 4;

    public LineRenderer? HPCircle { get; private set; }
    public LineRenderer? ManaCircle { get; private set; }
    public LineRenderer? ExpCircle { get; private set; }
    public WorldText? TextHP { get; private set; }
    public WorldText? TextMP { get; private set; }
    public WorldText? TextXP { get; private set; }

    /// <summary>A point of the health ring, which runs from the unit's left, round its stern, to its right.</summary>
    public static Vector3 RingPoint(int index)
    {
        // Index 50 gives 90 degrees, so sine 1 and cosine 0 put it at (4, 4, 0), on the right.
        // Each lower index adds 360 / 102, about 3.5 degrees, until index 0 lies at about 266
        // degrees, on the left. A shorter ring therefore loses its right end first.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(90 + ((OneHalf - 1 - index) * 360f / CircSegments)));
        return new Vector3(CircXRad4 * sin, RingHeight, CircYRad4 * cos);
    }

    /// <summary>
    /// A gain of 5 reads "+5" and a loss of 5 reads "5", since Abs drops the sign. A value of 0
    /// empties the text.
    /// </summary>
    public static void FloatText(WorldText? text, float value)
    {
        if (text is null)
        {
            return;
        }

        text.Text = value == 0 ? "" : (value > 0 ? "+" : "") + MathF.Abs(value).ToString(CultureInfo.InvariantCulture);
        if (value != 0)
        {
            UH.LookAtCamera(text.Owner);
        }
    }

    public void DrawCircles()
    {
        if (HPCircle is not { } ring)
        {
            return;
        }

        var fullHealth = Shown.Archetype.HealthPoints;
        // The cast drops the fraction: 30 of 60 health gives 51 * 0.5 = 25.5, so 25 points. Zero
        // full health is caught first, as the float division would yield NaN or infinity.
        var count = fullHealth == 0 ? 0 : (int)(OneHalf * ((float)Shown.HealthPoints / fullHealth));
        // A negative count leaves the ring at its present length. Health above the full value is
        // capped at 51 points.
        if (count >= 0)
        {
            ring.PointCount = Math.Min(count, OneHalf);
        }

        for (var i = 0; i < ring.PointCount; i++)
        {
            ring.Points[i] = RingPoint(i);
        }
    }

    /// <summary>Redraws the ring, and shows a change as numbers that stay until the view comes to rest.</summary>
    public void DrawHPMana2(YESS.Delta? delta)
    {
        // A hidden unit gets no new numbers, but its ring is still redrawn below, so it is up to
        // date when the unit reappears.
        if (delta is not null && !IsHidden)
        {
            FloatText(TextHP, delta.HP);
            FloatText(TextMP, delta.MP);
            FloatText(TextXP, delta.XP);
        }

        DrawCircles();
    }

    /// <summary>
    /// The numbers are emptied whether the rings are being shown or hidden.
    /// </summary>
    public void ShowHidePointsDisplays(bool show)
    {
        ClearTexts();
        Switch(show, HPCircle?.Owner, ManaCircle?.Owner, ExpCircle?.Owner);
    }

    /// <summary>
    /// Null, for the remaining colours, makes FindBars leave the ring and text colours as the scene
    /// has them.
    /// </summary>
    private static (Color Ring, Color Text)? BarColors(YESS.PlayerColor color) => color switch
    {
        YESS.PlayerColor.Red => (Bar.Red, Number.Red),
        YESS.PlayerColor.Blue => (Bar.Blue, Number.Blue),
        YESS.PlayerColor.Green => (Bar.Green, Number.Green),
        YESS.PlayerColor.Yellow => (Bar.Yellow, Number.Yellow),
        YESS.PlayerColor.Purple => (Bar.Purple, Number.Purple),
        YESS.PlayerColor.Orange => (Bar.Orange, Number.Orange),
        _ => null,
    };

    private void FindBars(YESS.PlayerColor playerColor)
    {
        (HPCircle, ManaCircle, ExpCircle) = (FindRing("Bars/HPCircle"), FindRing("Bars/ManaCircle"), FindRing("Bars/ExpCircle"));
        TextHP = UH.FindWorldText(this, "Bars/HPFloat");
        TextMP = UH.FindWorldText(this, "Bars/MPFloat");
        TextXP = UH.FindWorldText(this, "Bars/ExpFloat");
        ClearTexts();

        // Each call exchanges the two positions, so a second call would put them back.
        // ReverseCircles has to be set beforehand, as Setup does.
        if (ReverseCircles && TextHP?.Owner is { } health && TextMP?.Owner is { } mana)
        {
            (health.LocalPosition, mana.LocalPosition) = (mana.LocalPosition, health.LocalPosition);
        }

        if (BarColors(playerColor) is { } colors)
        {
            // The with expression makes a new material, so others that use the old one are not
            // recoloured.
            HPCircle?.Material = HPCircle.Material with { Color = colors.Ring };
            TextHP?.Color = colors.Text;
        }
    }

    private LineRenderer? FindRing(string path)
    {
        var ring = UH.FindLineDrawer(this, path);
        ring?.PointCount = OneThird;
        return ring;
    }

    private void ClearTexts()
    {
        TextHP?.Text = "";
        TextMP?.Text = "";
        TextXP?.Text = "";
    }
}
