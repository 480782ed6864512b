using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Spreads the light of what glows: blurred down a ladder of ever smaller images, and summed on the way up.</summary>
internal sealed class Glow(GL gl, QuadPainter painter)
{
    private const float LeastStrength = 0.5f;
    private const float StrengthPerStep = 0.12f;

    private static readonly Vector4 Replace = Vector4.One;
    private static readonly Vector4 AddWider = new(0.8f, 0.8f, 0.8f, 0.35f);

    private readonly Lazy<ShaderProgram> _pick = new(() => new ShaderProgram(gl, "quad.vert", "blur.frag", "GLOW_ONLY"));
    private readonly Lazy<ShaderProgram> _blur = new(() => new ShaderProgram(gl, "quad.vert", "blur.frag"));

    public void Add(RenderTarget frame, RenderTarget[] ladder, RenderTarget target)
    {
        Pass(frame, ladder[0], Replace, _pick.Value);
        for (var i = 1; i < ladder.Length; i++)
        {
            Pass(ladder[i - 1], ladder[i], Replace, _blur.Value);
        }

        for (var i = ladder.Length - 1; i > 0; i--)
        {
            Pass(ladder[i], ladder[i - 1], AddWider, _blur.Value);
        }

        // What is bright already takes less, so that an orange flame stays orange.
        painter.Begin(target);
        gl.BlendFunc(BlendingFactor.OneMinusDstColor, BlendingFactor.One);
        painter.Cover(ladder[0], new Vector4(LeastStrength + (StrengthPerStep * ladder.Length)));
    }

    private void Pass(RenderTarget from, RenderTarget to, Vector4 tint, ShaderProgram filter)
    {
        painter.Begin(to);
        painter.Cover(from, tint, filter);
    }
}
