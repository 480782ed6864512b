namespace YorvantilGame.Device;

/// <summary>Turns the human's clicks in play into commands, and every command's outcome into animation.</summary>
public abstract partial class HUDDuringGameControllerBase : Component
{
    /// <summary>How far the human has come with a command.</summary>
    public enum UnitGameMode
    {
        Nothing,
        UnitChoosen,
        AbilityChosen,
        Placed,
    }

    /// <summary>For each name that an ability button has posted, the button that showed it last.</summary>
    public Dictionary<string, HUDButtonClickedEvent> ActiveHBCE { get; } = [];

    public Ability? AttackingWithAbility { get; protected set; }

    /// <summary>For games that show every ability's targets at the first click.</summary>
    public Dictionary<int, Ability>? ShowAllAtOnceAbilityByBlockID { get; protected set; }

    public Unit? ChosenUnit { get; private set; }

    public UnitGameMode CurrentUnitGameMode { get; private set; }

    /// <summary>The message line.</summary>
    public required UiText GameText { get; set; }

    /// <summary>The line for what stays true from one command to the next.</summary>
    public UiText? GamePermText { get; set; }

    /// <summary>The panel with a unit's details.</summary>
    public required SceneObject HUDTerrainDetails { get; set; }

    public required SceneObject HUDUnitAbilities { get; set; }

    public required HUDButtonClickedEvent HBMove { get; set; }

    public required HUDButtonClickedEvent HBAbility1 { get; set; }

    public required HUDButtonClickedEvent HBAbility2 { get; set; }

    public required HUDButtonClickedEvent HBAbility3 { get; set; }

    /// <summary>The portrait in the details panel.</summary>
    public required UiImage HBArchetype { get; set; }

    public abstract bool ShowAllAtOnce { get; }

    protected abstract MapControllerBase L_MapDisplayControl { get; }

    protected abstract GameController L_GameControl { get; }

    /// <summary>The effects under which a unit that can be seen is drawn as cloaked.</summary>
    protected abstract List<Effect> EffectsThatStealh { get; }

    /// <summary>Fills the details panel; without a unit, clears it.</summary>
    public abstract void ShowUnitStats(Unit? unit, TerrainType? terrain);

    public abstract void SetTexture(UiImage pic, Archetype? aa);

    public abstract void SetTexture(UiImage pic, TerrainType? tt);

    public abstract void ShowUnitAbilities(bool friendly, Unit? unit);

    /// <summary>Drops the command under way and clears all that showed it.</summary>
    public void Reset()
    {
        (CurrentUnitGameMode, ChosenUnit) = (UnitGameMode.Nothing, null);
        L_MapDisplayControl.HighlightDestroyAll();
        HUDUnitAbilities.Active = false;
        HUDTerrainDetails.Active = false;
        GamePermText?.Text = "";
    }

    /// <summary>Whether to show the details even of a unit that the human cannot see.</summary>
    protected abstract bool OnlyCloakersAlive();

    /// <summary>Finds the chosen unit's ability that a click stands for, and the button to mark.</summary>
    protected abstract bool UnitAbilitySelectedStart(string click, out Ability? ability, out HUDButtonClickedEvent? prev);

    private bool CanSee(Unit unit) => Den.Cave.CanSee_AreYouSure(L_GameControl.HumanPlayerID, unit.UnitID);
}
