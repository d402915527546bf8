using SkiaSharp;

namespace Romurica.Content;

/// <summary>Draws one picture in picture units (0 … 512, origin top left, y down).</summary>
internal delegate void Painter(SKCanvas canvas);

/// <summary>
/// One registered picture. A base fills the whole frame; an overlay (Region set) paints its
/// scene only inside the region and stays transparent elsewhere, so overlays stack on the base.
/// </summary>
internal sealed record PictureEntry(string Path, Painter Paint, IReadOnlyList<SKRect>? Region);
