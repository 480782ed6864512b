/*
 * Builds one setting per ship and hands them out by archetype ID. Gun, Launcher and Timed describe
 * single abilities, and Ship puts them into slots and adds the shared reactions. The table is
 * filled on first request, under Locker, and the same table is returned from then on.
 */
using AbilitySetting = YorvantilGame.Engine.AnimationSetting.AbilitySetting;
using Slot = YorvantilGame.Engine.YESS.AbilitySettingType;

namespace Dorvex.Device;

/// <summary>The timing of every ship's abilities and reactions. Ships play no named animations.</summary>
public sealed class AnimationSettings : AnimationSettingsBase
{
    /// <summary>
    /// One two-second setting serves perishing, cheering and flinching for every ship.
    /// </summary>
    private static readonly AbilitySetting Reaction = new() { Animation = new(Seconds: 2) };

    // Each ship's abilities, in the order of its slots.
    public AnimationSetting Dreadnought { get; } = Ship(Gun(3), Gun(3), Launcher(3));
    /// <summary>
    /// The second ability lasts a second but its hit counts at once, at 0 seconds.
    /// </summary>
    public AnimationSetting Carrier { get; } = Ship(Launcher(3), Timed(1, hitAfter: 0));
    /// <summary>
    /// Here the short ability comes first and the gun second; swapping them would give each the
    /// other's timing.
    /// </summary>
    public AnimationSetting Frigate { get; } = Ship(Timed(0.1f, hitAfter: 0.01f), Gun(2.83f));
    public AnimationSetting Destroyer { get; } = Ship(Gun(3), Gun(3.5f));
    public AnimationSetting Battlecruiser { get; } = Ship(Launcher(3), Launcher(3), Launcher(3));
    public AnimationSetting Cloaker { get; } = Ship(Gun(2.16f), Timed(0.1f, hitAfter: 0.1f));
    /// <summary>
    /// With no abilities, the station gets the three reaction slots only.
    /// </summary>
    public AnimationSetting SpaceStation { get; } = Ship();

    public override Dictionary<int, AnimationSetting> AnimationSettingsByArchetypeID
    {
        get
        {
            lock (Locker)
            {
                // An empty table means that nothing has been registered yet. The test is inside
                // the lock, so two threads can't both fill it.
                if (_AnimationSettingsByArchetypeID.Count == 0)
                {
                    Register(Archetypes.Dreadnought, Dreadnought);
                    Register(Archetypes.Carrier, Carrier);
                    Register(Archetypes.Frigate, Frigate);
                    Register(Archetypes.Destroyer, Destroyer);
                    Register(Archetypes.Battlecruiser, Battlecruiser);
                    Register(Archetypes.Cloaker, Cloaker);
                    Register(Archetypes.SpaceStation, SpaceStation);
                }

                return _AnimationSettingsByArchetypeID;
            }
        }
    }

    private static AbilitySetting Timed(float seconds, float hitAfter) =>
        new() { Animation = new(Seconds: seconds), HitArrivesAfterSeconds = hitAfter };

    /// <summary>
    /// Guns hit after 0.3 seconds however long they last: Gun(3.5f) runs 3.5 seconds and still hits
    /// at 0.3.
    /// </summary>
    private static AbilitySetting Gun(float seconds) => Timed(seconds, hitAfter: 0.3f);

    /// <summary>
    /// Copies a gun's timing, 0.3 second hit included, and changes only MagicTravels.
    /// </summary>
    private static AbilitySetting Launcher(float seconds) => Gun(seconds) with { MagicTravels = true };

    /// <summary>
    /// The position in the list picks the slot: the first ability takes Ability1, the second
    /// Ability1 + 1, the third Ability1 + 2. This needs the enum's ability slots to be consecutive.
    /// </summary>
    private static AnimationSetting Ship(params AbilitySetting[] abilities) => new()
    {
        AbilitySettings = new(abilities.Select((ability, index) => KeyValuePair.Create(Slot.Ability1 + index, ability)))
        {
            [Slot.Perishing] = Reaction,
            [Slot.Cheering] = Reaction,
            [Slot.Flinching] = Reaction,
        },
    };

    /// <summary>
    /// Color and sex arguments are the same for all ships, so only the archetype and its setting
    /// differ.
    /// </summary>
    private void Register(Archetype ship, AnimationSetting setting) =>
        Add(ship.ArchetypeID, YESS.PlayerColor.All, YESS.PlayerColor.Orange, [YESS.Sex.None], setting);
}
