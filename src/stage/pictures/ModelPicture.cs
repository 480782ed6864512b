namespace Stage;

/// <summary>A photograph of a template's meshes on a clear ground, taken by the camera that the template carries.</summary>
public sealed class ModelPicture(float width, float height, Func<SceneObject> buildStudio) : Picture(new Vector2(width, height))
{
    /// <summary>
    /// Makes the template: the model, and somewhere in it a <see cref="Camera"/> whose <see cref="Camera.Subject"/> is stretched
    /// over the whole picture.
    /// </summary>
    public SceneObject BuildStudio() => buildStudio();
}
