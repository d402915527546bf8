/*
 * Paints the logo in three layers: the roundel, the ribbon over its foot, and the caption below.
 * The two public language methods differ only in the texts, typeface and name size they hand to
 * the shared Paint. Roundel depends on none of these and puts the canvas state back when done, so
 * it can also be drawn alone. Positions are fixed units round the centre point, so moving one part
 * means checking its neighbours. Star is a plain shape builder that the ending picture uses too.
 */
using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using SkiaSharp;

namespace Romurica.Content.Pictures.Pages;

/// <summary>
/// The game's logo: a snowy night roundel with the tree and the white cat in a Santa hat, and the
/// name on a red ribbon. Transparent round it, so it sits on the title page's own backdrop.
/// </summary>
internal static class TitleLogo
{
    private static readonly SKPoint centre = new(256, 210);
    private const float Radius = 180f;

    public static void Japanese(SKCanvas canvas) => Paint(canvas, "ロムリカ13", KitFonts.Japanese, 74f, "クリスマスの脱出ゲーム");

    public static void English(SKCanvas canvas) => Paint(canvas, "Romurica 13", KitFonts.Bold, 62f, "A CHRISTMAS ESCAPE GAME");

    private static void Paint(SKCanvas canvas, string name, SKTypeface face, float size, string subtitle)
    {
        Roundel(canvas);
        Ribbon(canvas, name, face, size);
        Caption(canvas, subtitle, face);
    }

    /// <summary>The night roundel alone, centred at (256, 210) with a radius of 190 units; the window icon is made of it.</summary>
    internal static void Roundel(SKCanvas canvas)
    {
        using (var rim = Ink.Fill(Palette.Gold))
        {
            // A full gold disc 10 units wider than the scene; the night sky then covers its
            // middle, and what stays visible is the ring.
            canvas.DrawCircle(centre, Radius + 10, rim);
        }
        // The saved state lets Restore lift the circular clip again; without that the outline
        // below, and later the ribbon and caption, would be cut off at the circle.
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(centre.X, centre.Y, Radius);
            canvas.ClipPath(clip, antialias: true);
        }
        Ink.VerticalGradient(canvas, new SKRect(centre.X - Radius, centre.Y - Radius, centre.X + Radius, centre.Y + Radius), Palette.Night, Palette.NightLow);
        Ink.Glow(canvas, new SKPoint(330, 110), 60, Palette.WarmLight, 0.5f);
        using (var moon = Ink.Fill(Palette.WarmLight))
        {
            canvas.DrawCircle(330, 110, 22, moon);
        }
        // The flakes come before the snowdrift, tree and cat, so they fall behind all three.
        Decor.Snowfall(canvas, new SKRect(centre.X - Radius, centre.Y - Radius, centre.X + Radius, centre.Y + Radius), 70, 2.4f);
        using (var drift = Ink.Fill(Palette.Snow))
        {
            // The oval is wider and lower than the roundel on purpose of the clip: only its upper
            // curve shows, as a hill of snow.
            canvas.DrawOval(new SKRect(40, 300, 480, 460), drift);
        }
        Tree(canvas, new SKPoint(160, 330), 190);
        CatPainter.Draw(canvas, Cast.Rabi, CatPose.Sitting, new SKPoint(300, 352), 1.9f);
        // The hat is placed by hand over the cat's head, sharing its x of 300. Moving or rescaling
        // the cat means moving the hat as well.
        SantaHat(canvas, new SKPoint(300, 190));
        canvas.Restore();
        using var edge = Ink.Stroke(Palette.Ink, 4f);
        canvas.DrawCircle(centre, Radius + 10, edge);
    }

    private static void Tree(SKCanvas canvas, SKPoint foot, float height)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // Sizes are shares of the height, so the tree scales as a whole. At height 190 the
            // tiers start at y 330, 280.6 and 231.2, each covering the tip of the one below.
            var bottom = foot.Y - (tier * height * 0.26f);
            var half = height * (0.34f - (tier * 0.08f));
            using var path = new SKPath();
            path.MoveTo(foot.X - half, bottom);
            path.LineTo(foot.X, bottom - (height * 0.42f));
            path.LineTo(foot.X + half, bottom);
            path.Close();
            Ink.Shaded(canvas, path, Tones.Of(Palette.Fir), 5f, 2.5f);
        }
        var colours = new[] { Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink };
        for (var i = 0; i < 9; i++)
        {
            var y = foot.Y - 14 - (i * height * 0.085f);
            // The spread shrinks by a tenth of its first value per bauble, from 57 to 11.4 at
            // height 190; an eleventh bauble would have none left.
            var spread = (height * 0.3f) - (i * height * 0.03f);
            var x = foot.X + ((i % 2 == 0 ? -0.5f : 0.45f) * spread);
            Decor.Bauble(canvas, new SKPoint(x, y), 5.5f, colours[i % colours.Length]);
        }
        using var star = Ink.Fill(Palette.Yellow);
        // The factor 0.94 is the top tier's tip: two steps of 0.26 plus a tier height of 0.42.
        // Changing either, or the number of tiers, means changing this too.
        canvas.DrawPath(Star(new SKPoint(foot.X, foot.Y - (height * 0.94f)), 16), star);
    }

    private static void SantaHat(SKCanvas canvas, SKPoint brim)
    {
        using var hat = new SKPath();
        hat.MoveTo(brim.X - 46, brim.Y);
        hat.QuadTo(brim.X - 10, brim.Y - 92, brim.X + 62, brim.Y - 62);
        hat.QuadTo(brim.X + 20, brim.Y - 44, brim.X + 44, brim.Y);
        hat.Close();
        Ink.Shaded(canvas, hat, Tones.Of(Palette.Red), 5f, 2.5f);
        using var fur = Ink.Fill(Palette.Snow);
        // The fur band is painted after the hat so that it covers the hat's straight lower edge.
        canvas.DrawRoundRect(new SKRect(brim.X - 54, brim.Y - 12, brim.X + 52, brim.Y + 10), 10, 10, fur);
        canvas.DrawCircle(brim.X + 64, brim.Y - 62, 13, fur);
        using var line = Ink.Stroke(Palette.Ink, 2f);
        canvas.DrawRoundRect(new SKRect(brim.X - 54, brim.Y - 12, brim.X + 52, brim.Y + 10), 10, 10, line);
        canvas.DrawCircle(brim.X + 64, brim.Y - 62, 13, line);
    }

    /// <summary>A red ribbon across the roundel's foot, with folded tails and the name on it.</summary>
    private static void Ribbon(SKCanvas canvas, string name, SKTypeface face, float size)
    {
        var band = new SKRect(36, 352, 476, 446);
        // One outline serves both tails, with side as the mirror sign: the left tail runs from x
        // 36 out to 6, the right one from 476 out to 506.
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side < 0 ? band.Left : band.Right;
            using var tail = new SKPath();
            tail.MoveTo(x, band.Top + 18);
            tail.LineTo(x - (side * -30), band.Top + 18);
            tail.LineTo(x - (side * -30) + (side * 26), band.Top + 18 + ((band.Height) / 2));
            tail.LineTo(x - (side * -30), band.Bottom + 18);
            tail.LineTo(x, band.Bottom + 18);
            tail.Close();
            Ink.FillPath(canvas, tail, Palette.Tint(Palette.Red, -0.3f));
            Ink.Outline(canvas, tail, 2.5f);
        }
        using (var ribbon = new SKPath())
        {
            ribbon.AddRoundRect(band, 8, 8);
            Ink.Shaded(canvas, ribbon, Tones.Of(Palette.Red), 6f, 3f);
        }
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Embolden = face != KitFonts.Bold };
        var width = font.MeasureText(name);
        // A name wider than 400 units is squeezed sideways to fit, while a shorter one keeps its
        // size: a width of 500 gives a scale of 0.8. The height does not change.
        var scale = Math.Min(1f, (band.Width - 40) / width);
        canvas.Save();
        canvas.Translate(256, band.MidY);
        canvas.Scale(scale, 1f);
        using (var shade = new SKPaint { Color = Palette.Tint(Palette.Red, -0.45f), IsAntialias = true })
        {
            // The origin is now the ribbon's middle, so half the unscaled width centres the name.
            // The dark copy lies 2 right and 3 down and must come before the white one to read as
            // its shadow.
            canvas.DrawText(name, (-width / 2) + 2, (size * 0.36f) + 3, SKTextAlign.Left, font, shade);
        }
        using (var ink = new SKPaint { Color = Palette.Snow, IsAntialias = true })
        {
            canvas.DrawText(name, -width / 2, size * 0.36f, SKTextAlign.Left, font, ink);
        }
        canvas.Restore();
    }

    // The subtitle in the name's own face, so the Japanese one has its kana and kanji.
    private static void Caption(SKCanvas canvas, string text, SKTypeface face)
    {
        var japanese = face == KitFonts.Japanese;
        using var font = new SKFont(face, japanese ? 24f : 20f) { Edging = SKFontEdging.Antialias, Embolden = japanese };
        using var ink = new SKPaint { Color = Palette.Gold, IsAntialias = true };
        canvas.DrawText(text, 256, 490, SKTextAlign.Center, font, ink);
    }

    public static SKPath Star(SKPoint c, float r)
    {
        var path = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart, alternate between the full radius and 0.45 of it.
            // Starting at minus 90 degrees puts the first point straight up, since y grows
            // downwards: for r 22 it is 22 above the centre.
            var angle = (MathF.PI / 5 * i) - (MathF.PI / 2);
            var radius = i % 2 == 0 ? r : r * 0.45f;
            var point = new SKPoint(c.X + (radius * MathF.Cos(angle)), c.Y + (radius * MathF.Sin(angle)));
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }
        path.Close();
        return path;
    }
}
