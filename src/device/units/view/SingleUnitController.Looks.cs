/*
 * Controls how the unit's model looks: its colours, whether it is seen, and which weapon and
 * shield objects are out. Stealthness turns a stealth state into a colour and hands it to
 * Colorize, which switches the objects on or off and lets Paint deal out the materials that LookOf
 * picks. Setup has to record which body parts start active before the first Colorize, because
 * hiding switches parts off.
 */
using Slot = YorvantilGame.Engine.YESS.AbilitySettingType;

namespace YorvantilGame.Device;

// Colours, concealment and equipment.
public sealed partial class SingleUnitController
{
    /// <summary>
    /// A local position, relative to the parent of BowString.
    /// </summary>
    private static readonly Vector3 DrawnBowString = new(0.0893f, 0.689f, -0.1358f);

    public YESS.PlayerColor DefaultColor { get; private set; } = YESS.PlayerColor.Undead;
    public YESS.StealthState StealthCurrentState { get; private set; }
    public bool CurrentlyUsingBow { get; private set; }

    /// <summary>The human cannot see the unit, so nothing that it does or suffers may be seen, heard or waited for.</summary>
    public bool IsHidden => StealthCurrentState == YESS.StealthState.Hidden;

    /// <summary>
    /// Runs parallel to BodyParts. It keeps parts that the template has switched off from appearing
    /// when a hidden unit is shown again.
    /// </summary>
    private bool[] BodyPartStartingActive { get; set; } = [false];

    public void Colorize(YESS.PlayerColor color)
    {
        var shown = color != YESS.PlayerColor.Hide;
        foreach (var (part, wasActive) in (BodyParts ?? []).Zip(BodyPartStartingActive))
        {
            if (wasActive)
            {
                part.Active = shown;
            }
        }

        Switch(shown, BowString, BowHand, MagicHolder, Actor);
        Switch(shown, HPCircle?.Owner, ManaCircle?.Owner, ExpCircle?.Owner, TextHP?.Owner, TextMP?.Owner, TextXP?.Owner);
        // Hide has no look, so nothing is painted and the parts keep their materials while they
        // are switched off.
        Paint(LookOf(color));
    }

    public void Stealthness(YESS.StealthState state)
    {
        if (state == StealthCurrentState)
        {
            return;
        }

        // Normal goes back to the colour given at Setup. An unlisted state is recorded below but
        // changes nothing on the model.
        YESS.PlayerColor? look = state switch
        {
            YESS.StealthState.Hidden => YESS.PlayerColor.Hide,
            YESS.StealthState.Stealthed => YESS.PlayerColor.Stealth,
            YESS.StealthState.Normal => DefaultColor,
            _ => null,
        };
        StealthCurrentState = state;
        if (look is { } color)
        {
            Colorize(color);
        }
    }

    public void ShowHideEquipment(Slot kind)
    {
        // A resting unit holds its weapon ready only while fortified, and a moving one carries it
        // at rest. The other defined kinds are armed; a number outside the enum is not.
        var armed = kind switch
        {
            Slot.Resting => Shown.Fortified,
            Slot.Moving or Slot.PathHiveSwarm => false,
            _ => Enum.IsDefined(kind),
        };

        if (AnimeSettings.Uses.Weapon)
        {
            UH.Active(WeaponArmed, armed);
            UH.Active(WeaponAtRest, !armed);
        }

        if (AnimeSettings.Uses.Shield)
        {
            UH.Active(ShieldArmed, armed);
            UH.Active(ShieldAtRest, !armed);
        }
    }

    private static void Switch(bool on, params ReadOnlySpan<SceneObject?> items)
    {
        foreach (var item in items)
        {
            UH.Active(item, on);
        }
    }

    private Material[]? LookOf(YESS.PlayerColor color) => color switch
    {
        YESS.PlayerColor.Red => BodyPartsRed,
        YESS.PlayerColor.Blue => BodyPartsBlue,
        YESS.PlayerColor.Green => BodyPartsGreen,
        YESS.PlayerColor.Yellow => BodyPartsYellow,
        YESS.PlayerColor.Purple => BodyPartsPurple,
        YESS.PlayerColor.Orange => BodyPartsOrange,
        YESS.PlayerColor.Stealth => BodyPartsStealth,
        YESS.PlayerColor.Undead => BodyPartsMetal,
        _ => null,
    };

    /// <summary>Deals a look out over the parts' material slots. Slots beyond its end keep what they have.</summary>
    private void Paint(ReadOnlySpan<Material> look)
    {
        foreach (var part in BodyParts ?? [])
        {
            // With five materials and parts of two and four slots, the first part takes two and
            // the second takes three, keeping its own fourth. A part without a renderer takes
            // none. Inactive parts take their share too, so the order of BodyParts must match the
            // look.
            var slots = part.Get<MeshRenderer>()?.Materials ?? [];
            var taken = Math.Min(slots.Length, look.Length);
            look[..taken].CopyTo(slots);
            look = look[taken..];
        }
    }

    private void HoldBowString()
    {
        // Update repeats this in each frame that gets past the due reactions, until EnableTest
        // clears the flag.
        if (CurrentlyUsingBow && BowHand is not null)
        {
            BowString?.LocalPosition = DrawnBowString;
        }
    }
}
