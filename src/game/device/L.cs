namespace Dorvex.Device;

/// <summary>The space game's registry of its host and its scene controllers.</summary>
public static class L
{
    public static DorvexGameController GameControl { get => field ??= new(); set; }

    public static HUDController HUDControl { get => Registry.Filled(field); set; }

    public static PlacementController PlacementControl { get => Registry.Filled(field); set; }

    public static MapSceneController MapDisplayControl { get => Registry.Filled(field); set; }

    /// <summary>The ships' animation settings.</summary>
    public static AnimationSettings SUCkers { get; } = new();
}
