namespace Romurica.Resources;

/// <summary>
/// The font of one language: its resource path, under which texts ask for it, and the faces that draw
/// it, best first (a glyph the first face lacks comes from the next).
/// </summary>
public sealed record FontAsset(string Path, IReadOnlyList<byte[]> Faces);
