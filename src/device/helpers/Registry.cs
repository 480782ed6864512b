using System.Runtime.CompilerServices;

namespace YorvantilGame.Device;

/// <summary>Lets a registry promise its entries, and name the one that is read before the scene has set it.</summary>
public static class Registry
{
    public static T Filled<T>(T? entry, [CallerMemberName] string name = "")
        where T : class => entry ?? throw new InvalidOperationException($"The scene has not registered its {name} yet.");

    /// <summary>The scene's one component of a type.</summary>
    public static T Find<T>()
        where T : Component => Filled(World.FindComponent<T>(), typeof(T).Name);
}
