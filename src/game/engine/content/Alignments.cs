using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>The one alignment, which every ship has.</summary>
public static class Alignments
{
    public static AlignmentType Neutral { get; } = new() { AlignmentTypeID = 2, Name = "Neutral" };

    public static Dictionary<int, AlignmentType> AlignmentTypesByID { get; } = new() { [Neutral.AlignmentTypeID] = Neutral };
}
