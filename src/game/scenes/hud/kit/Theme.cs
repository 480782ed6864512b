/*
 * Gives the HUD's builders one set of colours and sizes, so that a change here reaches the panels,
 * buttons and icons that read them.
 */
using Stage;

namespace Dorvex.Scenes;

/// <summary>The HUD's palette and measures. Saturated colour is kept for what is chosen, dangerous or a team's.</summary>
public static class Theme
{
    public const float SmallText = 22;
    public const float BodyText = 26;
    public const float ButtonText = 30;
    public const float HeadingText = 48;

    public const float TopBarHeight = 84;
    /// <summary>
    /// The ship cards take this width but place their contents at fixed offsets up to 154 from the
    /// middle, so it cannot shrink below 308 without cutting into them.
    /// </summary>
    public const float ColumnWidth = 320;
    public const float ScreenGap = 28;

    public static Color Panel { get; } = Color.Hex(0x0b1426);

    /// <summary>
    /// ButtonLook compares a button's resting edge with this colour to decide whether it glows at
    /// rest.
    /// </summary>
    public static Color Edge { get; } = Color.Hex(0x33507d);

    public static Color Text { get; } = Color.Hex(0xe8f0ff);

    public static Color Quiet { get; } = Color.Hex(0x8fa3c4);

    public static Color Accent { get; } = Color.Hex(0x4fd1ff);

    public static Color Chosen { get; } = Color.Hex(0x3ddc84);

    public static Color Warning { get; } = Color.Hex(0xffd24a);

    public static Color Danger { get; } = Color.Hex(0xff5a6a);

    public static Color Unavailable { get; } = Color.Hex(0xa8737c);
}
