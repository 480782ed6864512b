using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Two embedded shaders, linked. Its setters apply while it is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locationByName = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header + Read(vertexFile));
        Attach(ShaderType.FragmentShader, header + Read(fragmentFile));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DesktopException($"OpenGL cannot use {vertexFile} with {fragmentFile}", gl.GetProgramInfoLog(handle));
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new InvalidOperationException($"The shader {file} is not embedded."));
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DesktopException("OpenGL cannot compile a shader", gl.GetShaderInfoLog(shader));
        }

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    private int Location(string name) =>
        locationByName.TryGetValue(name, out var location) ? location : locationByName[name] = gl.GetUniformLocation(handle, name);
}
