using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The wall outlet by the tree and the end of the tree light's cord. Unplugged, the cord ends in
/// a round connector lying on the floor by an empty outlet; plugged in, the white plug sits in
/// the outlet and its short cord is joined to the connector.
/// </summary>
internal static class OutletPainter
{
    public static void Draw(SKCanvas canvas, SKPoint outlet, float size, SKPoint cordFrom, SKPoint connector, bool plugged, float line)
    {
        var plate = SKRect.Create(outlet.X - (size * 0.5f), outlet.Y - (size * 0.62f), size, size * 1.24f);
        Ink.ShadedRect(canvas, plate, Tones.Of(Palette.Skirting, 0.2f, 0.15f), size * 0.1f, size * 0.08f, line);
        using (var hole = Ink.Fill(Palette.Ink))
        {
            foreach (var dy in new[] { -0.25f, 0.25f })
            {
                foreach (var dx in new[] { -0.13f, 0.13f })
                {
                    canvas.DrawRoundRect(SKRect.Create(outlet.X + (size * dx) - (size * 0.035f), outlet.Y + (size * dy) - (size * 0.1f), size * 0.07f, size * 0.2f), size * 0.02f, size * 0.02f, hole);
                }
            }
        }

        // The tree's cord: from the pot along the floor to its connector.
        using (var cord = new SKPath())
        {
            cord.MoveTo(cordFrom);
            cord.CubicTo(cordFrom.X + ((connector.X - cordFrom.X) * 0.3f), connector.Y + (size * 0.3f), connector.X - (size * 0.6f), connector.Y, connector.X, connector.Y);
            StrokeCord(canvas, cord, size * 0.12f, line);
        }

        if (plugged)
        {
            // The plug in the upper socket, its short cord down to the connector.
            using var lead = new SKPath();
            lead.MoveTo(outlet.X, outlet.Y - (size * 0.05f));
            lead.CubicTo(outlet.X + (size * 0.2f), outlet.Y + (size * 0.8f), connector.X + (size * 0.5f), connector.Y - (size * 0.3f), connector.X + (size * 0.2f), connector.Y);
            StrokeCord(canvas, lead, size * 0.1f, line);
            var body = SKRect.Create(outlet.X - (size * 0.26f), outlet.Y - (size * 0.52f), size * 0.52f, size * 0.5f);
            Ink.ShadedRect(canvas, body, Tones.Of(Palette.Cream, 0.3f, 0.14f), size * 0.1f, size * 0.08f, line);
        }

        var joint = SKRect.Create(connector.X - (size * 0.22f), connector.Y - (size * 0.16f), size * 0.44f, size * 0.32f);
        Ink.ShadedRect(canvas, joint, Tones.Of(Palette.FirLight, 0.25f, 0.25f), size * 0.1f, size * 0.06f, line);
        if (!plugged)
        {
            using var mouth = Ink.Fill(Palette.Ink);
            canvas.DrawCircle(joint.Right - (size * 0.04f), joint.MidY, size * 0.05f, mouth);
        }
    }

    private static void StrokeCord(SKCanvas canvas, SKPath path, float width, float line)
    {
        using var under = Ink.Stroke(Palette.Ink, width + (line * 1.2f));
        canvas.DrawPath(path, under);
        using var green = Ink.Stroke(Palette.FirLight, width);
        canvas.DrawPath(path, green);
    }
}
