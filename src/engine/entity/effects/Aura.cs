namespace YorvantilGame.Engine;

/// <summary>An area around a unit in which other units receive effects.</summary>
public sealed class Aura
{
    public int AuraID { get; set; } = -1;
    public string Name { get; set; } = "";
    public bool EmitsToFriends { get; set; }
    public bool EmitsToEnemies { get; set; }

    /// <summary>Reaches the units that the emitter leads.</summary>
    public bool LeadershipAura { get; set; }

    public HashSet<int> EffectIDs { get; set; } = [];

    /// <summary>The area covered around the emitter.</summary>
    public PathingOptions? Emission { get; set; }

    public override string? ToString() => DisplayExtension.Named(AuraID, Name);
}
