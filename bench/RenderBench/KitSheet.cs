/*
 * Paints two PNG sheets with one bitmap and one canvas: cats by look and pose, then the props.
 * Write saves the first sheet before it clears the canvas for the second, so that order has to
 * stay. Positions are given on a 512 × 512 grid, and the scale set at the start holds for both
 * sheets.
 */
using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace RenderBench;

/// <summary>A sheet of the kit's cats and props, for looking at them outside any picture.</summary>
internal static class KitSheet
{
    public static void Write(string file)
    {
        using var bitmap = new SKBitmap(1440, 1440);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Palette.Wall);
        // One grid unit is 2.8125 pixels. Clear fills the whole bitmap whatever the scale, so it
        // can be called before or after this.
        canvas.Scale(1440 / 512f);
        CatLook[] cats = [Cast.Tora, Cast.Runa, Cast.Mugi, Cast.Interi, Cast.Boss];
        CatPose[] poses = [CatPose.Sitting, CatPose.Lying, CatPose.Sleeping, CatPose.Standing, CatPose.Leaping];
        for (var row = 0; row < cats.Length; row++)
        {
            for (var col = 0; col < poses.Length; col++)
            {
                var eyes = poses[col] == CatPose.Sleeping ? CatEyes.Closed : CatEyes.Open;
                // One row per cat and one column per pose, 102 units apart across and 100 down:
                // the last cat's last pose is placed at (460, 495), so a sixth row or column would
                // fall off the sheet.
                CatPainter.Draw(canvas, cats[row], poses[col], new SKPoint(52 + (col * 102), 95 + (row * 100)), 0.8f, eyes: eyes);
            }
        }

        Save(bitmap, file);
        canvas.Clear(Palette.Wall);
        Props(canvas);
        // Dropping the extension first turns "kit.png" into "kit-props.png".
        Save(bitmap, Path.ChangeExtension(file, null) + "-props.png");
    }

    /// <summary>
    /// The canvas draws straight into the bitmap's memory, so the bitmap can be saved while the
    /// canvas is still open.
    /// </summary>
    private static void Save(SKBitmap bitmap, string file)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    private static void Props(SKCanvas canvas)
    {
        var seat = SofaPainter.Draw(canvas, new SKRect(20, 20, 300, 190));
        for (var i = 0; i < 8; i++)
        {
            // Four to a row, with the index also choosing the pattern: cushion 5 is in column 1,
            // row 1, at (366, 70) to (406, 110).
            CushionPainter.Draw(canvas, new SKRect(320 + (i % 4 * 46), 20 + (i / 4 * 50), 360 + (i % 4 * 46), 60 + (i / 4 * 50)), (CushionPattern)i);
        }

        var wrap = new BoxWrap(Palette.Kraft, Palette.Gold, Bow: true);
        GiftBoxPainter.Closed(canvas, new SKRect(20, 220, 140, 340), wrap, BoxLock.SockTiles);
        GiftBoxPainter.Closed(canvas, new SKRect(150, 220, 270, 340), new BoxWrap(Palette.Linen, Palette.Silver), BoxLock.CushionTiles);
        GiftBoxPainter.Closed(canvas, new SKRect(280, 220, 400, 340), new BoxWrap(Palette.Pewter, Palette.Gold), BoxLock.DoughnutDials);
        GiftBoxPainter.Closed(canvas, new SKRect(20, 350, 140, 470), wrap, BoxLock.DigitWindows, [Palette.Red, Palette.Blue, Palette.Orange, Palette.Purple]);
        // The callback draws the contents in the rectangle it is handed; the negative inflate
        // shrinks that by 20 units on each side.
        GiftBoxPainter.Open(canvas, new SKRect(150, 350, 270, 470), wrap, (c, r) => PropPainter.Stocking(c, SKRect.Inflate(r, -20, -20), 2, 1.5f));
        for (var k = 0; k < 4; k++)
        {
            // The counter moves the drawing 55 units to the right and also picks the variant, so
            // the row shows 0 to 3 side by side.
            PropPainter.Doughnut(canvas, new SKPoint(300 + (k * 55), 400), 22, Palette.Green, k, 1.5f);
            PropPainter.Stocking(canvas, new SKRect(280 + (k * 55), 440, 320 + (k * 55), 480), k, 1.5f);
        }

        _ = seat;
        // Colours and digits are paired by index, and the loop below reads four of each, so both
        // arrays need at least four entries.
        SKColor[] cups = [Palette.Blue, Palette.Purple, Palette.Red, Palette.Orange];
        char[] digits = ['9', '3', '7', '2'];
        for (var i = 0; i < 4; i++)
        {
            PropPainter.Cup(canvas, new SKRect(300 + (i * 52), 120, 336 + (i * 52), 160), cups[i], 1.6f, digits[i]);
        }

        PropPainter.Cracker(canvas, new SKPoint(320, 200), new SKPoint(380, 170), 14, 1.5f);
        PropPainter.ToyMouse(canvas, new SKPoint(430, 190), 50, 1.5f);
        PropPainter.Yarn(canvas, new SKPoint(480, 180), 16, 1.5f);
        RabiPaws.Paw(canvas, new SKPoint(460, 340), new SKPoint(440, 280), 30, showPads: true);
        // Drawn once unlit and once lit, to compare the two states on one sheet.
        TreePainter.Draw(canvas, new SKRect(330, 230, 410, 350), lit: false);
        TreePainter.Draw(canvas, new SKRect(410, 340, 500, 480), lit: true);
        WreathPainter.Draw(canvas, new SKPoint(360, 440), 40);
    }
}
