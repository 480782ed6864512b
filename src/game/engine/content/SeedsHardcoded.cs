using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>The weights that the space game's computer player plays by.</summary>
public static class SeedsHardcoded
{
    public static Seed Plant => PlantBase.Plant;
}
