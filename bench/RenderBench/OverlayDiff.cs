/*
 * Lays each named overlay over its base picture in one bitmap and paints the overlay's own
 * catalogue entry into a second. The two are then compared pixel by pixel, and pixels that differ
 * too much turn red in the stacked one. That bitmap is saved as one PNG per overlay, while the
 * larger differences also go to the console.
 */
using Romurica.Content;
using SkiaSharp;

namespace RenderBench;

/// <summary>Marks in red where base + overlay differs from the overlay's whole scene.</summary>
internal static class OverlayDiff
{
    public static void Write(string dir, string[] overlays)
    {
        foreach (var overlay in overlays)
        {
            var path = "Textures/SubImages/" + overlay;
            var entry = PictureCatalog.Find(path)!;
            using var stacked = new SKBitmap(512, 512);
            using (var canvas = new SKCanvas(stacked))
            {
                // The base's name is the overlay's without its last character, so Zoom07A lies on
                // Textures/Zoom07; a suffix must therefore be exactly one character long.
                using var b = PictureCatalog.RenderBitmap("Textures/" + overlay[..^1], 512, 512)!;
                using var o = PictureCatalog.RenderBitmap(path, 512, 512)!;
                canvas.DrawBitmap(b, 0, 0);
                canvas.DrawBitmap(o, 0, 0);
            }

            using var scene = new SKBitmap(512, 512);
            using (var canvas = new SKCanvas(scene))
            {
                entry.Paint(canvas);
            }

            for (var y = 0; y < 512; y++)
            {
                for (var x = 0; x < 512; x++)
                {
                    var p = stacked.GetPixel(x, y);
                    var q = scene.GetPixel(x, y);
                    // Channel differences are summed and alpha is left out: 20 + 20 + 8 = 48
                    // passes, 49 turns red, and only a sum above 90 is printed. Both colours were
                    // read before the red is written, so the printed one is the drawn colour.
                    if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 48)
                    {
                        stacked.SetPixel(x, y, SKColors.Red);
                        if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 90)
                        {
                            Console.WriteLine($"{overlay}: {x},{y} stacked {p} scene {q}");
                        }
                    }
                }
            }

            using var image = SKImage.FromBitmap(stacked);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(dir, overlay + "-diff.png"), data.ToArray());
        }
    }
}
