using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>The steps in which effects are put together.</summary>
internal static class EffectBuilding
{
    /// <summary>The template of a magic that is shown at its caster. The builder fills the part that is shown.</summary>
    public static MagicController Magic(string name, float seconds, Action<SceneObject> build)
    {
        var item = new SceneObject(name);
        var origin = item.AddChild("Origin");
        build(origin);
        return item.Add(new MagicController
        {
            TypeOfMagic = MagicController.MagicType.Origin,
            DurationSeconds = seconds,
            Origin = origin,
        });
    }

    /// <summary>Adds emitters that play whenever the object comes into the scene.</summary>
    public static SceneObject Emitting(this SceneObject item, params ReadOnlySpan<ParticleStyle> styles)
    {
        foreach (var style in styles)
        {
            item.Add(new ParticleEmitter(style) { PlayWhenActivated = true });
        }

        return item;
    }

    /// <summary>Adds emitters that wait to be played.</summary>
    public static ParticleEmitter[] Emitters(this SceneObject item, params ParticleStyle[] styles) =>
        [.. styles.Select(style => item.Add(new ParticleEmitter(style)))];

    /// <summary>Adds a motion that runs from progress 0 to 1 whenever the object comes into the scene.</summary>
    public static SceneObject Animated(this SceneObject item, float seconds, Action<SceneObject, float> pose, bool loops = false)
    {
        const string OnlyClip = "Play";
        item.Add(new ClipPlayer { DefaultClip = OnlyClip }).Clips[OnlyClip] = new AnimationClip(seconds, pose, loops);
        return item;
    }

    /// <summary>Adds a child that keeps to a place.</summary>
    public static SceneObject At(this SceneObject parent, Place place) =>
        parent.AddChild("Pinned").Animated(1, (item, _) => item.Position = place(item), loops: true);

    /// <summary>The object at a path; what is missing on the way is made.</summary>
    public static SceneObject MakePath(this SceneObject item, string path) =>
        path.Split('/').Aggregate(item, (parent, name) => parent.Find(name) ?? parent.AddChild(name));

    /// <summary>Adds a picture that lies flat, with its top toward the nose.</summary>
    public static MeshRenderer AddDisc(this SceneObject parent, Material sprite, Color color, float width)
    {
        var disc = parent.AddChild("Disc");
        disc.LocalScale = new Vector3(width);
        return disc.Add(new MeshRenderer(Meshes.Square, sprite) { Color = color });
    }

    /// <summary>Adds a small craft in the colour of the ship that it belongs to.</summary>
    public static SceneObject AddCraft(this SceneObject parent, ShipModel model, float scale)
    {
        var craft = parent.AddChild("Craft");
        craft.LocalScale = new Vector3(scale);
        craft.Add(new MeshRenderer(model.Mesh));
        return craft.Animated(0, (item, _) => item.Get<MeshRenderer>()?.Materials = ShipLooks.Of(item.Ship().DefaultColor));
    }

    public static void SetOpacity(this Renderer renderer, float opacity) => renderer.Color = renderer.Color.WithAlpha(opacity);
}
