using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>The stage's meshes, pictures and lines of text in graphics memory, each made when it is first asked for.</summary>
internal sealed class Assets
{
    private const int Megabyte = 1 << 20;

    /// <summary>The range for the longer side of a picture that is seen in the world, and so at any size.</summary>
    private const int LeastWorldSide = 256;
    private const int MostWorldSide = 2048;

    private readonly GL _gl;
    private readonly Photographer _photographer;

    public Assets(GL gl, SurfacePainter painter)
    {
        _gl = gl;
        _photographer = new Photographer(gl, this, painter);
        Meshes = new(24 * Megabyte, mesh => new GpuMesh(gl, mesh));
        WorldTextures = new(32 * Megabyte, picture => Upload(Paint(picture, SizeInWorld(picture))).WithMipmaps());
        Images = new(48 * Megabyte, wanted => Upload(Paint(wanted.Picture, wanted.Size)));
        Letterings = new(12 * Megabyte, lettering => Upload(lettering.Paint()));
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<Picture, GpuTexture> WorldTextures { get; }

    public GpuCache<Lettering, GpuTexture> Letterings { get; }

    private GpuCache<(Picture Picture, PixelSize Size), GpuTexture> Images { get; }

    /// <summary>A picture for being shown flat at that size.</summary>
    public GpuTexture Image(Picture picture, PixelSize size) =>
        picture is PixelPicture ? WorldTextures[picture] : Images[(picture, size)];

    /// <summary>A pixel picture keeps its own size.</summary>
    public Bitmap Paint(Picture picture, PixelSize size) => picture switch
    {
        VectorPicture shapes => ShapePainter.Paint(shapes, size),
        PixelPicture pixels => Bitmap.FromStraightAlpha(PixelSize.Round(pixels.Size), pixels.Pixels),
        ModelPicture model => _photographer.Take(model, size),
        _ => throw new NotSupportedException($"A {picture.GetType().Name} cannot be painted."),
    };

    public void EndFrame()
    {
        Meshes.EndFrame();
        WorldTextures.EndFrame();
        Images.EndFrame();
        Letterings.EndFrame();
    }

    private static PixelSize SizeInWorld(Picture picture)
    {
        var longerSide = MathF.Max(picture.Size.X, picture.Size.Y);
        return PixelSize.Round(picture.Size * (Math.Clamp(longerSide, LeastWorldSide, MostWorldSide) / longerSide));
    }

    private GpuTexture Upload(Bitmap bitmap) => new(_gl, bitmap.Size, bitmap.Pixels);
}
