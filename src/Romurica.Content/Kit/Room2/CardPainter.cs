using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The card kept in the register's drawer: a pencil sketch of the Santa doll with a crescent at
/// his left foot and a star at his right, the only colour on it.
/// </summary>
internal static class CardPainter
{
    public static void Draw(SKCanvas canvas, SKRect card, float line)
    {
        using (var paper = new SKPath())
        {
            paper.AddRoundRect(card, card.Width * 0.04f, card.Width * 0.04f);
            Ink.CastShadow(canvas, paper, line, line * 1.5f, 0.3f, line * 2);
            Ink.Shaded(canvas, paper, Tones.Of(new SKColor(0xFA, 0xF5, 0xEA), 0.2f, 0.08f), card.Width * 0.03f, line);
        }

        var border = SKRect.Inflate(card, -card.Width * 0.06f, -card.Width * 0.06f);
        using (var gold = Ink.Stroke(Palette.Gold, Math.Max(0.6f, line * 0.8f)))
        {
            canvas.DrawRoundRect(border, card.Width * 0.02f, card.Width * 0.02f, gold);
        }

        // The doll in pencil: the same drawing, washed to grey.
        var doll = SKRect.Create(card.MidX - (card.Width * 0.3f), card.Top + (card.Height * 0.1f), card.Width * 0.6f, card.Width * 0.96f);
        if (doll.Bottom > card.Bottom - (card.Height * 0.1f))
        {
            var h = card.Height * 0.8f;
            doll = SKRect.Create(card.MidX - (h * 0.3125f), card.Top + (card.Height * 0.1f), h * 0.625f, h);
        }

        using (var pencil = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(pencilGrey) })
        {
            canvas.SaveLayer(pencil);
            SantaDollPainter.Draw(canvas, doll, new DollState(Detail: false), line);
            canvas.Restore();
        }

        var left = SantaDollPainter.LeftSole(doll);
        var right = SantaDollPainter.RightSole(doll);
        using var moon = SantaDollPainter.Crescent(new SKPoint(left.MidX, left.MidY), left.Width * 0.32f);
        Ink.Shaded(canvas, moon, Tones.Of(Palette.Yellow, 0.3f, 0.2f), left.Width * 0.06f, line * 0.7f);
        using var star = SantaDollPainter.Star(new SKPoint(right.MidX, right.MidY), right.Width * 0.32f);
        Ink.Shaded(canvas, star, Tones.Of(Palette.Gold, 0.3f, 0.2f), right.Width * 0.06f, line * 0.7f);
    }

    // Grey from luminance, lifted toward the paper so it reads as pencil.
    private static readonly float[] pencilGrey =
    [
        0.18f, 0.36f, 0.08f, 0, 0.36f,
        0.18f, 0.36f, 0.08f, 0, 0.35f,
        0.18f, 0.36f, 0.08f, 0, 0.33f,
        0, 0, 0, 1, 0,
    ];
}
