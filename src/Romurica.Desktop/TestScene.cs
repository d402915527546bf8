using System.Numerics;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;

namespace Romurica.Desktop;

/// <summary>
/// What the window shows until the game's own pages are wired in: Japanese and English text over a picture, enough
/// to see that text, pictures, layout and the letterbox all work.
/// </summary>
public static class TestScene
{
    public const string Name = "DesktopTest";
    public const string JapaneseTitle = "ロムリカ13 ― 猫だらけのクリスマス";
    public const string EnglishTitle = "Romurica 13 — a Christmas house full of cats";
    public const string Subtitle = "ふたつの部屋・12のパズル / Two rooms, twelve puzzles";

    /// <summary>Registers the scene; <paramref name="makePicture"/> turns named RGBA bytes of a square into a texture of the host.</summary>
    public static void Register(SceneManager scenes, Func<string, byte[], int, ITexture> makePicture, string fontPath)
    {
        scenes.Register(Name, scene => scene.Add(Build(
            makePicture("TestRoom", TestPicture.PaintRoom(), TestPicture.Size),
            makePicture("TestCat", TestPicture.PaintCat(), TestPicture.Size),
            fontPath)));
    }

    private static Canvas Build(ITexture room, ITexture cat, string fontPath)
    {
        var canvas = new Canvas("TestCanvas");
        canvas.AddBehaviour<KeyEcho>();
        var background = new ImageNode("Background") { Color = Color.FromBytes(0xF6, 0xEF, 0xE2) };
        background.SetParent(canvas);
        background.Stretch();

        var image = new LayeredImageNode("Picture");
        image.SetLayer(0, room);
        image.SetLayer(1, cat);
        image.SetParent(canvas);
        image.AnchorMin = image.AnchorMax = new Vector2(0.5f, 0.5f);
        image.SizeDelta = new Vector2(640, 640);
        // A click on the picture is logged, so a smoke test can see input arrive end to end.
        var clicks = 0;
        image.AddBehaviour<Button>().Click += _ => EngineLog.Info($"Test scene: picture clicked ({++clicks})");

        AddText(canvas, "JapaneseTitle", JapaneseTitle, fontPath, 44, 0.89f, Color.FromBytes(0xB0, 0x20, 0x30));
        AddText(canvas, "EnglishTitle", EnglishTitle, fontPath, 30, 0.83f, Color.FromBytes(0x20, 0x3A, 0x60));
        // A translucent band across the picture's lower edge shows that tint and alpha blend.
        var band = new ImageNode("Band") { Color = new Color(0.7f, 0.1f, 0.15f, 0.5f) };
        band.SetParent(canvas);
        band.AnchorMin = new Vector2(0, 0.25f);
        band.AnchorMax = new Vector2(1, 0.25f);
        band.SizeDelta = new Vector2(0, 60);

        AddText(canvas, "Subtitle", Subtitle, fontPath, 26, 0.17f, Color.FromBytes(0x40, 0x40, 0x40));
        return canvas;
    }

    private static void AddText(Canvas canvas, string name, string text, string fontPath, float size, float height, Color color)
    {
        var node = new TextNode(name) { Text = text, FontPath = fontPath, FontSize = size, Color = color, Alignment = TextAlignment.MiddleCenter };
        node.SetParent(canvas);
        node.AnchorMin = new Vector2(0, height);
        node.AnchorMax = new Vector2(1, height);
        node.SizeDelta = new Vector2(-40, size * 1.6f);
    }
}
