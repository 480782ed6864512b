namespace Dorvex.Engine;

/// <summary>A cell of the planetoid board, by its ring (from the inside out) and its place round that ring.</summary>
internal readonly record struct RingCell(int Ring, int Index)
{
    private const int Rings = 5;
    private const int Sectors = 6;

    /// <summary>Every cell, in the order of the block IDs.</summary>
    public static IEnumerable<RingCell> All =>
        from ring in Enumerable.Range(0, Rings)
        from index in Enumerable.Range(0, CellsIn(ring))
        select new RingCell(ring, index);

    public int BlockID => Enumerable.Range(0, Ring).Sum(CellsIn) + Index;

    /// <summary>The angle that the cell spans, which is a whole number on every ring.</summary>
    public int Degrees => 360 / CellsIn(Ring);

    /// <summary>Where the cell begins, counter-clockwise from the direction of the human's side.</summary>
    public int FirstDegree => Index * Degrees;

    /// <summary>The next cell counter-clockwise.</summary>
    public RingCell Next => this with { Index = (Index + 1) % CellsIn(Ring) };

    /// <summary>The two cells that border this one on the next ring out, where each sector is one cell longer.</summary>
    public RingCell[] Outwards
    {
        get
        {
            var sector = Index / SectorSize(Ring);
            return Ring < Rings - 1 ? [new(Ring + 1, Index + sector), new(Ring + 1, Index + sector + 1)] : [];
        }
    }

    private static int SectorSize(int ring) => ring + 2;

    private static int CellsIn(int ring) => Sectors * SectorSize(ring);
}
