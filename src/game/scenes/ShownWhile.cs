using Stage;

namespace Dorvex.Scenes;

/// <summary>Keeps another object switched on exactly while something holds.</summary>
internal sealed class ShownWhile(SceneObject item, Func<bool> holds) : Component
{
    protected override void Settle() => item.Active = holds();
}
