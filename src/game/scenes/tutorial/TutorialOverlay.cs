/*
 * Build hangs a hidden overlay with three circles, a box and its answer buttons under the HUD, and
 * a fourth circle in the world. It then hands their images, texts and click signals to the runner,
 * so these must exist before the runner is made. The pieces are built without final sizes or
 * places: TutorialBox and HomingRing work those out later, in their own Settle.
 */
using System.Numerics;
using Dorvex.Device;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Builds the tutorial's runner with its box, its buttons and its circles.</summary>
public static class TutorialOverlay
{
    private const int Layer = 10;
    private const int OrderAboveBadges = 10;

    public static void Build(SceneObject hud, SceneObject world, ChessSceneBase scene)
    {
        var overlay = hud.Anchored("Tutorial", Vector2.Zero).Hidden();
        overlay.Add(new UiGroup { Layer = Layer });
        var circles = Enumerable.Range(1, 3).Select(number => AddHudCircle(overlay, number)).ToArray();
        var box = AddBox(overlay);
        // Next and No share the corner place and Yes stands to their left, so Next would lie over
        // No if both were active.
        var next = AddAnswer(box, YCKE.Tutorial.Next, "Next", place: 0).Primary();
        var yes = AddAnswer(box, YCKE.Tutorial.Yes, "Yes", place: 1).Primary();
        var no = AddAnswer(box, YCKE.Tutorial.No, "No", place: 0);
        world.AddChild("TutorialRunner").Add(new TutorialExt
        {
            BTutorialBox = box.Plate,
            TTutorialBox = box.Words,
            BTutorialNext = next.Look().Signal,
            TTutorialNext = next.Caption(),
            BTutorialYes = yes.Look().Signal,
            TTutorialYes = yes.Caption(),
            BTutorialNo = no.Look().Signal,
            TTutorialNo = no.Caption(),
            BTutorialCircle1 = circles[0],
            BTutorialCircle2 = circles[1],
            BTutorialCircle3 = circles[2],
            TutorialCircleGrid = AddBoardCircle(world),
        });
        scene.HUDTutText = overlay;
    }

    /// <summary>
    /// The zero sizes are only placeholders. TutorialBox lays everything out as soon as its text,
    /// the canvas size or its position differs from what it last laid out.
    /// </summary>
    private static TutorialBox AddBox(SceneObject overlay)
    {
        var box = overlay.Group("TutorialBox");
        return box.Add(new TutorialBox
        {
            Overlay = overlay,
            Plate = box.Add(new UiImage { TakesPointer = true }),
            Edge = box.Add(new UiImage { Color = TutorialRings.Color }),
            Words = box.Label("Words", "", Vector2.Zero, Vector2.Zero, fontSize: 28).Aligned(Align.TopLeft),
            Progress = box.Image("Progress", null, Vector2.Zero, Vector2.Zero, TutorialRings.Color),
            Answers = box.Group("Answers"),
        });
    }

    /// <summary>The places count leftward from the box's bottom right corner.</summary>
    private static HUDButtonClickedEvent AddAnswer(TutorialBox box, string name, string text, int place)
    {
        var size = TutorialBox.AnswerSize;
        // Buttons are placed by their centres. With answers of 180 by 60, place 0 lies at (-90,
        // 30) and place 1 at (-286, 30), which leaves 16 between them.
        return box.Answers.Button(name, text, new Vector2((-size.X / 2) - (place * (size.X + 16)), size.Y / 2), size);
    }

    private static UiImage AddHudCircle(SceneObject overlay, int number)
    {
        var circle = overlay.Group($"TutorialCircle{number}").Hidden();
        // The ring and its image sit on the same object, so the image travels along when the ring
        // moves its owner.
        return circle.Add(new HomingRing { Image = circle.Add(new UiImage()) }).Image;
    }

    private static SceneObject AddBoardCircle(SceneObject world)
    {
        var circle = world.AddChild("TutorialCircleGrid").Hidden();
        // The pulse sets the scale of this inner object, which leaves the position and scale of
        // the outer one to whoever places the circle.
        var ring = circle.AddChild("Ring");
        var overShips = Material.Flat with { Texture = TutorialRings.OnBoard, OnTop = true, Order = OrderAboveBadges };
        ring.Add(new MeshRenderer(Meshes.Square, overShips));
        var player = ring.Add(new ClipPlayer { DefaultClip = "Pulse" });
        // The scale goes from 1.1 to 1.24 at half time and back to 1.1, so the loop closes without
        // a jump.
        player.Clips["Pulse"] = new AnimationClip(
            TutorialRings.PulseSeconds,
            static (item, progress) => item.LocalScale = new Vector3(1.1f + (0.14f * TutorialRings.Swell(progress))),
            Loops: true);
        return circle;
    }
}
