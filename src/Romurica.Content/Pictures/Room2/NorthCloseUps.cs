using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// The counter and the chest of drawers, close: the north wall magnified so that each object
/// lands where the close-up's tap rectangles expect it, drawn at close-up line weight.
/// </summary>
internal static class NorthCloseUps
{
    /// <summary>The counter fills the width: wall x 0–232 spans the picture, its lip at y 318.</summary>
    public static readonly Magnifier Counter = new(512f / 232f, new SKPoint(0, 95.7f));

    /// <summary>The chest's drawer fronts fill the picture, two rows of three.</summary>
    public static readonly Magnifier Chest = new(3.259f, new SKPoint(258 + (23.5f / 3.259f), 172 - (116.5f / 3.259f)));

    public static void CounterView(SKCanvas canvas) => Counter.Paint(canvas, (c, line) => NorthWall.Scene(c, line, prices: true));

    public static void ChestView(SKCanvas canvas) => Chest.Paint(canvas, (c, line) => NorthWall.Scene(c, line, prices: false));
}

/// <summary>A wall picture seen nearer: wall point p lands at (p − Origin) × Zoom.</summary>
internal sealed record Magnifier(float Zoom, SKPoint Origin)
{
    /// <summary>Close-up line weight, in close-up units.</summary>
    public const float Line = 2.4f;

    public void Paint(SKCanvas canvas, Action<SKCanvas, float> scene)
    {
        canvas.Save();
        canvas.Scale(Zoom);
        canvas.Translate(-Origin.X, -Origin.Y);
        scene(canvas, Line / Zoom);
        canvas.Restore();
    }

    /// <summary>A wall rectangle, where it lands in the close-up.</summary>
    public SKRect ToClose(SKRect r) => new((r.Left - Origin.X) * Zoom, (r.Top - Origin.Y) * Zoom, (r.Right - Origin.X) * Zoom, (r.Bottom - Origin.Y) * Zoom);
}
