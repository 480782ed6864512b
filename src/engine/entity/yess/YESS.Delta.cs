/*
 * Holds a mutable triple of point changes that Addition sums in place, field by field, so several
 * changes can gather in one object.
 */
namespace YorvantilGame.Engine;

public static partial class YESS
{
    /// <summary>A change of health, mana and experience points. Damage is negative.</summary>
    public sealed class Delta(int h, int m, int x)
    {
        public Delta() : this(0, 0, 0)
        {
        }

        public int HP { get; set; } = h;
        public int MP { get; set; } = m;
        public int XP { get; set; } = x;

        public void Addition(Delta? d)
        {
            // A null delta counts as no change: -3 HP plus null stays -3.
            if (d is null)
            {
                return;
            }

            HP += d.HP;
            MP += d.MP;
            XP += d.XP;
        }

        public Delta Copy() => new(HP, MP, XP);

        public override string ToString() => FormattableString.Invariant($"[{HP}~{MP}~{XP}]");
    }
}
