using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>
/// An overlay paints its whole scene in its own state and keeps only its region. Stacked on the
/// base, it must therefore give exactly that scene: anything the state changes outside the
/// region (a tail, an opened flap) would be lost, or left behind from the base.
/// </summary>
public sealed class OverlayConsistencyTests
{
    // Overlays that the game only ever draws over another overlay: the item-taken picture over
    // the opened-container picture.
    private static readonly Dictionary<string, string[]> drawnOver = new()
    {
        ["Zoom13B"] = ["Zoom13A"],
        ["Zoom25B"] = ["Zoom25A"],
        ["Zoom39B"] = ["Zoom39A"],
        ["Zoom40B"] = ["Zoom40A"],
        ["Zoom41B"] = ["Zoom41A"],
        ["Zoom42B"] = ["Zoom42A"],
    };

    [Theory]
    [MemberData(nameof(PictureSet.Overlays), MemberType = typeof(PictureSet))]
    public void Base_and_overlay_together_show_the_overlays_whole_scene(string path)
    {
        var entry = PictureCatalog.Find(path)!;
        var name = path[(path.LastIndexOf('/') + 1)..];
        string[] under = ["Textures/" + name[..^1], .. drawnOver.GetValueOrDefault(name, []).Select(n => "Textures/SubImages/" + n)];
        var stacked = PictureSet.Stack([.. under, path]);
        var scene = Unclipped(entry);
        var wrong = 0;
        for (var y = 0; y < PictureSet.Size; y++)
        {
            for (var x = 0; x < PictureSet.Size; x++)
            {
                // Region edges are antialiased; judge only pixels clearly inside or outside.
                var cx = x + 0.5f;
                var cy = y + 0.5f;
                if (PictureSet.Inside(entry.Region!, cx, cy, 1.5f) && !PictureSet.Inside(entry.Region!, cx, cy, -1.5f))
                {
                    continue;
                }

                var i = ((y * PictureSet.Size) + x) * 4;
                var d = Math.Abs(stacked[i] - scene[i]) + Math.Abs(stacked[i + 1] - scene[i + 1]) + Math.Abs(stacked[i + 2] - scene[i + 2]);
                wrong += d > 90 ? 1 : 0;
            }
        }

        // Thin strokes (fir needles) rasterise a shade differently under a clip; a left-behind
        // tail or flap is hundreds of pixels.
        Assert.True(wrong <= 8, $"{path}: {wrong} pixels differ from its scene");
    }

    private static byte[] Unclipped(PictureEntry entry)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(PictureSet.Size, PictureSet.Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            entry.Paint(canvas);
        }

        using var straight = new SKBitmap(new SKImageInfo(PictureSet.Size, PictureSet.Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.PeekPixels().ReadPixels(straight.PeekPixels());
        return straight.Bytes;
    }
}
