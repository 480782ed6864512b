namespace YorvantilGame.Device;

/// <summary>A speech bubble over a unit, for games that have a chat mode.</summary>
public sealed class ChatBubbleController : Component
{
    public required WorldText TMessage { get; init; }
    public required SceneObject Background { get; init; }
    public bool RotationFlipped { get; private set; }

    public string Text
    {
        get => TMessage.Text;
        set => TMessage.Text = value;
    }

    public void FlipRotation(bool flip) => RotationFlipped = flip;

    /// <summary>Does nothing: a flip is only remembered.</summary>
    public void ApplyFlip(bool flip)
    {
    }
}
