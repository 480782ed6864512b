/*
 * Gives the health ring and the health number their colours, with the same set of names in both
 * classes. The number reuses the ring's colours except for red, which is darker, so a change to
 * another ring colour changes the number as well.
 */
namespace YorvantilGame.Device;

public static partial class YCKE
{
    /// <summary>The colours of a unit's health, by its player's colour.</summary>
    public static class Colors
    {
        /// <summary>
        /// Divides by a float to keep the fraction: 200 becomes about 0.784, where whole-number
        /// division would give 0.
        /// </summary>
        private static Color Rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

        /// <summary>The ring.</summary>
        public static class HPBar
        {
            public static readonly Color Red = Rgb(169, 14, 14);
            public static readonly Color Green = Rgb(0, 200, 0);
            public static readonly Color Blue = Rgb(0, 0, 200);
            public static readonly Color Orange = Rgb(200, 100, 0);
            public static readonly Color Purple = Rgb(200, 0, 200);
            public static readonly Color Yellow = Rgb(200, 200, 0);
            /// <summary>
            /// Has to stay below Red, because static fields are filled in the order in which they
            /// are written.
            /// </summary>
            public static readonly Color Default = Red;
        }

        /// <summary>The number.</summary>
        public static class HPText
        {
            public static readonly Color Red = Rgb(144, 25, 25);
            public static readonly Color Green = HPBar.Green;
            public static readonly Color Blue = HPBar.Blue;
            public static readonly Color Orange = HPBar.Orange;
            public static readonly Color Purple = HPBar.Purple;
            public static readonly Color Yellow = HPBar.Yellow;
            public static readonly Color Default = Red;
        }
    }
}
