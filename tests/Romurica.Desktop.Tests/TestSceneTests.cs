/*
 * Runs the built-in test scene on a headless host and checks what it draws, what it logs for
 * clicks and keys, and the pixels of its two painted pictures. Each scene test registers the scene
 * with a callback that makes blank textures, boots it by name, and runs frames by hand. Input is
 * queued before a frame and its effect is read after that frame.
 */
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;

namespace Romurica.Desktop.Tests;

public sealed class TestSceneTests
{
    [Fact]
    public void The_test_scene_runs_headless_and_draws_both_languages_over_the_picture()
    {
        var host = new HeadlessHost(720, 1280);
        var pictures = new List<BlankTexture>();
        TestScene.Register(host.Scenes, (name, rgba, size) =>
        {
            Assert.Equal(size * size * 4, rgba.Length);
            var texture = new BlankTexture(size, size, name);
            // Kept in creation order, to be compared below with the order in which the textures
            // are drawn.
            pictures.Add(texture);
            return texture;
        }, "Fonts/Test");

        host.Runtime.Boot(null, TestScene.Name);
        host.RunFrame();
        host.RunFrame();

        // If nothing was rendered the list is empty, so the checks below fail with a clear message
        // instead of a null reference.
        var items = host.Renderer.Last?.Items.ToList() ?? [];
        var texts = items.Where(item => item.Kind == DrawKind.Text).Select(item => item.Text!.Text).ToList();
        Assert.Contains(TestScene.JapaneseTitle, texts);
        Assert.Contains(TestScene.EnglishTitle, texts);
        // The room first, the cat over it, both over the same square inside the 720 x 1280 screen.
        var layers = items.Where(item => item.Kind == DrawKind.Texture).ToList();
        Assert.Equal(["TestRoom", "TestCat"], layers.Select(item => ((BlankTexture)item.Texture!).Name));
        Assert.Equal(pictures, layers.Select(item => item.Texture));
        Assert.Equal(layers[0].LocalRect, layers[1].LocalRect);
        Assert.Equal(layers[0].Size.X, layers[0].Size.Y, 0.5f);
        Assert.All(layers[0].Corners(), corner => Assert.InRange(corner.X, 0, 720));
        // Items are listed in drawing order, so a smaller index lies underneath. Without any text
        // FindIndex gives -1 and the check fails.
        Assert.True(items.IndexOf(layers[1]) < items.FindIndex(item => item.Kind == DrawKind.Text), "texts are drawn over the picture");
        Assert.Contains(items, item => item.Kind == DrawKind.Rectangle && item.Color.A is > 0 and < 1);
    }

    [Fact]
    public void A_click_on_the_picture_and_a_key_are_logged_and_a_click_beside_it_is_not()
    {
        var host = new HeadlessHost(720, 1280);
        TestScene.Register(host.Scenes, (name, _, size) => new BlankTexture(size, size, name), "Fonts/Test");
        var lines = new List<string>();
        // The log is shared by the whole process, so the sink is removed when the test ends.
        using var sink = Romurica.Engine.Diagnostics.EngineLog.AddSink(entry => lines.Add(entry.Message));
        host.Runtime.Boot(null, TestScene.Name);
        host.RunFrame();

        // Press and release queued together, as a fast click arrives within one frame.
        host.Input.QueuePress(new System.Numerics.Vector2(360, 640));
        host.Input.QueueRelease(new System.Numerics.Vector2(360, 640));
        host.RunFrame();
        host.Input.QueuePress(new System.Numerics.Vector2(360, 100));
        host.Input.QueueRelease(new System.Numerics.Vector2(360, 100));
        host.RunFrame();

        host.Input.QueueKeyDown(new Romurica.Engine.Input.KeyEvent(Romurica.Engine.Input.Key.Space));
        host.RunFrame();

        // Comparing the full list also proves that the second click, at y = 100, logged nothing;
        // lines from other parts of the engine are filtered out by prefix.
        Assert.Equal(["Test scene: picture clicked (1)", "Test scene: key Space"], lines.Where(line => line.StartsWith("Test scene", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_room_is_an_opaque_picture_and_the_cat_a_layer_with_a_transparent_surround()
    {
        var room = TestPicture.PaintRoom();
        var cat = TestPicture.PaintCat();

        Assert.Equal(TestPicture.Size * TestPicture.Size * 4, room.Length);
        // Reads the four bytes of a pixel as one integer, so two pixels count as the same colour
        // only if all channels match.
        var colours = Enumerable.Range(0, room.Length / 4).Select(pixel => BitConverter.ToInt32(room, pixel * 4)).Distinct().Count();
        Assert.True(colours > 50, $"only {colours} colours");
        Assert.All(Enumerable.Range(0, room.Length / 4), pixel => Assert.Equal(255, room[(pixel * 4) + 3]));
        var alphas = Enumerable.Range(0, cat.Length / 4).Select(pixel => cat[(pixel * 4) + 3]).ToList();
        // The first pixel is the top left corner, which the cat must leave transparent.
        Assert.Equal(0, alphas[0]);
        Assert.Contains((byte)255, alphas);
        Assert.True(alphas.Count(alpha => alpha == 0) > alphas.Count / 2, "the cat covers less than half the picture");
    }
}
