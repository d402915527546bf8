/*
 * Checks that LocalizeText and LocalizeImage follow the provider's language on live nodes. The
 * constructor registers a provider over fake resources in the global container and loads a scene
 * holding an empty root; the tests then attach nodes to that root and compare their text, font,
 * spacing or texture. Load runs the provider's first stage, and some tests attach nodes before it
 * to see them filled in later. Changes to the tree and the language go through host.Invoke.
 */
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;
using Romurica.Model;
using Romurica.Resources;

namespace Romurica.Tests.Resources;

public sealed class LocalizeComponentTests
{
    /// <summary>
    /// Differs from the 1 that English text gets, so a test can see the spacing change and come
    /// back.
    /// </summary>
    private const float TemplateSpacing = 1.25f;

    private readonly HeadlessHost host = new();
    private readonly ResourceProvider provider;
    private readonly Node root = new("Root");

    public LocalizeComponentTests()
    {
        // The container is shared by the whole process: it is emptied first so that the components
        // find this test's provider and not one left by an earlier test.
        DependencyContainer.ResetForTests();
        provider = new ResourceProvider(new FakeSource(), new FakeDevice(), host.Templates, _ => { })
        {
            Budget = new FrameBudget(8, TimeSpan.FromSeconds(1), 2),
        };
        DependencyContainer.Instance.Register(provider);
        host.Scenes.Register("Main", scene => scene.Add(root));
        // The root must belong to a loaded scene before nodes are attached, and the frame that
        // follows lets the load take effect.
        host.Invoke(() => _ = host.Scenes.LoadAsync("Main", LoadMode.Single));
        host.RunFrame();
    }

    [Fact]
    public void A_language_switch_redraws_every_live_text_with_its_font_and_line_spacing()
    {
        Load();
        var title = AddText(LocalizeResource.NewGame);
        var hints = AddText(LocalizeResource.ClearWithHintsFormat, "3");
        // The first argument appears in neither language's result; the two links fill the later
        // places of the format.
        var share = AddText(LocalizeResource.ShareTextFormat, "ignored", "ios-link", "android-link");

        Assert.Equal("はじめから", title.Text);
        Assert.Equal("(3ヒントでクリア)", hints.Text);
        Assert.Equal("脱出ゲーム ロムリカ13\n【iOS】ios-link\n【Android】android-link\n#ロムリカ", share.Text);
        Assert.Equal("Fonts/cinecaption2.28", title.FontPath);
        Assert.Equal(TemplateSpacing, title.LineSpacing);

        host.Invoke(() => provider.ChangeLanguage(Language.English));

        Assert.Equal("New Game", title.Text);
        Assert.Equal("(Clear with 3 Hint)", hints.Text);
        Assert.StartsWith("Escape game Romurica 13\n【iOS】ios-link", share.Text, StringComparison.Ordinal);
        Assert.All(new[] { title, hints, share }, text =>
        {
            Assert.Equal("Fonts/Antonio-Regular", text.FontPath);
            Assert.Equal(1f, text.LineSpacing);
        });

        // Going back shows that the template's spacing was remembered and not lost when English
        // set it to 1.
        host.Invoke(() => provider.ChangeLanguage(Language.Japanese));

        Assert.Equal("はじめから", title.Text);
        Assert.Equal(TemplateSpacing, title.LineSpacing);
    }

    [Fact]
    public void New_parameters_show_after_a_refresh()
    {
        Load();
        var text = AddText(LocalizeResource.ClearWithHintsFormat, "3");
        var component = text.GetBehaviour<LocalizeText>()!;

        // Setting the parameters is followed by an explicit Refresh, after which the new number
        // must show without a language switch.
        component.Parameters = ["12"];
        component.Refresh();

        Assert.Equal("(12ヒントでクリア)", text.Text);
    }

    [Fact]
    public void A_destroyed_text_no_longer_listens()
    {
        Load();
        var kept = AddText(LocalizeResource.Yes);
        var gone = AddText(LocalizeResource.No);
        host.Invoke(() => Node.DestroyNow(gone));

        host.Invoke(() => provider.ChangeLanguage(Language.English));

        Assert.Equal("Yes", kept.Text);
        // The destroyed node can still be read and keeps its Japanese text, which proves that the
        // switch did not reach it.
        Assert.Equal("いいえ", gone.Text);
    }

    [Fact]
    public void The_title_picture_follows_the_language_and_is_empty_before_the_first_stage()
    {
        // Attached before anything is loaded, so there is no picture to show yet; the image added
        // after the load gets its picture at once.
        var early = AddImage();
        Assert.Null(early.Texture);

        Load();

        // The load's own announcement of the language brings the picture in.
        Assert.Equal("Textures/Localize/Title_jp", Name(early.Texture));
        var late = AddImage();
        Assert.Equal("Textures/Localize/Title_jp", Name(late.Texture));

        host.Invoke(() => provider.ChangeLanguage(Language.English));

        Assert.Equal("Textures/Localize/Title_en", Name(early.Texture));
        Assert.Equal("Textures/Localize/Title_en", Name(late.Texture));
    }

    [Fact]
    public void A_text_created_before_the_first_stage_fills_in_when_it_ends()
    {
        // Without loaded texts the component shows an empty string, and nothing but the load
        // touches the node afterwards.
        var text = AddText(LocalizeResource.TapToStart);
        Assert.Equal("", text.Text);

        Load();

        Assert.Equal("クリックして開始", text.Text);
    }

    /// <summary>
    /// Runs the provider's first stage to its end. A load that fails or outlasts the deadline fails
    /// the test here, before any text is compared.
    /// </summary>
    private void Load()
    {
        var task = host.Start(provider.InitializeAsync);
        // Sounds and pictures are prepared on worker threads: give them real time, not a frame count.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!task.IsCompleted && DateTime.UtcNow < deadline)
        {
            host.RunFrame();
            Thread.Sleep(1);
        }
        Assert.True(task.IsCompletedSuccessfully);
    }

    /// <summary>
    /// The spacing is set before the component is added, so it stands as the template's value. The
    /// component is in place before the node joins the scene, and callers read the text right after
    /// this returns, without running a frame.
    /// </summary>
    private TextNode AddText(LocalizeResource key, params string[] parameters)
    {
        var text = new TextNode(key.ToString()) { LineSpacing = TemplateSpacing };
        text.AddBehaviour(new LocalizeText(key, parameters));
        host.Invoke(() => text.SetParent(root));
        return text;
    }

    private RawImageNode AddImage()
    {
        var image = new RawImageNode("Title");
        image.AddBehaviour(new LocalizeImage(LocalizeResource.Title));
        host.Invoke(() => image.SetParent(root));
        return image;
    }

    /// <summary>
    /// The fake device names each blank texture after its resource path, so a test can tell which
    /// picture is shown. Gives null when there is no texture.
    /// </summary>
    private static string? Name(ITexture? texture) => (texture as BlankTexture)?.Name;
}
