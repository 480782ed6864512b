/*
 * Builds one OpenGL program from two embedded shader texts and sets its uniforms. The constructor
 * does all the building: Read fetches a text and pastes in its includes, Attach compiles it, and
 * the link joins both. Call Use before any Set, because OpenGL writes a uniform to the program in
 * use, whichever object the call is made on. Location asks OpenGL for each name once and remembers
 * the answer.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Two embedded shaders, linked. Its setters apply while it is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locationByName = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL accepts nothing but comments and blanks before the version, so it leads and the
        // defines follow it.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header + Read(vertexFile));
        Attach(ShaderType.FragmentShader, header + Read(fragmentFile));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DesktopException($"OpenGL cannot use {vertexFile} with {fragmentFile}", gl.GetProgramInfoLog(_handle));
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The rows go up untransposed and OpenGL reads them as columns, which turns the row vectors of
    /// Matrix4x4 into GLSL's matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>Gives the shader a second texture, beside the one that is bound.</summary>
    public void Set(string name, GpuTexture texture)
    {
        // A sampler takes the number of a texture unit, here 1. Unit 0 is made active again at the
        // end, so that later binds land there.
        _gl.Uniform1(Location(name), 1);
        _gl.ActiveTexture(TextureUnit.Texture1);
        texture.Bind();
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new InvalidOperationException($"The shader {file} is not embedded."));
        var lines = reader.ReadToEnd().Split('\n');
        // A line such as #include "a.glsl" splits at its quotes into three pieces, and the middle
        // one names the file that replaces it.
        return string.Join('\n', lines.Select(line => line.Split('"') is ["#include ", var other, _] ? Read(other) : line));
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DesktopException("OpenGL cannot compile a shader", _gl.GetShaderInfoLog(shader));
        }

        _gl.AttachShader(_handle, shader);
        // OpenGL only marks an attached shader for deletion, so the program keeps it.
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name that the program does not use gives -1, which is remembered too; OpenGL ignores a
    /// uniform set at -1.
    /// </summary>
    private int Location(string name) =>
        _locationByName.TryGetValue(name, out var location)
            ? location
            : _locationByName[name] = _gl.GetUniformLocation(_handle, name);
}
