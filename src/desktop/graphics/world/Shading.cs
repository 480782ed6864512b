namespace Stage.Desktop;

/// <summary>The parts of the surface shader that a surface needs. Each mix is a program, so none pays for the rest.</summary>
[Flags]
internal enum Shading
{
    Plain = 0,
    Lit = 1,
    Shell = 2,
    Textured = 4,
    Ribbon = 8,

    /// <summary>In place of <see cref="Lit"/>: far cheaper, and on flat facets all but the same.</summary>
    VertexLit = 16,
}
