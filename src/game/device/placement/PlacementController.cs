/*
 * Runs the unit selector for the human's fleet and supplies the space game's answers to the shared
 * placement code. SetupUnitSelector opens the panel, and UnitSelectorClicked then either finishes
 * the deployment or passes the ship to Choose. Choices ties each click name to its archetype,
 * button and counter, and both methods work from it. The current choice is kept in inherited
 * fields, which Reset empties.
 */
namespace Dorvex.Device;

/// <summary>The deployment of the human's fleet: ship by ship from the selector, or all at once.</summary>
public sealed class PlacementController : PlacementControllerBase
{
    public required HUDButtonClickedEvent HUDDreadnought { get; set; }

    public required HUDButtonClickedEvent HUDCruiser { get; set; }

    public required HUDButtonClickedEvent HUDDestroyer { get; set; }

    public required HUDButtonClickedEvent HUDFrigate { get; set; }

    public required HUDButtonClickedEvent HUDCloaker { get; set; }

    public required HUDButtonClickedEvent HUDCarrier { get; set; }

    public required UiText USCruiserNumber { get; set; }

    public required UiText USDestroyerNumber { get; set; }

    public required UiText USFrigateNumber { get; set; }

    public required UiText USStealthshipNumber { get; set; }

    protected override GameController L_GameControl => L.GameControl;

    protected override MapControllerBase L_MapDisplayControl => L.MapDisplayControl;

    /// <summary>
    /// A null counter marks a ship whose number is not displayed, so code that uses Counter must
    /// allow for null.
    /// </summary>
    private Choice[] Choices =>
    [
        new(CKE.HUD.UnitSelect.Dreadnought, Archetypes.Dreadnought, HUDDreadnought, null),
        new(CKE.HUD.UnitSelect.Cruiser, Archetypes.Battlecruiser, HUDCruiser, USCruiserNumber),
        new(CKE.HUD.UnitSelect.Destroyer, Archetypes.Destroyer, HUDDestroyer, USDestroyerNumber),
        new(CKE.HUD.UnitSelect.Frigate, Archetypes.Frigate, HUDFrigate, USFrigateNumber),
        new(CKE.HUD.UnitSelect.Cloaker, Archetypes.Cloaker, HUDCloaker, USStealthshipNumber),
        new(CKE.HUD.UnitSelect.Carrier, Archetypes.Carrier, HUDCarrier, null),
    ];

    public override void SetupUnitSelector()
    {
        AutoDeployButton.Active = true;
        Y.MainScene.HUDShow(YESS.HUD.UnitSelect, true);
        UnitText.Text = SelectUnitPrompt;
        foreach (var choice in Choices)
        {
            choice.Button.Owner.Active = true;
            choice.Button.ResetBack();
            choice.Counter?.Text = "x2";
        }
    }

    /// <summary>
    /// True is returned only for the click that ends the deployment. Picking a ship returns false,
    /// and so does a null or unknown name, which changes nothing.
    /// </summary>
    public override bool UnitSelectorClicked(string? click)
    {
        if (click == CKE.HUD.UnitSelect.Default)
        {
            FinishDeploy();
            return true;
        }

        if (Array.Find(Choices, choice => choice.Click == click) is { } chosen)
        {
            Choose(chosen);
        }

        return false;
    }

    /// <summary>
    /// Without clearing the archetype, picking the same ship in the next deployment would take the
    /// early return in Choose and set nothing up.
    /// </summary>
    public override void Reset() =>
        (SettingArchetype, CurrentSelectedTN, CurrentUnitPlacingMode) = (null, null, UnitPlacingMode.Nothing);

    /// <summary>The boards come with their terrain.</summary>
    public override void TerrainClicked(string click)
    {
    }

    public override bool SelectSquareForTerrain(Block block) => true;

    public void FinishDeploy() => FinishDeploy(GetPlayerDirection(L_GameControl.HumanPlayerID), L_GameControl.HumanPlayerID);

    /// <summary>
    /// Lets a caller name the ship and side directly. Both fields are set first because the
    /// inherited overload is given only the block.
    /// </summary>
    public bool PlaceUnitStart(Archetype archetype, Block block, Player player)
    {
        (SettingArchetype, SettingForPlayer) = (archetype, player);
        return PlaceUnitStart(block);
    }

    protected override YESS.Direction GetPlayerDirection(int playerID) =>
        playerID == Players.Player1.PlayerID ? YESS.Direction.N : YESS.Direction.S;

    /// <summary>
    /// The terrain types are objects and not constants, so they are compared in when clauses. Other
    /// terrain gets a plural s: "Cloud" would give "on Clouds".
    /// </summary>
    protected override string GetOnIn(TerrainType? terrainType) => terrainType switch
    {
        _ when terrainType == TerrainTypes.Space => "in Space",
        _ when terrainType == TerrainTypes.Asteroid => "on an Asteroid",
        _ when terrainType == TerrainTypes.SpaceStation1 => "on a space station",
        _ => $"on {terrainType?.Name}s",
    };

    private void Choose(Choice choice)
    {
        // Placing by hand has begun, so automatic deployment is withdrawn until SetupUnitSelector
        // offers it again.
        AutoDeployButton.Active = false;
        PrevHUD?.ResetBack();
        PrevHUD = choice.Button;
        choice.Button.BackColor(HUDButtonClickedEvent.Green);
        UnitText.Text = "";
        // A second click on the same ship renews the marking above but must not set up its
        // selection again.
        if (choice.Archetype == SettingArchetype)
        {
            return;
        }

        (CurrentSelectedTN, CurrentSelectedTNNumberLeft) = (choice.Button, choice.Counter);
        SetupUnitSelector(choice.Archetype, L_GameControl.HumanPlayerID);
        CurrentUnitPlacingMode = UnitPlacingMode.Chosen;
    }

    private sealed record Choice(string Click, Archetype Archetype, HUDButtonClickedEvent Button, UiText? Counter);
}
