namespace YorvantilGame.Engine;

/// <summary>The weights of the block that a unit ends on.</summary>
public sealed class SeedMove
{
    public float Terrain_DefenseBonus { get; set; }
    public float Terrain_GrantsDamageBonus { get; set; }
    public float Terrain_ElevationDeltaFromCurrent { get; set; }
    public float Terrain_RevealsStealth { get; set; }
    public float WillBeKilled { get; set; }
    public float CouldBeKilled { get; set; }
    public float DamageToSelf { get; set; }
}
