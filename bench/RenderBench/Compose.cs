/*
 * Draws the layers of each stack from left to right, the first one lowest, and saves the result
 * under the stack's own text as its file name.
 */
using Romurica.Content;
using SkiaSharp;

namespace RenderBench;

/// <summary>Writes chosen layer stacks ("Spot02_2+Spot02_2B") at 720 × 720, one PNG each, to look at one view closely.</summary>
internal static class Compose
{
    private const int Size = 720;

    public static void Write(string dir, IEnumerable<string> stacks)
    {
        foreach (var stack in stacks)
        {
            using var result = new SKBitmap(Size, Size);
            using (var canvas = new SKCanvas(result))
            {
                // Magenta shows through wherever no layer covers, including where a layer gave no
                // bitmap and was skipped.
                canvas.Clear(SKColors.Magenta);
                foreach (var layer in stack.Split('+'))
                {
                    // The last character picks the folder: "Spot02_2" is read from Textures/,
                    // "Spot02_2B" from Textures/SubImages/.
                    var path = (char.IsDigit(layer[^1]) ? "Textures/" : "Textures/SubImages/") + layer;
                    using var bitmap = PictureCatalog.RenderBitmap(path, Size, Size);
                    if (bitmap is not null)
                    {
                        canvas.DrawBitmap(bitmap, 0, 0);
                    }
                }
            }

            using var image = SKImage.FromBitmap(result);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(dir, stack + ".png"), data.ToArray());
        }
    }
}
