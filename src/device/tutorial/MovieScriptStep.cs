/*
 * Holds the data of one scene step and is fixed once built, since its properties are init-only. A
 * step that sets nothing has an empty message at the default location, no buttons and the blinking
 * prompt.
 */
namespace YorvantilGame.Device;

/// <summary>One line of a scripted scene: who speaks or moves, and what the message box shows.</summary>
public sealed record MovieScriptStep
{
    public static Vector3 DefaultLocation { get; } = new(1104, 621, 0);

    public bool End { get; init; }

    /// <summary>
    /// Null, like the name and the point below, when the step gives none.
    /// </summary>
    public int? ActorUnitID { get; init; }
    public string? ActorName { get; init; }
    public Vector3? ActorMoveToPoint { get; init; }

    public string Message { get; init; } = "";
    public Vector3 Location { get; init; } = DefaultLocation;

    public bool ShowNext { get; init; }
    public bool ShowYes { get; init; }
    public bool ShowNo { get; init; }
    public bool ShowBlink { get; init; } = true;

    public bool ShowHUDCircleLocation { get; init; }
    public Vector3 HUDCircleLocation { get; init; }
    public bool ShowSceneCircleLocation { get; init; }
    public Vector3 SceneCircleLocation { get; init; }

    /// <summary>
    /// A null name is formatted as empty text, so the result then begins with the colon.
    /// </summary>
    public string FormatMessage() => $"{ActorName}: {Message}";
}
