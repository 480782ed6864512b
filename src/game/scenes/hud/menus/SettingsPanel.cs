/*
 * Lays out the settings dialog in the constructor: two rows of switches, the graphics levels under
 * their caption, and a row of links. Row makes the buttons and returns them in the order given,
 * and the switches' captions and the level buttons are kept as properties. The panel stores no
 * setting and handles no click itself.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Device;
using static YorvantilGame.Device.YCKE.HUD.Settings;

namespace Dorvex.Scenes;

/// <summary>The switches, the graphics levels, and the ways to the scores and the credits.</summary>
internal sealed class SettingsPanel
{
    private const float Gap = 16;
    private const float RowHeight = 76;

    private readonly Dialog _dialog;

    public SettingsPanel(SceneObject hud)
    {
        _dialog = new Dialog(hud, "Settings", "Settings", new Vector2(1040, 760));
        // Sound and Music need their full names here, since the properties of the same names hide
        // the static import.
        var audio = Row(y: 200, (YCKE.HUD.Settings.Sound, ""), (YCKE.HUD.Settings.Music, ""));
        var motion = Row(y: 108, (ShowFight, ""), (ShowCameraMove, ""));
        (Sound, Music, Fights, CameraMove) = (audio[0].Caption(), audio[1].Caption(), motion[0].Caption(), motion[1].Caption());

        _dialog.Body.Label("Graphics", "Graphics", new Vector2(0, 16), _dialog.BodySize with { Y = 40 }).Colored(Theme.Quiet);
        GraphicsLevels = Row(
            y: -52,
            (SettingsGraphics0, "Lowest"),
            (SettingsGraphics1, "Low"),
            (SettingsGraphics2, "Medium"),
            (SettingsGraphics3, "High"),
            (SettingsGraphics4, "Best"));
        Row(y: -194, (HighScores, "High Scores"), (Achievements, "Achievements"), (Credits, "Credits"));
    }

    public SceneObject Root => _dialog.Root;

    public UiText Sound { get; }

    public UiText Music { get; }

    public UiText Fights { get; }

    public UiText CameraMove { get; }

    /// <summary>
    /// Runs from lowest to best, so an index is the level's number.
    /// </summary>
    public IReadOnlyList<HUDButtonClickedEvent> GraphicsLevels { get; }

    private HUDButtonClickedEvent[] Row(float y, params (string Name, string Text)[] buttons)
    {
        // One Gap is added because n buttons have only n - 1 gaps. In a body 1000 wide, five
        // buttons get a pitch of 203.2 and a width of 187.2, and 5 * 187.2 + 4 * 16 fills the
        // 1000.
        var pitch = (_dialog.BodySize.X + Gap) / buttons.Length;
        return
        [
            .. buttons.Select((button, place) => _dialog.Body.Button(
                button.Name,
                button.Text,
                new Vector2(Widgets.InRow(place, buttons.Length, pitch), y),
                new Vector2(pitch - Gap, RowHeight))),
        ];
    }
}
