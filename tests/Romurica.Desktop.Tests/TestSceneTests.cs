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
        TestScene.Register(host.Scenes, (rgba, width, height) =>
        {
            Assert.Equal(width * height * 4, rgba.Length);
            var texture = new BlankTexture(width, height, "TestPicture");
            pictures.Add(texture);
            return texture;
        }, "Fonts/Test");

        host.Runtime.Boot(null, TestScene.Name);
        host.RunFrame();
        host.RunFrame();

        var items = host.Renderer.Last?.Items.ToList() ?? [];
        var texts = items.Where(item => item.Kind == DrawKind.Text).Select(item => item.Text!.Text).ToList();
        Assert.Contains(TestScene.JapaneseTitle, texts);
        Assert.Contains(TestScene.EnglishTitle, texts);
        var picture = Assert.Single(items, item => item.Kind == DrawKind.Texture);
        Assert.Same(Assert.Single(pictures), picture.Texture);
        // The picture is square and sits inside the 720 x 1280 screen.
        Assert.Equal(picture.Size.X, picture.Size.Y, 0.5f);
        Assert.All(picture.Corners(), corner => Assert.InRange(corner.X, 0, 720));
        Assert.True(items.IndexOf(picture) < items.FindIndex(item => item.Kind == DrawKind.Text), "texts are drawn over the picture");
    }

    [Fact]
    public void A_click_on_the_picture_is_logged_and_one_beside_it_is_not()
    {
        var host = new HeadlessHost(720, 1280);
        TestScene.Register(host.Scenes, (_, width, height) => new BlankTexture(width, height), "Fonts/Test");
        var lines = new List<string>();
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

        Assert.Equal(["Test scene: picture clicked (1)"], lines.Where(line => line.StartsWith("Test scene", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_picture_is_a_real_picture_not_a_flat_colour()
    {
        var rgba = TestPicture.PaintRgba();

        Assert.Equal(TestPicture.Size * TestPicture.Size * 4, rgba.Length);
        var colours = Enumerable.Range(0, rgba.Length / 4).Select(pixel => BitConverter.ToInt32(rgba, pixel * 4)).Distinct().Count();
        Assert.True(colours > 50, $"only {colours} colours");
        Assert.All(Enumerable.Range(0, rgba.Length / 4), pixel => Assert.Equal(255, rgba[(pixel * 4) + 3]));
    }
}
