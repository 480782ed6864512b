/*
 * Makes both auras with one factory, so that they differ only in their ID and in the effect that
 * they emit. The dictionary must stay below the two properties, because static initializers run
 * from top to bottom.
 */
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>The shields that a ship can spread over the friends around it.</summary>
public static class Auras
{
    public static Aura AntiProjectile { get; } = Shield(1, Effects.AntiProjectile);
    public static Aura AntiEnergy { get; } = Shield(2, Effects.AntiEnergy);

    public static Dictionary<int, Aura> AurasByID { get; } =
        new[] { AntiProjectile, AntiEnergy }.ToDictionary(aura => aura.AuraID);

    private static Aura Shield(int id, Effect effect) => new()
    {
        AuraID = id,
        EmitsToFriends = true,
        EffectIDs = [effect.EffectID],
        Emission = new() { Range = 2, AllowedToJumpOverFriends = true, AllowedToJumpOverEnemies = true },
    };
}
