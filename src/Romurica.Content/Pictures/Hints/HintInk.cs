using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The marks a hint picture adds to the game's own objects: white arrows outlined in ink,
/// numbered badges, the framed value windows of the locks, rings round what matters. No words:
/// hints are shown unchanged in every language.
/// </summary>
internal static class HintInk
{
    public const float Line = 2.6f;

    /// <summary>A warm card filling the frame, for hints that lay things out rather than show a room.</summary>
    public static void Paper(SKCanvas canvas)
    {
        var frame = new SKRect(0, 0, PictureCatalog.PictureUnits, PictureCatalog.PictureUnits);
        Ink.VerticalGradient(canvas, frame, Palette.Tint(Palette.Wall, 0.25f), Palette.Wall);
        using var border = Ink.Stroke(Palette.Tint(Palette.Wall, -0.18f), 6);
        canvas.DrawRoundRect(SKRect.Inflate(frame, -10, -10), 14, 14, border);
    }

    /// <summary>A soft band of paper across part of a picture, so the marks on it stand out.</summary>
    public static void Band(SKCanvas canvas, SKRect band)
    {
        using var path = new SKPath();
        path.AddRoundRect(band, 16, 16);
        Ink.CastShadow(canvas, path, 3, 5, 0.3f, 6);
        Ink.FillPath(canvas, path, Palette.Tint(Palette.Wall, 0.3f));
        Ink.Outline(canvas, path, Line, Palette.SoftInk);
    }

    /// <summary>Draws part of another picture (source, in its units) into a framed window of this one.</summary>
    public static void Inset(SKCanvas canvas, string picture, SKRect source, SKRect target)
    {
        var paint = PictureCatalog.Find(picture)?.Paint ?? throw new InvalidOperationException($"{picture} is not a picture");
        using var window = new SKPath();
        window.AddRoundRect(target, 10, 10);
        Ink.CastShadow(canvas, window, 4, 6, 0.35f, 6);
        canvas.Save();
        canvas.ClipPath(window, antialias: true);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / source.Width, target.Height / source.Height);
        canvas.Translate(-source.Left, -source.Top);
        paint(canvas);
        canvas.Restore();
        using var mat = Ink.Stroke(SKColors.White, 6);
        canvas.DrawRoundRect(target, 10, 10, mat);
        Ink.Outline(canvas, window, Line);
    }

    /// <summary>A whole registered picture (a control's value, say) drawn into a rectangle of this one, unframed.</summary>
    public static void Picture(SKCanvas canvas, string picture, SKRect target)
    {
        var paint = PictureCatalog.Find(picture)?.Paint ?? throw new InvalidOperationException($"{picture} is not a picture");
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / PictureCatalog.PictureUnits, target.Height / PictureCatalog.PictureUnits);
        paint(canvas);
        canvas.Restore();
    }

    /// <summary>Where a point of an inset's source picture lands in this one.</summary>
    public static SKPoint Map(SKRect source, SKRect target, float x, float y) => new(
        target.Left + ((x - source.Left) * target.Width / source.Width), target.Top + ((y - source.Top) * target.Height / source.Height));

    /// <summary>A straight arrow from one point to another, white (or the given colour) with an ink outline.</summary>
    public static void Arrow(SKCanvas canvas, SKPoint from, SKPoint to, float width = 12, SKColor? fill = null)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var len = MathF.Sqrt((dx * dx) + (dy * dy));
        var (ux, uy) = (dx / len, dy / len);
        var (nx, ny) = (-uy, ux);
        var head = width * 2.2f;
        var neck = new SKPoint(to.X - (ux * head), to.Y - (uy * head));
        var h = width / 2;
        using var path = new SKPath();
        path.MoveTo(from.X + (nx * h), from.Y + (ny * h));
        path.LineTo(neck.X + (nx * h), neck.Y + (ny * h));
        path.LineTo(neck.X + (nx * width * 1.25f), neck.Y + (ny * width * 1.25f));
        path.LineTo(to);
        path.LineTo(neck.X - (nx * width * 1.25f), neck.Y - (ny * width * 1.25f));
        path.LineTo(neck.X - (nx * h), neck.Y - (ny * h));
        path.LineTo(from.X - (nx * h), from.Y - (ny * h));
        path.Close();
        Ink.CastShadow(canvas, path, 2, 3, 0.3f, 3);
        Ink.FillPath(canvas, path, fill ?? SKColors.White);
        Ink.Outline(canvas, path, Line);
    }

    /// <summary>
    /// A curved arrow round a centre, from startDegrees (0 = up) turning clockwise through sweep
    /// degrees, with a tick at every quarter it passes.
    /// </summary>
    public static void TurnArrow(SKCanvas canvas, SKPoint c, float radius, float startDegrees, float sweep, float width = 9)
    {
        var oval = new SKRect(c.X - radius, c.Y - radius, c.X + radius, c.Y + radius);
        var head = width * 2.4f;
        var headSweep = head / radius * 180f / MathF.PI;

        // Skia measures from the x axis; our 0 is straight up.
        var start = startDegrees - 90;
        using var arc = new SKPath();
        arc.AddArc(oval, start, sweep - headSweep);
        using var under = Ink.Stroke(Palette.Ink, width + (Line * 2));
        under.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawPath(arc, under);
        using var top = Ink.Stroke(SKColors.White, width);
        top.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawPath(arc, top);

        var endA = (start + sweep) * MathF.PI / 180f;
        var neckA = (start + sweep - headSweep) * MathF.PI / 180f;
        var tip = new SKPoint(c.X + (radius * MathF.Cos(endA)), c.Y + (radius * MathF.Sin(endA)));
        var neck = new SKPoint(c.X + (radius * MathF.Cos(neckA)), c.Y + (radius * MathF.Sin(neckA)));
        var (rx, ry) = (MathF.Cos(neckA), MathF.Sin(neckA));
        using var arrowHead = new SKPath();
        arrowHead.MoveTo(neck.X + (rx * width * 1.3f), neck.Y + (ry * width * 1.3f));
        arrowHead.LineTo(tip);
        arrowHead.LineTo(neck.X - (rx * width * 1.3f), neck.Y - (ry * width * 1.3f));
        arrowHead.Close();
        Ink.FillPath(canvas, arrowHead, SKColors.White);
        Ink.Outline(canvas, arrowHead, Line);
    }

    /// <summary>A round badge with a short text (a digit, a letter) in its middle.</summary>
    public static void Badge(SKCanvas canvas, SKPoint c, float radius, string text, SKColor fill, SKColor? textColour = null)
    {
        using var disc = new SKPath();
        disc.AddCircle(c.X, c.Y, radius);
        Ink.CastShadow(canvas, disc, 2, 3, 0.3f, 3);
        Ink.Shaded(canvas, disc, Tones.Of(fill, 0.25f, 0.18f), radius * 0.12f, Line);
        Text(canvas, text, c, radius * 1.15f, textColour ?? SKColors.White);
    }

    /// <summary>A lock's value window: a thick frame in its code colour, cream glass, and the value showing.</summary>
    public static void Window(SKCanvas canvas, SKPoint c, float size, SKColor frame, string value)
    {
        var window = new SKRect(c.X - (size / 2), c.Y - (size * 0.42f), c.X + (size / 2), c.Y + (size * 0.42f));
        using var path = new SKPath();
        path.AddRoundRect(window, size * 0.14f, size * 0.14f);
        Ink.CastShadow(canvas, path, 2, 4, 0.3f, 4);
        Ink.Shaded(canvas, path, Tones.Of(frame, 0.25f, 0.2f), size * 0.06f, Line);
        var glass = SKRect.Inflate(window, -size * 0.14f, -size * 0.14f);
        using var pane = new SKPath();
        pane.AddRoundRect(glass, size * 0.06f, size * 0.06f);
        Ink.FillPath(canvas, pane, Palette.Cream);
        Ink.Outline(canvas, pane, Line * 0.7f);
        Text(canvas, value, new SKPoint(glass.MidX, glass.MidY), glass.Height * 0.86f, Palette.Ink);
        ColourMarks.Badge(canvas, frame, new SKPoint(window.Left + (size * 0.18f), window.Top + (size * 0.18f)), size * 0.34f);
    }

    /// <summary>A square tile as the image buttons show their values, the content drawn inside.</summary>
    public static void Tile(SKCanvas canvas, SKRect tile, Action<SKRect> content)
    {
        using var path = new SKPath();
        path.AddRoundRect(tile, tile.Width * 0.14f, tile.Width * 0.14f);
        Ink.CastShadow(canvas, path, 2, 4, 0.3f, 4);
        Ink.Shaded(canvas, path, Tones.Of(Palette.Tint(Palette.Linen, 0.3f), 0.3f, 0.1f), tile.Width * 0.05f, Line);
        content(SKRect.Inflate(tile, -tile.Width * 0.12f, -tile.Width * 0.12f));
    }

    /// <summary>A ring drawn round something to point it out, in the given colour over a white halo.</summary>
    public static void Ring(SKCanvas canvas, SKPoint c, float radius, SKColor colour, float width = 5)
    {
        using var halo = Ink.Stroke(SKColors.White, width + 4);
        canvas.DrawCircle(c, radius, halo);
        using var ring = Ink.Stroke(colour, width);
        canvas.DrawCircle(c, radius, ring);
    }

    /// <summary>A rounded frame round something to point it out, in the given colour over a white halo.</summary>
    public static void Frame(SKCanvas canvas, SKRect rect, SKColor colour, float width = 4)
    {
        var radius = Math.Min(rect.Width, rect.Height) * 0.2f;
        using var halo = Ink.Stroke(SKColors.White, width + 4);
        canvas.DrawRoundRect(rect, radius, radius, halo);
        using var frame = Ink.Stroke(colour, width);
        canvas.DrawRoundRect(rect, radius, radius, frame);
    }

    /// <summary>A soft marker patch laid under something, before it is drawn.</summary>
    public static void Highlight(SKCanvas canvas, SKRect rect, SKColor colour)
    {
        var radius = Math.Min(rect.Width, rect.Height) * 0.3f;
        using var patch = Ink.Fill(colour);
        canvas.DrawRoundRect(rect, radius, radius, patch);
        using var edge = Ink.Stroke(Palette.Tint(colour, -0.3f), 1.5f);
        canvas.DrawRoundRect(rect, radius, radius, edge);
    }

    /// <summary>A bold cross over something that does not count.</summary>
    public static void Cross(SKCanvas canvas, SKPoint c, float size)
    {
        foreach (var pen in new[] { Ink.Stroke(SKColors.White, size * 0.22f), Ink.Stroke(Palette.Ink, size * 0.13f) })
        {
            using (pen)
            {
                canvas.DrawLine(c.X - (size / 2), c.Y - (size / 2), c.X + (size / 2), c.Y + (size / 2), pen);
                canvas.DrawLine(c.X + (size / 2), c.Y - (size / 2), c.X - (size / 2), c.Y + (size / 2), pen);
            }
        }
    }

    /// <summary>Short text centred on a point, in the kit's bold face with an ink outline when light.</summary>
    public static void Text(SKCanvas canvas, string text, SKPoint c, float size, SKColor colour)
    {
        using var font = new SKFont(KitFonts.Bold, size);
        using var path = font.GetTextPath(text, SKPoint.Empty);
        var b = path.TightBounds;
        path.Transform(SKMatrix.CreateTranslation(c.X - b.MidX, c.Y - b.MidY));
        if (colour.Red + colour.Green + colour.Blue > 600)
        {
            Ink.Outline(canvas, path, Line * 1.6f);
        }

        Ink.FillPath(canvas, path, colour);
    }
}
