using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>The shape that stands beside a code colour for players who cannot tell the hues apart.</summary>
internal enum MarkShape
{
    Plus,
    Wave,
    Diamond,
    Hash,
    Bars,
    Hourglass,
    Flower,
    Asterisk,
}

/// <summary>
/// Colour marks: with the switch on, every code colour a clue or a control carries also shows a small
/// shape of its own on a cream badge, so two clues differ without telling hues apart. The shapes keep
/// clear of the puzzles' own codes (digits, letters, ● ▲ ■ ♥, ♂ ♀, the star and the crescent of the
/// gifts, the cushions' stripes, dots and checks); the doughnut dials turn, so the marks of their four
/// icings look the same after any quarter turn. Painters call <see cref="Badge"/> with the colour they
/// paint; it draws nothing while the switch is off or for a colour that is no code.
/// </summary>
internal static class ColourMarks
{
    [ThreadStatic]
    private static bool shown;

    [ThreadStatic]
    private static int drawn;

    [ThreadStatic]
    private static float pixelsPerUnit;

    [ThreadStatic]
    private static List<DrawnMark>? record;

    public static IReadOnlyList<(SKColor Colour, MarkShape Shape)> Shapes { get; } =
    [
        (Palette.Red, MarkShape.Plus),
        (Palette.Orange, MarkShape.Wave),
        (Palette.Yellow, MarkShape.Diamond),
        (Palette.Green, MarkShape.Hash),
        (Palette.Blue, MarkShape.Bars),
        (Palette.Purple, MarkShape.Hourglass),
        (Palette.Pink, MarkShape.Flower),
        (Palette.Brown, MarkShape.Asterisk),
    ];

    /// <summary>Whether the painting on this thread shows the marks (the catalogue sets it around one picture).</summary>
    public static bool Shown => shown;

    /// <summary>How many marks this thread has drawn; the catalogue's list of marked pictures is checked against it.</summary>
    public static int Drawn => drawn;

    /// <summary>From now on, notes where on the canvas (in pixels) this thread draws each mark; null stops it.</summary>
    public static void Record(List<DrawnMark>? marks) => record = marks;

    /// <summary>Paints with the marks on or off until the scope ends.</summary>
    /// <paramref name="pixels"/> is the canvas's pixels per picture unit, so that marks too small to read are left out.
    public static Scope Showing(bool on, float pixels = 1f) => new(on, pixels);

    /// <summary>Below this many picture units across (a wall seen whole) a mark could not be read, and is not drawn.</summary>
    public const float SmallestSize = 14f;

    public static MarkShape? ShapeOf(SKColor colour)
    {
        foreach (var (code, shape) in Shapes)
        {
            if (code.Red == colour.Red && code.Green == colour.Green && code.Blue == colour.Blue)
            {
                return shape;
            }
        }
        return null;
    }

    /// <summary>The mark of <paramref name="colour"/>: a cream disc <paramref name="size"/> across with its shape in ink.</summary>
    public static void Badge(SKCanvas canvas, SKColor colour, SKPoint centre, float size)
    {
        var matrix = canvas.TotalMatrix;
        var scale = MathF.Sqrt((matrix.ScaleX * matrix.ScaleX) + (matrix.SkewY * matrix.SkewY));
        if (!shown || ShapeOf(colour) is not { } shape || size * scale / pixelsPerUnit < SmallestSize)
        {
            return;
        }
        drawn++;
        record?.Add(new DrawnMark(colour, matrix.MapPoint(centre), size * scale));
        using (var disc = Ink.Fill(Palette.Cream))
        {
            canvas.DrawCircle(centre, size / 2, disc);
        }
        using (var rim = Ink.Stroke(Palette.Ink, size * 0.09f))
        {
            canvas.DrawCircle(centre, (size / 2) - (size * 0.045f), rim);
        }
        Glyph(canvas, shape, centre, size * 0.6f, Palette.Ink);
    }

    /// <summary>The shape alone, filling a box <paramref name="size"/> across (for the badge pictures of the controls too).</summary>
    public static void Glyph(SKCanvas canvas, MarkShape shape, SKPoint c, float size, SKColor ink)
    {
        var u = size / 2;
        SKPoint At(float x, float y) => new(c.X + (x * u), c.Y + (y * u));
        using var fill = Ink.Fill(ink);
        switch (shape)
        {
            case MarkShape.Plus:
                Lines(canvas, ink, u * 0.42f, (At(-0.9f, 0), At(0.9f, 0)), (At(0, -0.9f), At(0, 0.9f)));
                break;
            case MarkShape.Wave:
                {
                    using var wave = new SKPath();
                    wave.MoveTo(At(-0.85f, 0.1f));
                    wave.CubicTo(At(-0.55f, -0.75f), At(-0.2f, -0.75f), At(0, 0));
                    wave.CubicTo(At(0.2f, 0.75f), At(0.55f, 0.75f), At(0.85f, -0.1f));
                    using var pen = Pen(ink, u * 0.34f);
                    canvas.DrawPath(wave, pen);
                    break;
                }
            case MarkShape.Diamond:
                Polygon(canvas, fill, At(0, -0.95f), At(0.75f, 0), At(0, 0.95f), At(-0.75f, 0));
                break;
            case MarkShape.Hash:
                Lines(
                    canvas,
                    ink,
                    u * 0.24f,
                    (At(-0.35f, -0.9f), At(-0.35f, 0.9f)),
                    (At(0.35f, -0.9f), At(0.35f, 0.9f)),
                    (At(-0.9f, -0.35f), At(0.9f, -0.35f)),
                    (At(-0.9f, 0.35f), At(0.9f, 0.35f)));
                break;
            case MarkShape.Bars:
                Lines(canvas, ink, u * 0.27f, (At(-0.85f, -0.6f), At(0.85f, -0.6f)), (At(-0.85f, 0), At(0.85f, 0)), (At(-0.85f, 0.6f), At(0.85f, 0.6f)));
                break;
            case MarkShape.Hourglass:
                Polygon(canvas, fill, At(-0.75f, -0.9f), At(0.75f, -0.9f), At(0.08f, 0), At(0.75f, 0.9f), At(-0.75f, 0.9f), At(-0.08f, 0));
                break;
            case MarkShape.Flower:
                // Four round petals on the diagonals, clear of the diamond's and the plus's arms.
                foreach (var (x, y) in new[] { (-0.45f, -0.45f), (0.45f, -0.45f), (0.45f, 0.45f), (-0.45f, 0.45f) })
                {
                    canvas.DrawCircle(At(x, y), u * 0.36f, fill);
                }
                canvas.DrawCircle(c, u * 0.22f, fill);
                break;
            case MarkShape.Asterisk:
                {
                    var d = 0.9f * 0.7071f;
                    Lines(canvas, ink, u * 0.22f, (At(-0.9f, 0), At(0.9f, 0)), (At(0, -0.9f), At(0, 0.9f)), (At(-d, -d), At(d, d)), (At(-d, d), At(d, -d)));
                    break;
                }
        }
    }

    private static SKPaint Pen(SKColor ink, float width)
    {
        var pen = Ink.Stroke(ink, width);
        pen.StrokeCap = SKStrokeCap.Round;
        return pen;
    }

    private static void Lines(SKCanvas canvas, SKColor ink, float width, params (SKPoint From, SKPoint To)[] lines)
    {
        using var pen = Pen(ink, width);
        pen.StrokeCap = SKStrokeCap.Butt;
        foreach (var (from, to) in lines)
        {
            canvas.DrawLine(from, to, pen);
        }
    }

    private static void Polygon(SKCanvas canvas, SKPaint fill, params SKPoint[] corners)
    {
        using var path = new SKPath();
        path.AddPoly(corners, close: true);
        canvas.DrawPath(path, fill);
    }

    /// <summary>Restores the switch the thread painted with before.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly bool before;
        private readonly float pixelsBefore;

        public Scope(bool on, float pixels)
        {
            before = shown;
            pixelsBefore = pixelsPerUnit;
            shown = on;
            pixelsPerUnit = pixels;
        }

        public void Dispose()
        {
            shown = before;
            pixelsPerUnit = pixelsBefore;
        }
    }
}

/// <summary>A mark as drawn: its colour, centre and size in the canvas's pixels.</summary>
internal readonly record struct DrawnMark(SKColor Colour, SKPoint Centre, float Size);
