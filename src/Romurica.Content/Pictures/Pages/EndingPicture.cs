/*
 * Paints the ending scene back to front on a 512-unit square, so the order of the calls in Paint
 * decides what hides what. Wall and floor come first, then the tree, confetti, bowl, cat and
 * hearts. Tree and Bowl work from one anchor point and lay their own parts down in the same
 * back-to-front way. The tree's star shape is borrowed from TitleLogo.
 */
using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using SkiaSharp;

namespace Romurica.Content.Pictures.Pages;

/// <summary>The end of the hunt: the white cat beside her found dinner, the lit tree and confetti behind.</summary>
internal static class EndingPicture
{
    public static void Paint(SKCanvas canvas)
    {
        using (var clip = new SKPath())
        {
            // The clip stays in force for the rest of the painting, so it must be set before the
            // first fill; the four corners outside the 36-unit rounding keep whatever the canvas
            // held.
            clip.AddRoundRect(new SKRect(0, 0, 512, 512), 36, 36);
            canvas.ClipPath(clip, antialias: true);
        }
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 360), Palette.Wall, Palette.WallShade);
        Ink.VerticalGradient(canvas, new SKRect(0, 360, 512, 512), Palette.FloorLight, Palette.Floor);
        Decor.Garland(canvas, 0, 512, 40, 4);
        Ink.Glow(canvas, new SKPoint(150, 240), 170, Palette.WarmLight, 0.55f);
        Tree(canvas);
        PropPainter.Confetti(canvas, new SKRect(20, 60, 492, 300), 40, 7f);
        Ink.SoftShadow(canvas, new SKRect(250, 426, 470, 452), 0.35f, 6f);
        Bowl(canvas, new SKPoint(420, 436));
        // Drawn after the bowl, so wherever the two overlap the cat is in front.
        CatPainter.Draw(canvas, Cast.Rabi, CatPose.Sitting, new SKPoint(280, 440), 2.3f);
        using var heart = Ink.Fill(Palette.Pink);
        canvas.DrawPath(Symbols.Heart(new SKPoint(352, 170), 30), heart);
        canvas.DrawPath(Symbols.Heart(new SKPoint(392, 130), 18), heart);
    }

    private static void Tree(SKCanvas canvas)
    {
        var foot = new SKPoint(130, 410);
        Ink.ShadedRect(canvas, new SKRect(116, 392, 144, 430), Tones.Of(Palette.WoodDark), 2f, 3f, 2f);
        // Tiers go from the bottom up. Each is 120 tall but starts only 70 above the last, so it
        // covers the top 50 units of the one below: tier 0 spans y 410 to 290 and tier 1 spans 340
        // to 220.
        for (var tier = 0; tier < 4; tier++)
        {
            var bottom = foot.Y - (tier * 70);
            var half = 110 - (tier * 24);
            using var path = new SKPath();
            path.MoveTo(foot.X - half, bottom);
            path.LineTo(foot.X, bottom - 120);
            path.LineTo(foot.X + half, bottom);
            path.Close();
            Ink.Shaded(canvas, path, Tones.Of(Palette.Fir), 6f, 2.5f);
        }
        var colours = new[] { Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink, Palette.Orange };
        for (var i = 0; i < 14; i++)
        {
            var y = foot.Y - 20 - (i * 20);
            var spread = 90 - (i * 6);
            // Even baubles go left and odd ones right, closer to the trunk as the tree narrows:
            // the first is at x 80.5, y 390 and the last at x 136, y 130.
            var x = foot.X + ((i % 2 == 0 ? -0.55f : 0.5f) * spread);
            Ink.Glow(canvas, new SKPoint(x, y), 12, colours[i % colours.Length], 0.7f);
            Decor.Bauble(canvas, new SKPoint(x, y), 6f, colours[i % colours.Length]);
        }
        using var star = Ink.Fill(Palette.Yellow);
        Ink.Glow(canvas, new SKPoint(foot.X, 112), 30, Palette.WarmLight, 0.8f);
        canvas.DrawPath(TitleLogo.Star(new SKPoint(foot.X, 112), 22), star);
    }

    /// <summary>The dinner bowl, heaped with treats.</summary>
    private static void Bowl(SKCanvas canvas, SKPoint c)
    {
        Ink.Glow(canvas, new SKPoint(c.X, c.Y - 30), 80, Palette.WarmLight, 0.7f);
        var treats = new[] { Palette.Orange, Palette.Brown, Palette.KraftLight, Palette.Orange, Palette.Brown };
        for (var i = 0; i < 9; i++)
        {
            // Integer division makes the rows: treats 0 to 4 form the lower one, and 5 to 8 start
            // again at the left, 14 units higher.
            var x = c.X - 40 + (i % 5 * 20);
            var y = c.Y - 24 - (i / 5 * 14);
            using var treat = Ink.Fill(treats[i % treats.Length]);
            canvas.DrawOval(new SKRect(x - 11, y - 8, x + 11, y + 8), treat);
            using var edge = Ink.Stroke(Palette.Ink, 1.5f);
            canvas.DrawOval(new SKRect(x - 11, y - 8, x + 11, y + 8), edge);
        }
        // The bowl goes over the treats, and its rim at 22 above the centre hides the bottom 6
        // units of the lower row, so they seem to lie inside.
        using var bowl = new SKPath();
        bowl.MoveTo(c.X - 62, c.Y - 22);
        bowl.LineTo(c.X + 62, c.Y - 22);
        bowl.QuadTo(c.X + 56, c.Y + 12, c.X, c.Y + 14);
        bowl.QuadTo(c.X - 56, c.Y + 12, c.X - 62, c.Y - 22);
        bowl.Close();
        Ink.Shaded(canvas, bowl, Tones.Of(Palette.Red), 6f, 2.5f);
        using var paw = Ink.Fill(Palette.Cream);
        canvas.DrawCircle(c.X, c.Y - 4, 7, paw);
        foreach (var dx in new[] { -9f, -3f, 3f, 9f })
        {
            canvas.DrawCircle(c.X + dx, c.Y - 14, 3, paw);
        }
    }
}
