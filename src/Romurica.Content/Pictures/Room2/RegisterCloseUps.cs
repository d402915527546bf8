using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// The register close (Zoom25) with its drawer shut, pulled out with the card and the Moon, and
/// with the Moon taken; the card itself (Zoom26); the menu board (Zoom27); and the register's
/// face as the keypad puzzle's background.
/// </summary>
internal static class RegisterCloseUps
{
    /// <summary>The Moon's compartment, repainted empty once the Moon is taken.</summary>
    public static readonly SKRect MoonRegion = RegisterPainter.RightCompartment;

    public static void Shut(SKCanvas canvas) => Register(canvas, new RegisterState());

    public static void DrawerOut(SKCanvas canvas) => Register(canvas, new RegisterState(DrawerOut: true));

    public static void MoonTaken(SKCanvas canvas) => Register(canvas, new RegisterState(DrawerOut: true, Moon: false));

    private static void Register(SKCanvas canvas, RegisterState state)
    {
        Backdrop(canvas);
        RegisterPainter.Draw(canvas, state, Magnifier.Line);
    }

    /// <summary>The wall behind, lit by the pendant lamp, and the counter's work top the register stands on.</summary>
    private static void Backdrop(SKCanvas canvas)
    {
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 372), Palette.Tint(Palette.Wall, 0.05f), Palette.Tint(Palette.WallShade, -0.05f));
        Ink.Glow(canvas, new SKPoint(250, 0), 300, Palette.WarmLight, 0.5f);
        var top = new SKRect(0, 362, 512, 512);
        Ink.VerticalGradient(canvas, top, Palette.WoodLight, Palette.Tint(Palette.Wood, -0.05f));
        using var seam = Ink.Stroke(Palette.Tint(Palette.Wood, -0.2f), 1.4f);
        foreach (var y in new[] { 400f, 446f, 496f })
        {
            canvas.DrawLine(0, y, 512, y, seam);
        }

        Ink.Segment(canvas, 0, 362, 512, 362, 2, Palette.Ink);
    }

    /// <summary>The card, lying in the drawer's left compartment, seen from straight above.</summary>
    public static void Card(SKCanvas canvas)
    {
        using (var felt = new SKPaint { IsAntialias = true })
        {
            felt.Shader = SKShader.CreateRadialGradient(new SKPoint(256, 240), 420, [Palette.Tint(Palette.BoxInside, 0.35f), Palette.Tint(Palette.BoxInside, 0.05f)], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, 512, 512, felt);
        }

        using (var wall = Ink.Stroke(Palette.Tint(Palette.BoxInside, -0.3f), 10))
        {
            canvas.DrawRect(5, 5, 502, 502, wall);
        }

        canvas.Save();
        canvas.RotateDegrees(-4, 256, 256);
        CardPainter.Draw(canvas, new SKRect(106, 36, 406, 476), 3);
        canvas.Restore();
    }

    /// <summary>The menu board face-on, filling the view, the counter's lip across its foot.</summary>
    public static void MenuBoard(SKCanvas canvas)
    {
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.Wall, 0.04f), Palette.Tint(Palette.WallShade, -0.02f));
        Ink.Glow(canvas, new SKPoint(60, 0), 320, Palette.WarmLight, 0.45f);
        // The same landscape board as on the counter, its feet behind the counter's lip.
        MenuBoardPainter.Draw(canvas, new SKRect(8, 84, 504, 84 + (332 / 0.86f)), 3.2f);
        Ink.ShadedRect(canvas, new SKRect(-8, 436, 520, 520), Tones.Of(Palette.Wood, 0.25f, 0.22f), 3, 8, 3);
        Ink.ShadedRect(canvas, new SKRect(-8, 430, 520, 462), Tones.Of(Palette.WoodLight, 0.2f, 0.25f), 3, 8, 3);
    }

    /// <summary>
    /// The register's face filling the screen: a brass bezel where the game lays its display and a
    /// recessed keypad bed where it lays its keys, so the controls sit in the register itself.
    /// </summary>
    public static void KeypadFace(SKCanvas canvas)
    {
        Backdrop(canvas);
        var body = Tones.Of(new SKColor(0xEE, 0xE2, 0xC8), 0.25f, 0.18f);
        Ink.SoftShadow(canvas, new SKRect(20, 480, 500, 512), 0.4f, 8);
        Ink.ShadedRect(canvas, new SKRect(34, 22, 478, 506), body, 26, 14, 3);
        using (var trim = Ink.Stroke(Palette.Brass, 4))
        {
            canvas.DrawRoundRect(new SKRect(46, 34, 466, 494), 20, 20, trim);
        }

        Ink.ShadedRect(canvas, new SKRect(78, 58, 434, 158), Tones.Of(Palette.Brass, 0.3f, 0.25f), 12, 6, 2.6f);
        Ink.ShadedRect(canvas, new SKRect(92, 70, 420, 146), Tones.Of(new SKColor(0x23, 0x33, 0x2A), 0.12f, 0.2f), 6, 4, 2);

        // The keypad bed: recessed, a shade darker, with the shadow of its rim along the top.
        var bed = new SKRect(98, 160, 446, 484);
        Ink.ShadedRect(canvas, bed, new Tones(Palette.Tint(body.Base, -0.22f), Palette.Tint(body.Base, -0.12f), Palette.Tint(body.Base, -0.02f)), 14, 8, 2.4f);
        foreach (var (x, y) in new[] { (58f, 46f), (454f, 46f), (64f, 482f), (462f, 482f) })
        {
            Ink.ShadedOval(canvas, SKRect.Create(x - 5, y - 5, 10, 10), Tones.Of(Palette.Brass, 0.35f, 0.25f), 2, 1.4f);
        }
    }
}
