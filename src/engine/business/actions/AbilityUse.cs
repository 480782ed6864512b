namespace YorvantilGame.Engine;

/// <summary>A command record that is known to be a whole use of an ability, and the outcome records that start from it.</summary>
internal readonly struct AbilityUse(BaseTransmittingData basic)
{
    public SnapShot Memory { get; } = basic.Memory;

    public Unit User { get; } = basic.Unit;

    public Ability Ability { get; } = basic.AbilityUsed ?? throw Lacks("an ability");

    public Block From { get; } = basic.FromBlock ?? throw Lacks("a block to act from");

    public Block To { get; } = basic.ToBlock ?? throw Lacks("a target");

    public Journey Journey { get; } = basic.JourneyHere ?? throw Lacks("a journey");

    /// <summary>Begins an action's outcomes with the record of the user.</summary>
    public Aftermaths BeginOutcomes(out Aftermath ofUser, bool asMove = false)
    {
        ofUser = new Aftermath(User.UnitID, From.BlockID, To.BlockID, asMove, isAbilityUser: true, Ability, null);
        return new Aftermaths { AbilityUserUnitID = User.UnitID, VictimsByUnitID = new() { [User.UnitID] = ofUser } };
    }

    private static InvalidOperationException Lacks(string what) => new($"An action cannot be executed without {what}.");
}
