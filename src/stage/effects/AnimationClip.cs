namespace Stage;

/// <summary>
/// A motion: <paramref name="Pose"/> puts an object as it is at a progress from 0 to 1. Copies of a template share their clips,
/// so a pose reaches other objects only through the one that it is given.
/// </summary>
public sealed record AnimationClip(float Seconds, Action<SceneObject, float> Pose, bool Loops = false);
