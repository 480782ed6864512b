/*
 * Scripts the menus and the start of deployment, in the order in which the game shows them: level,
 * color, victory, map, then ships. Each button step names the string that the scene's click
 * handlers receive, so the two must agree. Block steps name the places where later steps expect to
 * find the ships.
 */
using static Dorvex.Engine.Archetypes;

namespace Dorvex.Device;

public static partial class TutorialSteps
{
    public static TutorialStep Step1 { get; } = ClickButton(
        YCKE.HUD.ComputerLevel.Hard, At(0, -70), new(2.9f, 0.8f, 0.2f), BesideMenu,
        "Welcome to Dorvex! It's named after this sector, which is too small for two fleets. "
        + "This game is a turn based strategy board game in Space.\n\nFirst let's pick a level. Hard sounds fun!");

    public static TutorialStep Step2 { get; } = ClickButton(
        YCKE.HUD.Color.Green, At(0, -80), new(2, 2, 0.25f), BesideMenu,
        "Now pick a color.\n\nGreen looks like a good choice?");

    /// <summary>
    /// VictoryOf turns this button's string into Victory.KillAllHumans, and the click leads on to
    /// the map menu.
    /// </summary>
    public static TutorialStep Step3 { get; } = ClickButton(
        CKE.HUD.Victory.KillAll, At(0, -69), new(4.15f, 0.98f, 0.25f), BesideMenu,
        "Next pick the type of Victory.\n"
        + "• Destroy Dreadnought's goal is to destroy the Dreadnought!\n"
        + "• Destroy Carrier's goal is to blow up the Carrier!\n"
        + "• Kill All Human's goal is to eliminate the enemy's army!\n\nLet's go with Kill All Humans!");

    /// <summary>
    /// The script depends on this choice: Circling works out each block's row and column from
    /// MapOpenSpace.BlocksPerSide.
    /// </summary>
    public static TutorialStep Step4 { get; } = ClickButton(
        CKE.HUD.MapType.OpenSpace, At(-91, 5), new(2, 2, 2), BesideMenu,
        "Next pick the Map. There are two types of map. The maps available are pretty self-explanatory. \n"
        + "• Open Space map is an empty grid. \n"
        + "• Asteroid map is a grid filled with randomly placed asteroids. \n\nLet's go with Open Space.");

    public static TutorialStep Step5 { get; } = ClickButton(
        CKE.HUD.UnitSelect.Dreadnought, At(-115, 145), Vector3.One, BesideHome,
        "Here you can deploy your forces. You can also choose to Auto Deploy into a default formation. \n\n"
        + $"Click the {Dreadnought.Name} icon in the upper left corner.");

    /// <summary>
    /// Step11 later asks for a click on block 20 to select this ship.
    /// </summary>
    public static TutorialStep Step6 { get; } = ClickBlock(
        20, BesideHome,
        $"You can place the {Dreadnought.Name} anywhere in the highlighted grid. \n\nHow about we put it here?");

    public static TutorialStep Step7 { get; } = ClickButton(
        CKE.HUD.UnitSelect.Cloaker, At(36.5f, 145), Vector3.One, BesideHome,
        $"Now let's place the {Cloaker.Name}.\n\nClick here.");

    /// <summary>
    /// The script, not this click, places the Cloaker on block 19, because Step9 takes the click.
    /// </summary>
    public static TutorialStep Step8 { get; } = ClickBlock(
        19, BesideHome,
        "Now place one in the highlighted grid.\n\nThis spot looks ultimal.");

    /// <summary>
    /// Entering this step deploys the Cloaker that Step8 asked for. Letting the click through as
    /// well would have the game handle the same placement twice.
    /// </summary>
    public static TutorialStep Step9 { get; } = ClickBlock(
        4, BesideHome,
        $"Now click the highlighted grid again to place the 2nd one.\n\nYou get 2 {Cloaker.Name}s.\n\nHow about here?")
        .TakingTheClick();

    /// <summary>
    /// The click on block 4 leads here, and RestOfOwnFleet already holds a Cloaker for that block.
    /// </summary>
    public static TutorialStep Step10 { get; } = Read(
        Center,
        "I've gone ahead and deployed the rest of your forces to speed this tutorial up. "
        + "I've also setup the computer pieces and moved them closer to us. \n\nClick Next.")
        .TakingTheClick();

    /// <summary>
    /// Computed on each read, so it doesn't depend on the order of static initialisers.
    /// </summary>
    private static Vector3 BesideMenu => At(177, 142);

    private static Vector3 BesideHome => At(180, -25);
}
