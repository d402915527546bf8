using Romurica.Content.Audio;
using SkiaSharp;

namespace Romurica.Content;

/// <summary>
/// Writes every picture as a PNG and every sound as a WAV under its resource path, plus a contact
/// sheet of the pictures: a start for anyone making a folder of replacements.
/// </summary>
public static class ContentExporter
{
    /// <summary>
    /// Cell width in pixels. The picture is drawn 8 smaller, so a margin of 4 stays free on each
    /// side.
    /// </summary>
    private const int Thumb = 160;
    /// <summary>
    /// Height of the text strip under a cell; the baseline sits 15 pixels down in it.
    /// </summary>
    private const int Caption = 22;

    /// <summary>Writes DIR/Textures/….png for every picture and DIR/contact-sheet.png; returns the picture count.</summary>
    public static int ExportAll(string dir, int size = 720)
    {
        var paths = PictureCatalog.Paths.ToArray();
        Parallel.ForEach(paths, path =>
        {
            var png = PictureCatalog.RenderPng(path, size, size);
            // A path that renders to null gets no file, and the other paths carry on.
            if (png is null)
            {
                return;
            }

            var file = Path.Combine(dir, path + ".png");
            // Catalogue paths can contain folders, which must exist before the write.
            // CreateDirectory accepts an existing folder, so parallel items may ask for the same
            // one.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, png);
        });
        WriteContactSheet(Path.Combine(dir, "contact-sheet.png"), paths);
        return paths.Length;
    }

    /// <summary>Writes DIR/Audios/….wav for every sound; returns the sound count.</summary>
    public static int ExportSounds(string dir)
    {
        var paths = SoundCatalog.Paths.ToArray();
        Parallel.ForEach(paths, path =>
        {
            var file = Path.Combine(dir, path + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, SoundCatalog.RenderWav(path)!);
        });
        return paths.Length;
    }

    internal static void WriteContactSheet(string file, IReadOnlyList<string> paths)
    {
        const int Columns = 10;
        var rows = Math.Max(1, (paths.Count + Columns - 1) / Columns);
        using var sheet = new SKBitmap(Columns * Thumb, rows * (Thumb + Caption));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x30, 0x2C, 0x2A));
        using var checker = new SKPaint { Color = new SKColor(0x55, 0x50, 0x4C) };
        using var font = new SKFont(Kit.KitFonts.Latin, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < paths.Count; i++)
        {
            var x = i % Columns * Thumb;
            var y = i / Columns * (Thumb + Caption);

            // A checkerboard behind each thumbnail shows where an overlay is transparent.
            for (var cy = 0; cy < Thumb; cy += 16)
            {
                for (var cx = (cy / 16) % 2 * 16; cx < Thumb; cx += 32)
                {
                    canvas.DrawRect(x + cx, y + cy, 16, 16, checker);
                }
            }

            using var bitmap = PictureCatalog.RenderBitmap(paths[i], Thumb - 8, Thumb - 8);
            if (bitmap is not null)
            {
                canvas.DrawBitmap(bitmap, x + 4, y + 4);
            }

            var name = paths[i][(paths[i].LastIndexOf('/') + 1)..];
            canvas.DrawText(name, x + (Thumb / 2f), y + Thumb + 15, SKTextAlign.Center, font, ink);
        }

        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, data.ToArray());
    }
}
