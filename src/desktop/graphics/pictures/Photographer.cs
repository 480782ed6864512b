using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Takes the photographs of models: drawn several times too large, then halved down to size.</summary>
internal sealed class Photographer(GL gl, Assets assets, SurfacePainter painter)
{
    /// <summary>A photograph with a longer side than this is drawn twice as large, a smaller one four times.</summary>
    private const int SmallSide = 400;

    public Bitmap Take(ModelPicture picture, PixelSize size)
    {
        var studio = picture.BuildStudio();
        var camera = studio.GetInTree<Camera>() ?? throw new InvalidOperationException($"The studio {studio} has no camera.");
        var lens = camera.Orthographic
            ? Rect.Around(Vector2.Zero, picture.Size * (2 * camera.OrthographicSize / picture.Size.Y))
            : camera.Subject;
        var drawnSize = size.Scaled(Math.Max(size.Width, size.Height) > SmallSide ? 2 : 4);
        var viewpoint = new Viewpoint(camera, lens, drawnSize);

        using var list = new SurfaceList(gl, assets);
        var surfaces = list.Collect(studio, viewpoint);
        using var drawn = RenderTarget.OnTexture(gl, drawnSize, withDepth: true);
        drawn.Clear();
        painter.Draw(surfaces, viewpoint, alphaIsCover: true);

        using var doubled = RenderTarget.OnTexture(gl, size.Scaled(2));
        using var finished = RenderTarget.OnTexture(gl, size);
        drawn.CopyTo(doubled);
        doubled.CopyTo(finished, upsideDown: true);
        return new Bitmap(size, finished.ReadPixels());
    }
}
