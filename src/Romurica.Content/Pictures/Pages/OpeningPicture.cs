using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Pages;

/// <summary>
/// The start of the story: Christmas in the house, the white cat puzzled over her empty bowl, the
/// others looking innocent, and behind the presents, just showing, the tin her treats were hidden in.
/// </summary>
internal static class OpeningPicture
{
    public static void Paint(SKCanvas canvas)
    {
        StoryRoom.Begin(canvas, 340);
        WindowPainter.Draw(canvas, new SKRect(44, 70, 184, 230));
        Decor.Garland(canvas, 0, 512, 36, 4);

        // The hidden treat: the tin's ears and lid just over the presents, a glint on it.
        TreatBoxPainter.Draw(canvas, new SKRect(356, 226, 456, 336), 2f);
        Present(canvas, new SKRect(330, 282, 418, 358), Palette.Tint(Palette.Fir, 0.15f), Palette.Cream);
        Present(canvas, new SKRect(404, 300, 486, 364), Palette.KraftLight, Palette.Tint(Palette.Fir, 0.1f));
        Sparkle(canvas, new SKPoint(446, 236), 11);

        // The others, who know nothing about it.
        CatPainter.Draw(canvas, Cast.Tora, CatPose.Sleeping, new SKPoint(98, 398), 0.95f, facingRight: true, eyes: CatEyes.Closed);
        CatPainter.Draw(canvas, Cast.Interi, CatPose.Sitting, new SKPoint(300, 372), 0.85f, eyes: CatEyes.Closed);
        CatPainter.Draw(canvas, Cast.Mugi, CatPose.Sitting, new SKPoint(452, 448), 0.95f, facingRight: true);

        // Rabi and her empty bowl.
        Bowl(canvas, new SKPoint(330, 478));
        CatPainter.Draw(canvas, Cast.Rabi, CatPose.Sitting, new SKPoint(196, 488), 1.75f, eyes: CatEyes.Wide);
        Question(canvas, new SKPoint(290, 212));
    }

    private static void Present(SKCanvas canvas, SKRect box, SKColor paper, SKColor ribbon)
    {
        Ink.ShadedRect(canvas, box, Tones.Of(paper), 3f, 4f, 2f);
        using var band = Ink.Stroke(ribbon, box.Width * 0.12f);
        canvas.DrawLine(box.MidX, box.Top + 1, box.MidX, box.Bottom - 1, band);
        canvas.DrawLine(box.Left + 1, box.MidY, box.Right - 1, box.MidY, band);
        using var edge = Ink.Stroke(Palette.Ink, 2f);
        canvas.DrawRoundRect(box, 3, 3, edge);
        GiftBoxPainter.Bow(canvas, new SKPoint(box.MidX, box.Top), box.Width * 0.34f, Tones.Of(ribbon), 1.6f);
    }

    /// <summary>A four-pointed glint, as on something shiny left where it should not be.</summary>
    private static void Sparkle(SKCanvas canvas, SKPoint c, float r)
    {
        Ink.Glow(canvas, c, r * 2.6f, Palette.WarmLight, 0.9f);
        using var star = new SKPath();
        star.MoveTo(c.X, c.Y - r);
        star.QuadTo(c.X, c.Y, c.X + r, c.Y);
        star.QuadTo(c.X, c.Y, c.X, c.Y + r);
        star.QuadTo(c.X, c.Y, c.X - r, c.Y);
        star.QuadTo(c.X, c.Y, c.X, c.Y - r);
        star.Close();
        Ink.FillPath(canvas, star, Palette.Snow);
    }

    /// <summary>Her dinner bowl, licked clean: nothing in it but a crumb.</summary>
    private static void Bowl(SKCanvas canvas, SKPoint c)
    {
        Ink.SoftShadow(canvas, new SKRect(c.X - 62, c.Y + 4, c.X + 62, c.Y + 20), 0.35f, 5f);
        var inside = new SKRect(c.X - 54, c.Y - 30, c.X + 54, c.Y - 12);
        using var bowl = new SKPath();
        bowl.MoveTo(c.X - 56, c.Y - 22);
        bowl.LineTo(c.X + 56, c.Y - 22);
        bowl.QuadTo(c.X + 50, c.Y + 12, c.X, c.Y + 14);
        bowl.QuadTo(c.X - 50, c.Y + 12, c.X - 56, c.Y - 22);
        bowl.Close();
        using (var hollow = Ink.Fill(Palette.Tint(Palette.Kraft, -0.35f)))
        {
            canvas.DrawOval(inside, hollow);
        }

        Ink.Shaded(canvas, bowl, Tones.Of(new SKColor(0x8F, 0xB3, 0xC9)), 5f, 2.4f);
        using (var rim = Ink.Stroke(Palette.Ink, 2.2f))
        {
            canvas.DrawOval(inside, rim);
        }

        using var paw = Ink.Fill(Palette.Cream);
        canvas.DrawCircle(c.X, c.Y - 1, 6, paw);
        foreach (var dx in new[] { -8f, -2.7f, 2.7f, 8f })
        {
            canvas.DrawCircle(c.X + dx, c.Y - 10, 2.6f, paw);
        }
    }

    /// <summary>A big question mark in a thought bubble: where has it gone?</summary>
    private static void Question(SKCanvas canvas, SKPoint c)
    {
        Ink.ShadedOval(canvas, new SKRect(c.X - 40, c.Y - 40, c.X + 40, c.Y + 40), Tones.Of(Palette.Snow, 0.1f, 0.12f), 4f, 2.4f);
        foreach (var (dx, dy, r) in new[] { (-38f, 54f, 9f), (-54f, 78f, 6f) })
        {
            Ink.ShadedOval(canvas, new SKRect(c.X + dx - r, c.Y + dy - r, c.X + dx + r, c.Y + dy + r), Tones.Of(Palette.Snow, 0.1f, 0.12f), 2f, 2f);
        }

        using var mark = new SKPath();
        mark.MoveTo(c.X - 15, c.Y - 12);
        mark.CubicTo(c.X - 15, c.Y - 32, c.X + 17, c.Y - 32, c.X + 16, c.Y - 13);
        mark.CubicTo(c.X + 15, c.Y - 1, c.X, c.Y - 1, c.X, c.Y + 10);
        using (var pen = Ink.Stroke(Palette.Ink, 9f))
        {
            pen.StrokeCap = SKStrokeCap.Round;
            canvas.DrawPath(mark, pen);
        }

        using var dot = Ink.Fill(Palette.Ink);
        canvas.DrawCircle(c.X, c.Y + 25, 5.5f, dot);
    }
}
