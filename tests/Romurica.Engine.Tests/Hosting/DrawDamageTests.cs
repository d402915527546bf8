/*
 * Pins down which part of the screen a frame redraws, and when it redraws nothing. The constructor
 * puts a small picture on a full-screen background and runs one frame, so the tests start from a
 * screen already drawn. They then change something, run a frame and read the renderer's count of
 * drawn frames and the damage of its last draw list. A null damage stands for the whole screen.
 */
using Romurica.Engine.Geometry;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Tests.Nodes;

namespace Romurica.Engine.Tests.Hosting;

public sealed class DrawDamageTests
{
    private readonly UiFixture ui = new();
    private readonly ImageNode background;
    private readonly ImageNode small;

    public DrawDamageTests()
    {
        background = UiFixture.Place(new ImageNode("Background") { Texture = new BlankTexture(720, 1280) }, ui.Canvas, 0, 0, 720, 1280);
        small = UiFixture.Place(new ImageNode("Small") { Texture = new BlankTexture(50, 50, "a") }, ui.Canvas, 100, 200, 50, 50);
        // Without this first frame everything would be new to the renderer, and the damage of a
        // single change could not be told apart.
        ui.Host.RunFrame();
    }

    private int Drawn => ui.Host.Renderer.FramesDrawn;

    [Fact]
    public void A_frame_that_draws_what_the_last_one_did_is_not_drawn_and_a_change_draws_its_own_area()
    {
        var drawn = Drawn;
        // Switched off before a frame ever shows it, so neither its arrival nor its later texture
        // may cost a drawn frame.
        var hidden = UiFixture.Place(new ImageNode("Hidden"), ui.Canvas, 0, 0, 10, 10);
        hidden.SetActive(false);
        ui.Host.RunFrame();
        hidden.Texture = new BlankTexture(10, 10);
        ui.Host.RunFrame();
        // Changed and changed back within one frame.
        var first = small.Texture;
        small.Texture = new BlankTexture(50, 50, "b");
        small.Texture = first;
        ui.Host.RunFrame();
        Assert.Equal(drawn, Drawn);

        small.Texture = new BlankTexture(50, 50, "c");
        ui.Host.RunFrame();
        Assert.Equal(drawn + 1, Drawn);
        // Its box, a filtered pixel or two wider on every side.
        Assert.Equal(new Rect(98, 198, 54, 54), ui.Host.Renderer.Last!.Damage);

        // A move covers the old place and the new one.
        small.AnchoredPosition = new(300, 200);
        ui.Host.RunFrame();
        // The left edge comes from the old place, 100 - 2 = 98, and the right edge from the new
        // one, 300 + 50 + 2 = 352, which makes 254.
        Assert.Equal(new Rect(98, 198, 254, 54), ui.Host.Renderer.Last!.Damage);
    }

    [Fact]
    public void A_cropped_picture_damages_only_its_painted_part()
    {
        // Painted in rows 20 to 59 of 100 from the top: 40 to 80 units up a 100-unit box.
        small.SizeDelta = new(100, 100);
        small.AnchoredPosition = new(0, 0);
        ui.Host.RunFrame();
        small.Texture = new PaintedTexture(100, 100, new PixelRegion(10, 20, 30, 40));
        ui.Host.RunFrame();

        // The whole box the old picture filled, and the painted part of the new one.
        Assert.Equal(new Rect(0, 0, 102, 102), ui.Host.Renderer.Last!.Damage);
        // Another texture object counts as a change even with the same painted part. Old and new
        // both cover 10 to 40 across and 40 to 80 up, so two units on every side give 8, 38, 34
        // and 44.
        small.Texture = new PaintedTexture(100, 100, new PixelRegion(10, 20, 30, 40));
        ui.Host.RunFrame();
        Assert.Equal(new Rect(8, 38, 34, 44), ui.Host.Renderer.Last!.Damage);
    }

    public static TheoryData<string> WholeScreenChanges => ["text", "large", "screen", "all"];

    [Theory]
    [MemberData(nameof(WholeScreenChanges))]
    public void Text_a_change_over_most_of_the_screen_a_new_size_or_a_forced_redraw_draw_the_whole_screen(string change)
    {
        var drawn = Drawn;
        switch (change)
        {
            // Text may run past its box.
            case "text":
                UiFixture.Place(new TextNode("Label") { Text = "hi" }, ui.Canvas, 0, 0, 10, 10);
                break;
            case "large":
                // The background's box covers all 720 by 1280 units, so one tint change damages
                // the full screen.
                background.Color = Color.Black;
                break;
            case "screen":
                ui.Host.SetScreenSize(1080, 1920);
                break;
            case "all":
                ui.Host.Runtime.RedrawAll();
                break;
        }
        ui.Host.RunFrame();

        Assert.Equal(drawn + 1, Drawn);
        Assert.Null(ui.Host.Renderer.Last!.Damage);
    }

    /// <summary>
    /// A texture that reports a painted part smaller than itself, with rows counted from the top,
    /// while boxes on screen count upwards.
    /// </summary>
    private sealed class PaintedTexture(int width, int height, PixelRegion painted) : ITexture
    {
        public int Width => width;

        public int Height => height;

        public PixelRegion PaintedRegion => painted;
    }
}
