namespace YorvantilGame.Device;

/// <summary>One page of a tutorial: what it says, what it circles and which click it waits for.</summary>
public sealed record TutorialStep
{
    public string? Text { get; init; }
    public Vector3 TextBoxLoc { get; init; }

    public Vector3? CircleLoc { get; init; }
    public Vector3? CircleSize { get; init; }
    public bool ShowCanvasCircle { get; init; }

    public Vector3? GridCircleLoc { get; init; }
    public Vector3? GridCircleSize { get; init; }

    /// <summary>Zero stands for no block.</summary>
    public int TargetBlockID { get; init; }
    public string? TargetButton { get; init; }

    public bool ShowNext { get; init; }
    public bool ShowYes { get; init; }
    public bool ShowNo { get; init; }

    /// <summary>Whether the block click that led into this step goes on to the game.</summary>
    public bool LetClickThrough { get; init; } = true;
}
