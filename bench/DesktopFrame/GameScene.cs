/*
 * Builds the benchmark's scene and the pixels for its picture. The registered callback creates the
 * node tree, asking the caller's makeLayer for one texture per layer, and hands the finished
 * picture node to animate. LayerPixels is separate, so that the caller can turn its bytes into
 * textures with whatever uploader it has.
 */
using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;

namespace Romurica.Bench.DesktopFrame;

/// <summary>What a close-up of the game draws: a picture of six full-size layers and a dozen labelled controls.</summary>
public static class GameScene
{
    public const string Name = "Bench";
    public const int LayerCount = 6;
    public const int ControlCount = 12;

    public static void Register(SceneManager scenes, Func<int, ITexture> makeLayer, string fontPath, Action<Node> animate)
    {
        scenes.Register(Name, scene =>
        {
            var canvas = new Canvas("BenchCanvas");
            var picture = new RectNode("Picture");
            picture.SetParent(canvas);
            picture.Stretch();
            for (var layer = 0; layer < LayerCount; layer++)
            {
                var image = new ImageNode($"Layer{layer}") { Texture = makeLayer(layer) };
                image.SetParent(picture);
                image.Stretch();
            }
            for (var control = 0; control < ControlCount; control++)
            {
                var button = new ImageNode($"Control{control}") { Color = Color.FromBytes(0x30, 0x30, 0x40, 0xC0) };
                button.SetParent(canvas);
                // Equal minimum and maximum anchors pin the button to a point, so its size comes
                // from SizeDelta alone. Controls fill two columns row by row: control 5 is in
                // column 1, row 2, at 0.75 across and 0.24 down.
                button.AnchorMin = button.AnchorMax = new Vector2(0.25f + (0.5f * (control % 2)), 0.1f + (0.07f * (control / 2)));
                button.SizeDelta = new Vector2(300, 70);
                button.AddBehaviour<Button>();
                var label = new TextNode("Label") { Text = $"ボタン {control + 1} / Button {control + 1}", FontPath = fontPath, FontSize = 30, Color = Color.White };
                label.SetParent(button);
                label.Stretch();
            }
            scene.Add(canvas);
            // Runs after the canvas has joined the scene, so animate receives a picture with all
            // its layers in place.
            animate(picture);
        });
    }

    /// <summary>A layer of straight-alpha RGBA: an opaque base, then partly transparent overlays.</summary>
    public static byte[] LayerPixels(int layer, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Four bytes per pixel, row by row. A zero width or height never gets here, so the
                // divisions below cannot be by zero.
                var index = ((y * width) + x) * 4;
                pixels[index] = (byte)((x * 255 / width) ^ (layer * 40));
                pixels[index + 1] = (byte)((y * 255 / height) ^ (layer * 70));
                pixels[index + 2] = (byte)(layer * 42);
                // Overlays are diagonal stripes, 96 of each 256 steps of x + y, moved by 50 per
                // layer. In layer 2, x + y = 170 gives 270 % 256 = 14, which is drawn with alpha
                // 200.
                pixels[index + 3] = layer == 0 ? (byte)255 : (byte)((x + y + (layer * 50)) % 256 < 96 ? 200 : 0);
            }
        }
        return pixels;
    }
}
