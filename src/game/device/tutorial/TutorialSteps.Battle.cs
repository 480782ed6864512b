/*
 * Scripts one turn of play, from selecting the Dreadnought to the closing words. ClickBlock and
 * ClickButton steps name the target the player is to click, while Read steps show the Next button
 * instead. Block numbers refer to the fleets that TutorialExt deploys, and later steps rely on
 * what earlier ones did, so a step can't be moved or dropped alone. Names and move ranges come
 * from the archetypes when the class is initialised, so those must be ready by then; all other
 * figures are plain text.
 */
using static Dorvex.Engine.Archetypes;

namespace Dorvex.Device;

public static partial class TutorialSteps
{
    /// <summary>
    /// Block 20 is where Step6 had the player put the Dreadnought.
    /// </summary>
    public static TutorialStep Step11 { get; } = ClickBlock(
        20, Center,
        "For the tutorial you get to go first.\n\nThe game chooses at random who gets the starting move. "
        + "All the units that haven't been used yet are now highlighted white. "
        + "The blue highlight marks your last select point. \n\nClick the Dreadnought to highlight them.");

    /// <summary>
    /// The range is read from the archetype, so the text follows a change to the ship's rules.
    /// </summary>
    public static TutorialStep Step12 { get; } = Read(
        At(30, 161),
        "Here you can see all the places he can move are highlighted. Each unit can either move or use an attack, "
        + "once per turn. However a defensive type action, such as cloaking or extending one's shields, do not use a turn. \n\n"
        + "You can see details about the unit on the right screen. "
        + $"The Dreadnaught can move up to {Dreadnought.MoveOptions.Range} tiles per turn. ");

    /// <summary>
    /// Block 50 is where the Dreadnought selected in Step11 moves to. The text box stays where
    /// Step12 had it.
    /// </summary>
    public static TutorialStep Step13 { get; } = ClickBlock(
        50, At(30, 161),
        "You'll notice different colored boxes have shown up.\n\n"
        + "• Red square + jolly roger: Certain death by moving there! You can move there, but not a great idea.\n"
        + "• Pinkish: You might get attacked and/or hurt. The bigger the box, the more pain.\n"
        + "• Green: Safe!\n"
        + "• White: Units you can move\n\nGo ahead and move the Dreadnought here by clicking the square.");

    /// <summary>
    /// Block 19 holds the Cloaker that the script placed on entering step 9. The other one stands
    /// on block 4.
    /// </summary>
    public static TutorialStep Step14 { get; } = ClickBlock(
        19, BesideFleets,
        $"Let's cloak one of our {Cloaker.Name}s so they can sneak up on the enemy.\n\nClick this one here.");

    /// <summary>
    /// Needs the Cloaker from Step14 to be selected, since the button belongs to the selected
    /// unit's actions.
    /// </summary>
    public static TutorialStep Step15 { get; } = ClickButton(
        CKE.HUD.Action.Cloak, At(-266, -27), Vector3.One, BesideFleets,
        $"Click the {Abilitys.CloakStealth.Who.Name}ing ability here.");

    /// <summary>
    /// Circling marks the enemy Destroyer on block 68 without making it a click target, so the step
    /// still advances by Next. The two tiles are plain text and don't follow the rules.
    /// </summary>
    public static TutorialStep Step16 { get; } = Read(
        BesideFleets,
        "Great! Now this Cloaker is hidden in a fold of subspace. Only you know where he is. "
        + $"But be careful of moving him near the enemy {Destroyer.Name}. "
        + $"{Destroyer.Name}s possess the ability to see  subspace folds within two tiles.\n\nClick Next to continue.")
        .Circling(68);

    /// <summary>
    /// Frigates stand on blocks 7 and 8; this step uses the one on 8.
    /// </summary>
    public static TutorialStep Step17 { get; } = ClickBlock(
        8, AboveFleets,
        $"Let's extend our {Frigate.Name}'s anti-energy shields.\n\nClick the {Frigate.Name} here.");

    public static TutorialStep Step18 { get; } = ClickButton(
        CKE.HUD.Action.AntiGunShield, At(-265, 36), Vector3.One, AboveFleets,
        "Now activate his extended shields by clicking the shield icon over here.");

    /// <summary>
    /// The +2 and the 2 tiles are written out here, so a change to the shield's rules needs a
    /// change to this text. The remark about the Dreadnought holds because Step13 spent its move.
    /// </summary>
    public static TutorialStep Step19 { get; } = Read(
        At(169, 124),
        "Every unit in range of the circle (2 tiles) gets a +2 to their energy gun defense. \n\n"
        + "Notice how the Dreadnought you moved earlier is no longer highlighted. That means his move was taken. "
        + "Everyone else is still highlighted. Cloaking and Shielding don't count as moves, but everything else does.\n\n"
        + "Click Next");

    /// <summary>
    /// Block 22 is the Carrier's place in RestOfOwnFleet. Step26 returns to the same block, so the
    /// Carrier must not move in between.
    /// </summary>
    public static TutorialStep Step20 { get; } = ClickBlock(
        22, AboveFleets,
        "Every unit must make a move or attack each turn. No camping spots. "
        + "Let's use our Carrier's long range Starfighters to attack the enemy Dreadnought.\n\n"
        + "Go ahead and click the Carrier now.");

    /// <summary>
    /// The figures are plain text: 8 Starfighters at 2 damage each make the 16 that the text then
    /// qualifies.
    /// </summary>
    public static TutorialStep Step21 { get; } = Read(
        AboveFleets,
        "Notice how the right info screen shows “Starfighter: 2x8”. "
        + $"That means there are 8 Starfighters currently in the {Carrier.Name} and each one does 2 damage. "
        + "That doesn't mean the attack will be for a pure 16. "
        + "The targets defensive ratings are included in the formula.\n\nClick Next.");

    /// <summary>
    /// Only the move range is read from the archetype. The 10 health points and the defence ratings
    /// of 6 and 3 are plain text, and the additional 2 comes from the shield raised in Step18.
    /// </summary>
    public static TutorialStep Step22 { get; } = Read(
        AboveFleets,
        $"The Carrier currently has 10 health points. It can move up to {Carrier.MoveOptions.Range} tiles. "
        + "It has a defence rating of 6 against projectile weapons (missiles and starfighters). "
        + "It has a base defence rating of 3 against energy based weapons, "
        + $"and since it's range of the {Frigate.Name}'s extended shield it has an additional 2 defence. \n\nClick Next.");

    /// <summary>
    /// Launching starts with the Carrier selected in Step20; the two Read steps in between ask for
    /// no click on the board.
    /// </summary>
    public static TutorialStep Step23 { get; } = ClickButton(
        CKE.HUD.Action.StarFighter, At(-267, 37), Vector3.One, AboveFleets,
        $"\nLet's attack the {Dreadnought.Name}! Click the Starfighter icon here so we can launch our Starfighters!");

    /// <summary>
    /// Block 67 is the enemy Dreadnought's place in EnemyFleet. The text box moves to the lower
    /// right for this step alone.
    /// </summary>
    public static TutorialStep Step24 { get; } = ClickBlock(
        67, At(224, -58),
        "All the valid attack points are highlighted.  \n"
        + "• Red square + jolly roger: You will kill the target.\n"
        + "• Pinkish: You'll do damage to the target. The higher the box goes the more damage you'll do.\n"
        + "• Gray: No valid target on that block, but it's in range.\n\n"
        + "Now click the enemy Dreadnought to launch the Starfighters.");

    /// <summary>
    /// Describes the result of the attack from Step24, so it has to come straight after it.
    /// </summary>
    public static TutorialStep Step25 { get; } = Read(
        At(0, 182),
        "Great job, look at how the Dreadnought fired off his anti-missile laser defense system.  "
        + "The Dreadnought even managed to permanently destroy some Starfighters.  "
        + "Every unit has strengths and weaknesses to various weaponry. Go into the Help section, "
        + "accessible from the main menu screen or from the in game settings menu, for more details on each unit.\n\n"
        + "Click Next.");

    public static TutorialStep Step26 { get; } = ClickBlock(22, Center, "Click the Carrier again.");

    /// <summary>
    /// The count is plain text: 8 Starfighters less the 4 shot down leave 2x4. The attack in Step24
    /// has to cost exactly four for the text to match the info screen.
    /// </summary>
    public static TutorialStep Step27 { get; } = Read(
        Center,
        "Notice how on the right is now says Starfighters 2x4. That's because the Dreadnought shot down 4 Starfighters. "
        + "The Carrier has a second ability to rebuild up to four Starfighters but it'll cost your Carrier its move. "
        + "Other units carry a limited number of missiles, but cannot build new missiles after they use up their inventory.\n\n"
        + "Keep an eye on your missile and Starfighter inventory!");

    /// <summary>
    /// On reaching this step, TutorialExt changes the Next button's label to End.
    /// </summary>
    public static TutorialStep Step28 { get; } = Read(
        Center,
        "Remember strategy is key! This game uses a neural network to embarrass you. "
        + "Don't feel too bad when it constantly beats you. "
        + "Like beats you to the point where you wish your battery would just die already so you can stop playing this game. \n\n"
        + "Thanks for playing and Good Luck!!!!!!");

    /// <summary>
    /// Worked out on each read rather than stored, so the steps above can use it whatever order the
    /// static initialisers run in. The same goes for AboveFleets.
    /// </summary>
    private static Vector3 BesideFleets => At(180, 37);

    private static Vector3 AboveFleets => At(0, 124);
}
