/*
 * Builds the hidden end-of-game panel and exposes the parts that its owner changes: the root, the
 * winner's text and the submit button. Showing the root starts the delayed fade and makes
 * FinalScore read the score.
 */
using System.Numerics;
using Dorvex.Engine;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Who won, and the ways on from there.</summary>
internal sealed class GameOverPanel
{
    public GameOverPanel(SceneObject hud)
    {
        // FadingIn is not used here, because it offers no way to set the wait or the slower fade.
        Root = hud.Group("GameOver").Hidden();

        // The game is over at the last shot; the panel lets that shot land.
        Root.Add(new FadeIn
        {
            Group = Root.Add(new UiGroup()),
            Seconds = 0.4f,
            Waits = static () => FrameClock.FrameCount < YESS.NextTurnAtFrame,
        });
        Root.Veil(darkness: 0.45f);
        Root.Panel("Plate", Vector2.Zero, new Vector2(720, 560));
        // The plate's top edge is at 280, so a portrait centred on 290 stands half above it.
        Root.Add(new FleetPortrait(Root.Image("Flagship", null, new Vector2(0, 290), new Vector2(300)), Archetypes.Dreadnought));
        Winner = Root.Label("Winner", "", new Vector2(0, 110), new Vector2(660, 130), 96).Bold();
        Root.Add(new FinalScore(Root.Label("Score", "", new Vector2(0, 16), new Vector2(660, 50), 36).Colored(Theme.Accent)));
        var buttons = Root.Group("Buttons", new Vector2(0, -96)).ButtonColumn(
            (YCKE.HUD.GameOver.SubmitScore, "Submit Score"),
            (YCKE.HUD.GameOver.MainMenu, "Main Menu"));
        SubmitScore = buttons[0].Primary().Owner;
    }

    public SceneObject Root { get; }

    public UiText Winner { get; }

    public SceneObject SubmitScore { get; }

    private sealed class FinalScore(UiText label) : Component
    {
        /// <summary>
        /// The score is read at each showing, since it is not final when the panel is built. It is
        /// padded to four digits: 75 reads "0075", while 12345 keeps all five.
        /// </summary>
        protected override void Activated() =>
            label.Text = FormattableString.Invariant(
                $"Score: {Den.Cave.GetScoreByPlayerID(Y.GameController.HumanPlayerID):0000}");
    }
}
