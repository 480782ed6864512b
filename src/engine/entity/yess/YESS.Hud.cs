/*
 * Names the HUD's panels, block highlights and button states in enums without explicit numbers, so
 * each counts up from 0 in order of declaration. Inserting or moving a member renumbers those
 * after it, which matters wherever a value is stored or cast.
 */
namespace YorvantilGame.Engine;

public static partial class YESS
{
    /// <summary>The panels of the HUD.</summary>
    public enum HUD
    {
        None,
        Title,
        MainMenu,
        Color,
        ComputerLevel,
        Settings,
        Multiplayer,
        GameOver,
        Credits,
        CreditsCancel,
        GameMenu,
        Log,
        Help,
        HelpCancel,
        Tutorial,
        MapType,
        ColorShip,
        DuringGame,
        VictoryType,
        UnitAbilities,
        TerrainDetails,
        TerrainSelect,
        UnitSelect,
        Slot,
        Replace,
        NameHero,
        HairColor,
        Loading,
        RuleSet,
    }

    /// <summary>The ways in which a block can be highlighted.</summary>
    public enum GridSelectType
    {
        /// <summary>
        /// Being 0, this is what an unset highlight field holds.
        /// </summary>
        Deselect,
        Selected,
        Moveable,
        OutOfMoves,
        Range,
        Cursor,
        Neutral,
        Selectable,
        DamageHere,
        Death,
        PositiveEffectRegenShielded,
        Revealed,
        NegativeEffect,
        CautionDangerWarning,
        Unusable,
        GoalVictory,
    }

    /// <summary>Whether an ability's button may be used.</summary>
    public enum Clickable
    {
        /// <summary>
        /// Value 0, so a Clickable that was never assigned reads as usable.
        /// </summary>
        Yes,
        No,
        AuraOn,
        Disable,
    }
}
