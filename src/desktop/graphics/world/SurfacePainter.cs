/*
 * Draws a span of surfaces with OpenGL, in the order given. For a surface, Draw finds the shader
 * program for its shading, sets blending, then transform, material and raster state, and issues
 * the triangles. Programs are built on first use and kept in a dictionary. The OpenGL state stays
 * as the last surface left it, so code that draws or clears afterwards must set what it relies on,
 * the depth mask included.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws surfaces on the bound target.</summary>
internal sealed class SurfacePainter(GL gl)
{
    private readonly Dictionary<Shading, ShaderProgram> _programs = [];

    /// <summary>With <paramref name="alphaIsCover"/> the target's alpha tells what is covered; without, what glows.</summary>
    public void Draw(ReadOnlySpan<Surface> surfaces, in Viewpoint viewpoint, bool alphaIsCover)
    {
        // Starts at null in each call, so the first surface sets the viewpoint afresh even when
        // its program is still bound from the last picture. Uniforms belong to a program, so a
        // change of program needs them again.
        ShaderProgram? inUse = null;
        gl.Enable(EnableCap.DepthTest);
        foreach (ref readonly var surface in surfaces)
        {
            var program = ProgramFor(surface.Shading);
            if (program != inUse)
            {
                inUse = program;
                program.Use();
                SetViewpoint(program, viewpoint);
            }

            SetBlend(program, surface.Blend, alphaIsCover);
            SetSurface(program, surface);
            surface.Triangles.Draw(surface.Indices);
        }
    }

    private static void SetViewpoint(ShaderProgram program, in Viewpoint viewpoint)
    {
        var lighting = viewpoint.Lighting;
        program.Set("uProjection", viewpoint.Projection);
        // TransformNormal turns the direction into camera space without the camera's translation,
        // which would bend it.
        program.Set("uToKey", Vector3.TransformNormal(lighting.ToKey, viewpoint.View).AsVector4());
        program.Set("uToFill", Vector3.TransformNormal(lighting.ToFill, viewpoint.View).AsVector4());
        program.Set("uKey", lighting.Key.ToVector());
        program.Set("uFill", lighting.Fill.ToVector());
        program.Set("uAmbient", lighting.Ambient.ToVector());
        program.Set("uRim", lighting.Rim.ToVector());
    }

    private ShaderProgram ProgramFor(Shading shading) =>
        _programs.TryGetValue(shading, out var program)
            ? program
            : _programs[shading] = new(gl, "surface.vert", "surface.frag", shading.ToString().ToUpperInvariant().Split(", "));

    private void SetBlend(ShaderProgram program, Blend blend, bool alphaIsCover)
    {
        var (alphaMix, addedAlpha, kept) = blend switch
        {
            Blend.Opaque => (alphaIsCover ? Vector4.UnitW : Vector4.UnitX, BlendingFactor.One, BlendingFactor.Zero),
            Blend.Alpha =>
                (Vector4.UnitY, alphaIsCover ? BlendingFactor.One : BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha),
            _ => (Vector4.UnitZ, BlendingFactor.One, BlendingFactor.One),
        };
        program.Set("uAlphaMix", alphaMix);
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        // Colour is added unscaled, so under Blend.Alpha it must already be multiplied by its
        // alpha. With source alpha 0.4 over target alpha 0.5, the target gets 0.4 + 0.5 × 0.6 =
        // 0.7 as cover, or 0.3 otherwise.
        gl.BlendFuncSeparate(BlendingFactor.One, kept, addedAlpha, kept);
        // Blended surfaces are tested against depth but leave none, so an opaque surface drawn
        // later from behind one would paint over it.
        gl.DepthMask(blend == Blend.Opaque);
    }

    private void SetSurface(ShaderProgram program, in Surface surface)
    {
        var material = surface.Material;
        Matrix4x4.Invert(surface.ModelView, out var inverse);
        program.Set("uModelView", surface.ModelView);
        // The inverse transpose keeps normals upright under uneven scale: a stretch by 2 along x
        // shrinks a normal's x to a half.
        program.Set("uNormalMatrix", Matrix4x4.Transpose(inverse));
        program.Set("uTint", surface.Tint.ToVector());
        program.Set("uFinish", new Vector4(material.Shine, material.Rim, material.Shell, 0));
        surface.Texture?.Bind();
        Switch(EnableCap.CullFace, !surface.TwoSided);
        // A negative determinant means the transform mirrors the mesh, which reverses its winding;
        // without the swap, culling would drop the wrong side.
        gl.FrontFace(surface.ModelView.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DepthFunc(material.OnTop ? DepthFunction.Always : DepthFunction.Lequal);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
