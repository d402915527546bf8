/*
 * Paints two square pictures of the same size with Skia and returns each as raw RGBA bytes. Both
 * public painters go through one render step, which supplies a cleared canvas and copies the
 * pixels out. Because the layers share one coordinate system, the cat lands in its place in the
 * room when they are stacked without an offset. Within a layer, later shapes cover earlier ones,
 * so the order of the drawing calls matters.
 */
using SkiaSharp;

namespace Romurica.Desktop;

/// <summary>
/// A small Christmas picture drawn in code, in two layers like the game's pictures: the room, and a cat on a
/// transparent background over it.
/// </summary>
public static class TestPicture
{
    /// <summary>
    /// Sky, snow and floor follow this value, but the tree, gift and cat use fixed coordinates that
    /// fit 512: the floor begins at 512 - 90 = 422, where trunk, gift and cat end.
    /// </summary>
    public const int Size = 512;

    /// <summary>The room, opaque; straight-alpha RGBA bytes, rows top to bottom.</summary>
    public static byte[] PaintRoom() => Render(PaintRoom);

    /// <summary>The cat alone; everything around it is transparent.</summary>
    public static byte[] PaintCat() => Render(canvas => PaintCat(canvas, 400, 360));

    /// <summary>
    /// The result holds Size x Size x 4 bytes, 1,048,576 at 512, without padding between rows.
    /// </summary>
    private static byte[] Render(Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            // The cat layer relies on this: pixels no shape touches must stay fully transparent
            // for the room to show through.
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        return bitmap.Bytes;
    }

    private static void PaintRoom(SKCanvas canvas)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size),
                [new SKColor(0x1B, 0x2A, 0x4A), new SKColor(0x5A, 0x3E, 0x6E)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Size, Size, sky);
        using var snow = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xFF, 0xC0), IsAntialias = true };
        // The fixed seed repeats the same snowfall on each run. Centres stay above y = 392 and
        // radii are 2 to 5, so no flake reaches the floor.
        var random = new Random(13);
        for (var flake = 0; flake < 60; flake++)
        {
            canvas.DrawCircle(random.Next(Size), random.Next(Size - 120), 2 + random.Next(4), snow);
        }
        using var floor = new SKPaint { Color = new SKColor(0x8A, 0x5A, 0x3C) };
        canvas.DrawRect(0, Size - 90, Size, 90, floor);

        using var tree = new SKPaint { Color = new SKColor(0x2E, 0x8B, 0x57), IsAntialias = true };
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start 85 apart but are 130 tall, so each overlaps the one above by 45. The
            // last runs from 240 to 370, where the trunk begins, and is 260 wide.
            var top = 70 + (tier * 85);
            using var builder = new SKPathBuilder();
            builder.MoveTo(170, top);
            builder.LineTo(170 - 70 - (tier * 30), top + 130);
            builder.LineTo(170 + 70 + (tier * 30), top + 130);
            builder.Close();
            using var path = builder.Detach();
            canvas.DrawPath(path, tree);
        }
        using var trunk = new SKPaint { Color = new SKColor(0x6B, 0x3F, 0x22) };
        canvas.DrawRect(150, 370, 40, 52, trunk);
        using var star = new SKPaint { Color = new SKColor(0xFF, 0xD7, 0x00), IsAntialias = true };
        canvas.DrawCircle(170, 66, 16, star);
        using var bauble = new SKPaint { Color = new SKColor(0xE0, 0x30, 0x30), IsAntialias = true };
        foreach (var (x, y) in new[] { (150, 160), (200, 230), (120, 300), (215, 330), (170, 270) })
        {
            canvas.DrawCircle(x, y, 9, bauble);
        }

        using var gift = new SKPaint { Color = new SKColor(0x3A, 0x7B, 0xD5) };
        canvas.DrawRect(250, 372, 70, 50, gift);
        using var ribbon = new SKPaint { Color = new SKColor(0xFF, 0xD7, 0x00) };
        canvas.DrawRect(280, 372, 10, 50, ribbon);
    }

    private static void PaintCat(SKCanvas canvas, float x, float y)
    {
        using var fur = new SKPaint { Color = new SKColor(0xF2, 0x9B, 0x38), IsAntialias = true };
        // With y = 360 the body is centred at 380 and reaches down 42, to the floor line at 422.
        canvas.DrawOval(x, y + 20, 48, 42, fur);
        canvas.DrawCircle(x, y - 40, 34, fur);
        using (var ears = new SKPathBuilder())
        {
            ears.MoveTo(x - 30, y - 55);
            // The ear bases lie inside the head circle, so only the tips stand out; the second ear
            // mirrors the first about x.
            ears.LineTo(x - 22, y - 92);
            ears.LineTo(x - 4, y - 70);
            ears.Close();
            ears.MoveTo(x + 30, y - 55);
            ears.LineTo(x + 22, y - 92);
            ears.LineTo(x + 4, y - 70);
            ears.Close();
            using var path = ears.Detach();
            canvas.DrawPath(path, fur);
        }
        using var tail = new SKPaint { Color = fur.Color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round };
        using (var curve = new SKPathBuilder())
        {
            // The curve starts inside the body oval, which hides the joint because both have the
            // same colour.
            curve.MoveTo(x + 40, y + 40);
            curve.CubicTo(x + 90, y + 30, x + 90, y - 30, x + 60, y - 40);
            using var path = curve.Detach();
            canvas.DrawPath(path, tail);
        }
        using var eye = new SKPaint { Color = new SKColor(0x22, 0x22, 0x22), IsAntialias = true };
        canvas.DrawCircle(x - 12, y - 44, 5, eye);
        canvas.DrawCircle(x + 12, y - 44, 5, eye);
        using var nose = new SKPaint { Color = new SKColor(0xE8, 0x6A, 0x8A), IsAntialias = true };
        canvas.DrawCircle(x, y - 32, 4, nose);
    }
}
