/*
 * Fills the move button and three ability slots for the chosen ship, and turns a click back into
 * the ability it stands for. OffersOf pairs the ship's thumbnails with its abilities and serves
 * both directions, so what is shown and what is accepted come from the same list.
 * ShowUnitAbilities clears the slots and then fills them, recording in ActiveHBCE which button
 * carries which click name. UnitAbilitySelectedStart later reads that record.
 */
using Thumbnail = YorvantilGame.Engine.YESS.ThumbnailType;

namespace Dorvex.Device;

public sealed partial class HUDController
{
    public required Picture SpriteActMove { get; set; }

    public required Picture SpriteActNormalGun { get; set; }

    public required Picture SpriteActMegaGun { get; set; }

    public required Picture SpriteActMissileMed { get; set; }

    public required Picture SpriteActMissileShort { get; set; }

    public required Picture SpriteActStarFighter { get; set; }

    public required Picture SpriteActMissileLong { get; set; }

    public required Picture SpriteActAntiGunShield { get; set; }

    public required Picture SpriteActNanobotDrill { get; set; }

    public required Picture SpriteActBuildStarFighter { get; set; }

    public required Picture SpriteActCloak { get; set; }

    public required Picture SpriteActHeal { get; set; }

    public Picture? SpriteActAntiMissileShield { get; set; }

    public Picture? SpriteActShield { get; set; }

    public Picture? SpriteBlank { get; set; }

    public required UiText TNAct1NumberLeft { get; set; }

    public required UiText TNAct2NumberLeft { get; set; }

    public required UiText TNAct3NumberLeft { get; set; }

    /// <summary>
    /// Built anew at each reading. The order decides which offer lands on which button.
    /// </summary>
    private (HUDButtonClickedEvent Button, UiText UsesLeft)[] Slots =>
        [(HBAbility1, TNAct1NumberLeft), (HBAbility2, TNAct2NumberLeft), (HBAbility3, TNAct3NumberLeft)];

    /// <summary>
    /// With no unit the panel is hidden. For a ship that is not friendly it stays visible, but with
    /// its ability buttons cleared away.
    /// </summary>
    public override void ShowUnitAbilities(bool friendly, Unit? unit)
    {
        HUDUnitAbilities.Active = unit is not null;
        if (unit is null)
        {
            return;
        }

        ClearButtons();
        if (!friendly)
        {
            return;
        }

        HBMove.SetSprite(SpriteActMove);
        HBMove.BackColor(HUDButtonClickedEvent.Green);
        // Zip stops at the shorter side: a ship with one offer leaves slots two and three cleared,
        // and a fourth offer would get no button.
        foreach (var (offer, (button, usesLeft)) in OffersOf(unit).Zip(Slots))
        {
            ShowOffer(unit, offer, button, usesLeft);
        }
    }

    /// <summary>
    /// True means that an ability was found and the caller can go on with it. A click on Move is
    /// dealt with completely in here, so it returns false although prev is set.
    /// </summary>
    protected override bool UnitAbilitySelectedStart(string click, out Ability? ability, out HUDButtonClickedEvent? prev)
    {
        ability = null;
        prev = click == CKE.HUD.Action.Move ? HBMove : ActiveHBCE.GetValueOrDefault(click);
        if (prev is null || ChosenUnit is not { } unit || CurrentUnitGameMode == UnitGameMode.Nothing)
        {
            return false;
        }

        UnmarkButtons();
        if (prev == HBMove)
        {
            HBMove.BackColor(HUDButtonClickedEvent.Green);
            AimMove(unit);
            return false;
        }

        // A button found by name does not prove that the chosen unit has the ability, so its own
        // offers are searched again. No match gives null and thus false.
        ability = OffersOf(unit).FirstOrDefault(offer => offer.Click == click)?.Ability;
        return ability is not null;
    }

    private IEnumerable<Offer> OffersOf(Unit unit)
    {
        foreach (var (thumbnail, abilityID) in unit.Archetype.AttackThumbnailTypeByThumbnailType)
        {
            // The tuple pattern does not match null, even with var, so a thumbnail without a
            // button is skipped here, as is an ability ID that the archetype lacks. Neither uses
            // up a slot.
            if (ButtonFor(thumbnail) is var (click, picture) && unit.Archetype.Abilitys.TryGetValue(abilityID, out var ability))
            {
                yield return new Offer(ability, click, picture);
            }
        }
    }

    /// <summary>
    /// Null means that the thumbnail has no button in this HUD. The picture inside a result may
    /// also be null, since some sprites are optional.
    /// </summary>
    private (string Click, Picture? Picture)? ButtonFor(Thumbnail thumbnail) => thumbnail switch
    {
        Thumbnail.Shield => (CKE.HUD.Action.Shield, SpriteActShield),
        Thumbnail.Stealth => (CKE.HUD.Action.Cloak, SpriteActCloak),
        Thumbnail.MissileLong => (CKE.HUD.Action.MissileLong, SpriteActMissileLong),
        Thumbnail.MissileMed => (CKE.HUD.Action.MissileMed, SpriteActMissileMed),
        Thumbnail.MissileShort => (CKE.HUD.Action.MissileShort, SpriteActMissileShort),
        Thumbnail.StarFighter => (CKE.HUD.Action.StarFighter, SpriteActStarFighter),
        Thumbnail.BuildStarFighter => (CKE.HUD.Action.BuildStarFighter, SpriteActBuildStarFighter),
        Thumbnail.NormalGun => (CKE.HUD.Action.NormalGun, SpriteActNormalGun),
        Thumbnail.MegaGun => (CKE.HUD.Action.MegaGun, SpriteActMegaGun),
        Thumbnail.NanobotDrill => (CKE.HUD.Action.NanobotDrill, SpriteActNanobotDrill),
        Thumbnail.AntiGunShield => (CKE.HUD.Action.AntiGunShield, SpriteActAntiGunShield),
        Thumbnail.RepairDrones => (CKE.HUD.Action.RepairDrones, SpriteActHeal),
        Thumbnail.AntiMissileShield => (CKE.HUD.Action.AntiMissileShield, SpriteActAntiMissileShield),
        _ => null,
    };

    private void ClearButtons()
    {
        HBMove.ResetBack();
        foreach (var (button, usesLeft) in Slots)
        {
            // Unlocks it too, or the last ship's colour would stay.
            button.SetCastable(YESS.Clickable.Yes, null, null);
            button.SetSprite(SpriteBlank);
            (button.Name, usesLeft.Text, button.Owner.Active) = ("", "", false);
        }
    }

    /// <summary>
    /// Resets only the backgrounds. Names, pictures and visibility stay, unlike in ClearButtons,
    /// because the same ship's offers remain on show.
    /// </summary>
    private void UnmarkButtons()
    {
        HBMove.ResetBack();
        foreach (var (button, _) in Slots)
        {
            button.ResetBack();
        }
    }

    private void ShowOffer(Unit unit, Offer offer, HUDButtonClickedEvent button, UiText usesLeft)
    {
        var state = L.GameControl.CanCast(unit, offer.Ability, out var uses, out var reason);
        // Recorded even if the state is No, under the same string that becomes the button's name,
        // so that a click leads back to this slot.
        ActiveHBCE[offer.Click] = button;
        (button.Name, button.Owner.Active) = (offer.Click, true);
        button.Txt?.Text = offer.Ability.Who.Name;
        // Null uses means no limit to show, so null gives "∞", 2 gives "x2" and 0 gives "x0".
        usesLeft.Text = uses is null ? "∞" : FormattableString.Invariant($"x{uses}");
        button.SetSprite(offer.Picture);
        if (state == YESS.Clickable.No)
        {
            button.TurnPink();
        }

        button.SetCastable(state, reason, fillFraction: 1);
    }

    /// <summary>An ability as its button offers it.</summary>
    private sealed record Offer(Ability Ability, string Click, Picture? Picture);
}
