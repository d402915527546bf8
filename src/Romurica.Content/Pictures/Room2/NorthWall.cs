using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// Room 2 facing north: the café counter at the left (cake case, register, menu board behind
/// its raised front), the chest of six drawers on legs at the right, a window in the corner.
/// The counter and chest close-ups are this wall magnified, so they show the same objects.
/// </summary>
internal static class NorthWall
{
    public const float FloorY = 353;
    public static readonly SKRect CounterFront = new(-6, 240, 236, FloorY);
    public static readonly SKRect Showcase = new(8, 196, 74, 250);
    public static readonly SKRect Register = new(80.7f, 197, 149.5f, 260);
    public static readonly SKRect MenuBoard = new(155, 195, 232, 252);
    public static readonly SKRect ChestCarcass = new(258, 172, 428, 286);
    public static readonly SKRect Window = new(452, 86, 502, 240);

    public static void Base(SKCanvas canvas) => Scene(canvas, 1.2f, prices: false);

    /// <summary>The wall at the given line weight (in wall units); the menu's prices only where they can be read.</summary>
    public static void Scene(SKCanvas canvas, float line, bool prices, int openDrawer = -1, Action<SKCanvas, SKRect, float>? drawerContents = null)
    {
        RoomShell.Draw(canvas, FloorY, windowSide: 1);
        WindowPainter.LightPool(canvas, Window, FloorY);
        WindowPainter.Draw(canvas, Window);
        // The upper garland hangs from the shelf's front edge, bracket to bracket.
        Furnishings.NorthShelf(canvas, line);
        Decor.Garland(canvas, 34, 208, 117, 2, 12);
        CounterPainter.PendantLamp(canvas, new SKPoint(116, 12), 128, 30, line);

        // Behind the counter's front: only their upper parts will show above its lip.
        CounterPainter.Showcase(canvas, Showcase, line);
        RegisterPainter.Place(canvas, Register, new RegisterState(Digits: false), line);
        MenuBoardPainter.Draw(canvas, MenuBoard, line, prices);
        CounterPainter.Front(canvas, CounterFront, line);
        Decor.Garland(canvas, 6, 230, 258, 3, 9);

        // On the chest: a brass lamp and a jar of fir sprigs, neither of which leads anywhere.
        TableLamp(canvas, new SKPoint(292, ChestCarcass.Top - 11), line);
        FirJar(canvas, new SKPoint(396, ChestCarcass.Top - 11), line);
        DrawerChestPainter.Draw(canvas, ChestCarcass, FloorY, line, openDrawer, drawerContents);
    }

    private static void TableLamp(SKCanvas canvas, SKPoint foot, float line)
    {
        var brass = Tones.Of(Palette.Brass, 0.3f, 0.25f);
        Ink.ShadedOval(canvas, SKRect.Create(foot.X - 10, foot.Y - 4, 20, 6), brass, 1.5f, line);
        Ink.ShadedRect(canvas, SKRect.Create(foot.X - 1.6f, foot.Y - 30, 3.2f, 27), brass, 1, 1, line * 0.8f);
        Ink.Glow(canvas, new SKPoint(foot.X, foot.Y - 34), 26, Palette.WarmLight, 0.5f);
        using var shade = new SKPath();
        shade.MoveTo(foot.X - 8, foot.Y - 46);
        shade.LineTo(foot.X + 8, foot.Y - 46);
        shade.LineTo(foot.X + 15, foot.Y - 28);
        shade.LineTo(foot.X - 15, foot.Y - 28);
        shade.Close();
        Ink.Shaded(canvas, shade, Tones.Of(Palette.Linen, 0.2f, 0.15f), 2.5f, line);
    }

    private static void FirJar(SKCanvas canvas, SKPoint foot, float line)
    {
        using var needles = Ink.Stroke(Palette.Fir, line * 1.4f);
        using var light = Ink.Stroke(Palette.FirLight, line);
        foreach (var (dx, h) in new[] { (-9f, 30f), (0f, 38f), (8f, 32f) })
        {
            var top = new SKPoint(foot.X + dx, foot.Y - 14 - h);
            Ink.Segment(canvas, foot.X, foot.Y - 14, top.X, top.Y, line, Palette.WoodDark);
            for (var t = 0.2f; t < 1f; t += 0.12f)
            {
                var p = new SKPoint(foot.X + (dx * t), foot.Y - 14 - (h * t));
                canvas.DrawLine(p.X, p.Y, p.X - 5, p.Y + 3, needles);
                canvas.DrawLine(p.X, p.Y, p.X + 5, p.Y + 3, light);
            }
        }

        Decor.Bauble(canvas, new SKPoint(foot.X - 8, foot.Y - 30), 3, Palette.Gold);
        Ink.ShadedRect(canvas, SKRect.Create(foot.X - 9, foot.Y - 20, 18, 20), Tones.Of(new SKColor(0xC8, 0xDC, 0xDA), 0.3f, 0.15f), 3, 2, line);
        Ink.ShadedRect(canvas, SKRect.Create(foot.X - 9.5f, foot.Y - 14, 19, 4), Tones.Of(Palette.Gold, 0.3f, 0.2f), 1, 1, line * 0.7f);
    }
}
