/*
 * Gives the panels' buttons and the code that answers their clicks one shared set of strings, so
 * that neither side spells a name by itself. A click is matched by the string's value, not by the
 * constant's name, and the two can differ. The victory texts are for display and are translated
 * when read.
 */
namespace Dorvex.Device;

/// <summary>The space game's constant keys: the names of its own buttons, and the victory texts.</summary>
public static class CKE
{
    /// <summary>The names that buttons post to the click mailbox, by panel.</summary>
    public static class HUD
    {
        /// <summary>The choice of victory.</summary>
        public static class Victory
        {
            /// <summary>
            /// The prefixes keep panels apart where constants share a name: Carrier is "VicCarrier"
            /// here and "USCarrier" in the unit selector.
            /// </summary>
            public const string KillAll = "VicKillAll";
            public const string Carrier = "VicCarrier";
            public const string Dreadnought = "VicDreadnought";
            public const string CaptureSpaceStation = "VicCaptureStation";
        }

        /// <summary>The choice of board.</summary>
        public static class MapType
        {
            public const string OpenSpace = "MapOpenSpace";
            public const string AstroidBelt = "MapAsteroids";
            public const string Planet = "MapPlanet";
            public const string Random = "MapRandomBuy";
        }

        /// <summary>The unit selector.</summary>
        public static class UnitSelect
        {
            public const string Dreadnought = "USDreadnought";
            public const string Cruiser = "USCruiser";
            public const string Destroyer = "USDestroyer";
            public const string Frigate = "USFrigate";
            public const string Cloaker = "USStealthship";
            public const string Carrier = "USCarrier";
            /// <summary>
            /// Stands for no ship: PlacementController answers it by finishing the deployment.
            /// </summary>
            public const string Default = "USDefault1";
        }

        /// <summary>The move and ability buttons.</summary>
        public static class Action
        {
            /// <summary>
            /// HUDController gives these names to its ability buttons while it fills them, so one
            /// button carries different names for different ships.
            /// </summary>
            public const string MegaGun = "TNActMegaGun";
            public const string NormalGun = "TNActNormalGun";
            public const string MissileLong = "TNActMissileLong";
            public const string MissileMed = "TNActMissileMed";
            public const string MissileShort = "TNActMissileShort";
            public const string StarFighter = "TNActStarFighter";
            public const string NanobotDrill = "TNActNanobotDrill";
            public const string Shield = "TNActShield";
            public const string AntiGunShield = "TNActAntiGunShield";
            public const string AntiMissileShield = "TNActAntiMissileShield";
            public const string RepairDrones = "TNActRepairDrones";
            /// <summary>
            /// Compared before the ability names are looked up, because the move button is not one
            /// of the three ability slots.
            /// </summary>
            public const string Move = "TNActMove";
            public const string Cloak = "TNActStealth";
            public const string BuildStarFighter = "TNActBuildStarFighter";
        }
    }

    /// <summary>The victories, as the score line names them.</summary>
    public static class ConstantStrings
    {
        /// <summary>
        /// A property and not a constant, so the translation is asked for at each reading instead
        /// of being fixed once.
        /// </summary>
        public static string KillAllHumans => YTranslate.Translated("Kill All");

        public static string CarrierBoom => YTranslate.Translated("Destroy Carrier");

        public static string DreadnoughtBoom => YTranslate.Translated("Destroy Dreadnought");

        public static string DestroySpaceStation => YTranslate.Translated("Destroy Space Station");
    }
}
