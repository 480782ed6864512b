namespace YorvantilGame.Device;

/// <summary>Deployment: the human picks a kind of unit, then the block for it, until the army is complete.</summary>
public abstract class PlacementControllerBase : Component
{
    protected const string SelectUnitPrompt = "Select unit to place.";

    /// <summary>Whether a click on the board places a unit.</summary>
    public enum UnitPlacingMode
    {
        Nothing,
        Chosen,
    }

    public required SceneObject AutoDeployButton { get; set; }

    /// <summary>The line for prompts and refusals.</summary>
    public required UiText UnitText { get; set; }

    /// <summary>The selector button of the kind being placed.</summary>
    public HUDButtonClickedEvent? CurrentSelectedTN { get; protected set; }

    /// <summary>That button's counter, if it has one.</summary>
    public UiText? CurrentSelectedTNNumberLeft { get; protected set; }

    /// <summary>The selector button that was marked last.</summary>
    public HUDButtonClickedEvent? PrevHUD { get; protected set; }

    public Archetype? SettingArchetype { get; protected set; }

    public Player? SettingForPlayer { get; protected set; }

    public UnitPlacingMode CurrentUnitPlacingMode { get; protected set; }

    protected abstract GameController L_GameControl { get; }

    protected abstract MapControllerBase L_MapDisplayControl { get; }

    /// <summary>Shows the unit selector for a new deployment.</summary>
    public abstract void SetupUnitSelector();

    /// <returns>Whether the click has finished deployment.</returns>
    public abstract bool UnitSelectorClicked(string? click);

    /// <summary>Forgets the current choice.</summary>
    public abstract void Reset();

    public abstract void TerrainClicked(string click);

    /// <returns>Whether the terrain is complete.</returns>
    public abstract bool SelectSquareForTerrain(Block block);

    public void SetupUnitSelector(Archetype archetype, int playerID)
    {
        YESS.CurrentMode = YESS.Mode.UnitPlacement;
        (SettingArchetype, SettingForPlayer) = (archetype, Den.Cave.GetPlayer(playerID));
        UnitText.Text = $"Place {archetype.Name}";
    }

    /// <returns>Whether the army is complete.</returns>
    public bool SelectSquareForUnit(Block block) => CurrentUnitPlacingMode == UnitPlacingMode.Chosen && PlaceUnitStart(block);

    /// <summary>Places a unit of the chosen kind, if the rules of deployment allow it there.</summary>
    /// <returns>Whether the army is complete.</returns>
    public bool PlaceUnitStart(Block block)
    {
        if (RefusalAt(block) is { } refusal)
        {
            UnitText.Text = refusal;
            return false;
        }

        var complete = PlaceUnitPerm(block, humanControlled: true, out var numberLeft);
        if (numberLeft == 0)
        {
            (SettingArchetype, CurrentSelectedTN, CurrentUnitPlacingMode) = (null, null, UnitPlacingMode.Nothing);
        }

        CurrentSelectedTNNumberLeft?.Text = FormattableString.Invariant($"x{numberLeft}");
        UnitText.Text = SelectUnitPrompt;
        return complete;
    }

    /// <summary>Places a unit of the chosen kind, whatever the rules of deployment say.</summary>
    /// <returns>Whether the army is complete.</returns>
    public virtual bool PlaceUnitPerm(Block block, bool humanControlled, out int numberLeft)
    {
        numberLeft = 0;
        if (SettingArchetype is null || SettingForPlayer is not { PlayerID: var playerID })
        {
            return false;
        }

        var unit = L_GameControl.PlaceUnit_AreYouSure(
            out numberLeft, playerID, SettingArchetype, block.BlockID, alive: true, null, YESS.Sex.Male, "", humanControlled);
        if (unit is null)
        {
            return false;
        }

        ShowUnit(unit);
        if (numberLeft == 0)
        {
            UH.Active(CurrentSelectedTN, false);
        }

        // A unit that never moves, such as a station, comes on top of the army.
        var army = Den.Cave.Units_Real.Values.Where(other => other.PlayerID == playerID && other.Archetype.MoveOptions.Range > 0);
        return army.Count() == RuleBook.MaxUnitPerPlayer;
    }

    public void TutorialUnitPlacement(Archetype archetype, Block block, Player player, bool humanControlled)
    {
        (SettingArchetype, SettingForPlayer) = (archetype, player);
        PlaceUnitPerm(block, humanControlled, out _);
    }

    /// <summary>Completes a player's army on its starting blocks.</summary>
    public void FinishDeploy(YESS.Direction direction, int playerID)
    {
        foreach (var unitID in L_GameControl.FinishSetup(RuleBook.MaxUnitPerPlayer, playerID, humanControlled: true))
        {
            ShowUnit(Den.Cave.GetUnit_AreYouSure(unitID), direction);
        }
    }

    /// <summary>Gives a unit its view, in its player's colour and by default with that player's facing.</summary>
    public void ShowUnit(Unit unit, YESS.Direction? facing = null)
    {
        var color = Den.Cave.GetPlayer(unit.PlayerID).Color;
        L_MapDisplayControl.PlaceSingleUnitController(unit, facing ?? GetPlayerDirection(unit.PlayerID), color);
        Y.GroupUnitControl.DrawHPMana(unit, null);
    }

    protected abstract YESS.Direction GetPlayerDirection(int playerID);

    /// <summary>Says where a unit stands on a terrain: "in Space".</summary>
    protected abstract string GetOnIn(TerrainType? terrainType);

    private static bool MayEnter(Archetype kind, Block block) =>
        kind.MoveOptions.AllowedTerrainByTerrainTypeID?.GetValueOrDefault(block.TerrainTypeID) is { Allowed: true };

    /// <returns>Null if the chosen kind may stand there; otherwise what to tell the player, which may be nothing.</returns>
    private string? RefusalAt(Block block)
    {
        if (!block.StartingPoint)
        {
            return "Cannot place there!";
        }

        if (SettingForPlayer is null || !Den.Cave.Map.StartingBlockIDsAll[SettingForPlayer.PlayerID].Contains(block.BlockID))
        {
            return "";
        }

        return (L_GameControl.GetUnitAtPosition(block.BlockID, canSeeTest: false), SettingArchetype) switch
        {
            ({ } occupant, _) => $"{occupant.Archetype.Name} already placed at that spot!",
            (_, null) => "",
            (_, { } kind) when !MayEnter(kind, block) => $"{kind.Name} is not allowed {GetOnIn(block.Terrain)}!",
            (_, { } kind) when L_GameControl.ValidMoveToPointsBeginGameCheck(kind, block).Count <= 1 =>
                $"{kind.Name} would not be able to move out of area.",
            _ => null,
        };
    }
}
