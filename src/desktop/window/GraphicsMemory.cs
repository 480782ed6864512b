using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Rates the graphics device in megabytes, the measure by which the game picks its first graphics level.</summary>
internal static class GraphicsMemory
{
    // Core OpenGL cannot be asked for its memory, and the figure would say little: the kind of device is what tells its speed.
    private const int None = 0;
    private const int SharedWithProcessor = 1024;
    private const int GraphicsCard = 2048;

    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    private static readonly string[] IntegratedNames =
        ["Intel", "Radeon Graphics", "Radeon(TM) Graphics", "Mali", "Adreno", "V3D"];

    public static int Megabytes(GL gl)
    {
        var device = gl.GetStringS(StringName.Renderer);
        return IsAmong(SoftwareNames) ? None : IsAmong(IntegratedNames) ? SharedWithProcessor : GraphicsCard;

        bool IsAmong(string[] names) => names.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
