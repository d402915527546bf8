/*
 * Finds rendering changes between two builds by pairing PNG files on their path relative to each
 * export folder. Write drives the run: Difference measures a pair pixel by pixel, and the worst
 * point it returns decides where WriteSheet crops. The before folder sets the list, so a picture
 * found only in the after folder is not reported. Channel is the one measure of distance, so the
 * printed figures and the difference image agree.
 */
using System.Globalization;
using SkiaSharp;

namespace RenderBench;

/// <summary>
/// Compares two exports of the pictures (the "export" command's folders from two builds): prints every picture that
/// changed with its largest channel difference and how many pixels moved, and writes a sheet for each changed
/// picture: before | after | the difference ×8, and below each the square round the largest difference, magnified.
/// </summary>
internal static class ExportCompare
{
    private const int Zoom = 4;
    private const int Amplify = 8;

    public static void Write(string before, string after, string output, int threshold)
    {
        Directory.CreateDirectory(output);
        var changed = 0;
        foreach (var file in Directory.EnumerateFiles(before, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(before, file);
            // The name is the relative path, so this skips only a contact sheet at the top of the
            // folder, not one in a subfolder.
            if (name == "contact-sheet.png")
            {
                continue;
            }
            var other = Path.Combine(after, name);
            if (!File.Exists(other))
            {
                Console.WriteLine($"  missing after: {name}");
                continue;
            }
            using var a = SKBitmap.Decode(file);
            using var b = SKBitmap.Decode(other);
            var (max, moved, worst) = Difference(a, b, threshold);
            // The threshold plays no part here: a picture off by 1 is still counted and printed,
            // but gets a sheet only if some pixel exceeds the threshold.
            if (max == 0)
            {
                continue;
            }
            changed++;
            Console.WriteLine($"  {max,3} max, {moved,7} px over {threshold}: {name}");
            if (moved > 0)
            {
                // Folding subfolders into the file name keeps the sheets flat, as only the output
                // folder itself is created.
                WriteSheet(Path.Combine(output, name.Replace('/', '_')), a, b, worst);
            }
        }
        Console.WriteLine($"{changed} pictures differ; sheets of those with pixels over {threshold} in {output}");
    }

    /// <summary>
    /// Walks both bitmaps by the size of the first, so the two exports must be made with the same
    /// side.
    /// </summary>
    private static (int Max, int Moved, SKPointI Worst) Difference(SKBitmap a, SKBitmap b, int threshold)
    {
        var (max, moved) = (0, 0);
        var worst = SKPointI.Empty;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var d = Channel(a.GetPixel(x, y), b.GetPixel(x, y));
                // The strict comparison keeps the first of equally large differences, in row
                // order.
                if (d > max)
                {
                    (max, worst) = (d, new SKPointI(x, y));
                }
                moved += d > threshold ? 1 : 0;
            }
        }
        return (max, moved, worst);
    }

    /// <summary>
    /// Byte channels are subtracted as int, so a negative result does not wrap before Abs; the
    /// result lies in 0 to 255.
    /// </summary>
    private static int Channel(SKColor p, SKColor q) =>
        Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha)));

    private static void WriteSheet(string file, SKBitmap a, SKBitmap b, SKPointI worst)
    {
        var (w, h) = (a.Width, a.Height);
        // Under each picture, a square round the largest difference, magnified to the picture's width.
        var side = w / Zoom;
        // Clamping keeps the square inside the picture: at 720x720 the side is 180, and a worst
        // point of (10, 700) gives a crop at (0, 540).
        var x = Math.Clamp(worst.X - (side / 2), 0, w - side);
        var y = Math.Clamp(worst.Y - (side / 2), 0, h - side);
        var crop = SKRect.Create(x, y, side, side);
        using var diff = DifferenceImage(a, b);
        using var sheet = new SKBitmap(3 * w, h + w);
        using var canvas = new SKCanvas(sheet);
        using var nearest = new SKPaint { IsAntialias = false };
        SKBitmap[] row = [a, b, diff];
        for (var i = 0; i < row.Length; i++)
        {
            canvas.DrawBitmap(row[i], i * w, 0);
            canvas.DrawBitmap(row[i], crop, SKRect.Create(i * w, h, w, w), nearest);
        }
        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
        Console.WriteLine($"      sheet {file} (magnified round {worst.X},{worst.Y})");
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    private static SKBitmap DifferenceImage(SKBitmap a, SKBitmap b)
    {
        var diff = new SKBitmap(a.Width, a.Height);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                // Capped before the cast, which would otherwise wrap: a difference of 3 gives 24,
                // and 32 or more gives 255.
                var d = (byte)Math.Min(255, Channel(a.GetPixel(x, y), b.GetPixel(x, y)) * Amplify);
                diff.SetPixel(x, y, new SKColor(d, d, d));
            }
        }
        return diff;
    }

    public static int Threshold(string[] args) =>
        args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 2;
}
