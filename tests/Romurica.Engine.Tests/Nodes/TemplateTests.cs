/*
 * Checks the template registry, which maps a path to a builder function and makes node trees from
 * it on request. A test registers a builder on the headless host, instantiates it under a parent,
 * or none, and looks at where the tree went and which life-cycle calls it got. Failures are
 * checked through LogCapture, because Instantiate reports them by returning null and logging
 * instead of throwing.
 */
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Tests.Nodes;

public class TemplateTests
{
    private readonly List<string> calls = [];
    private readonly UiFixture ui = new();

    /// <summary>
    /// Copies Parameter at Start, so a test can tell whether a value set after instantiating
    /// arrived in time.
    /// </summary>
    private sealed class PageBehaviour : Behaviour
    {
        public object? Parameter { get; set; }

        public object? SeenAtStart { get; private set; }

        protected internal override void Start() => SeenAtStart = Parameter;
    }

    [Fact]
    public void Each_instance_is_a_new_tree_with_its_own_behaviours_placed_last_under_its_parent()
    {
        // The builder runs anew for an instantiation, which is what gives two instances separate
        // nodes and behaviours; a builder handing out a stored node would break that.
        ui.Host.Templates.Register("Prefabs/Pages/GamePage", () =>
        {
            var page = new RectNode("GamePage");
            page.AddBehaviour(new RecordingBehaviour("page", calls));
            new ImageNode("Picture").SetParent(page);
            return page;
        });
        var fixedChild = new Node("Fixed");
        fixedChild.SetParent(ui.Canvas);

        var first = ui.Host.Templates.Instantiate("Prefabs/Pages/GamePage", ui.Canvas)!;
        var second = ui.Host.Templates.Instantiate("Prefabs/Pages/GamePage", ui.Canvas)!;

        Assert.NotSame(first, second);
        Assert.NotSame(first.GetBehaviour<RecordingBehaviour>(), second.GetBehaviour<RecordingBehaviour>());
        Assert.Equal([fixedChild, first, second], ui.Canvas.Children);
        Assert.NotNull(first.Find("Picture"));
        // No frame has been run, so both instances woke inside Instantiate.
        Assert.Equal(2, calls.Count(c => c == "page.Awake"));
    }

    [Fact]
    public void A_parameter_set_right_after_instantiating_is_seen_when_the_view_starts()
    {
        ui.Host.Templates.Register("Prefabs/Dialogs/MessageDialog", () =>
        {
            var dialog = new RectNode("MessageDialog");
            dialog.AddBehaviour(new PageBehaviour());
            return dialog;
        });

        PageBehaviour? view = null;
        ui.Host.Invoke(() =>
        {
            var node = Templates.Instantiate("Prefabs/Dialogs/MessageDialog", ui.Canvas)!;
            view = node.GetBehaviour<PageBehaviour>()!;
            // Instantiate has returned, so Awake is already past, but Start waits for a frame.
            // This gap is where callers hand over parameters; a view that read them in Awake would
            // find null.
            view.Parameter = "hello";
        });
        ui.Host.RunFrame();

        Assert.Equal("hello", view!.SeenAtStart);
    }

    [Fact]
    public void An_instance_destroyed_lives_to_the_end_of_the_frame()
    {
        var template = ui.Host.Templates.Register("Prefabs/TapEffect", () =>
        {
            var node = new ImageNode("TapEffect");
            node.AddBehaviour(new RecordingBehaviour("effect", calls));
            return node;
        });
        var instance = ui.Host.Templates.Instantiate(template, ui.Canvas)!;
        ui.Host.RunFrame();
        calls.Clear();

        var seenInLateUpdate = false;
        // Looks at the instance late in the same frame in which Destroy is called. The step stays
        // registered until it's disposed, so it's removed once that frame is over.
        var step = ui.Host.Loop.AddStep(FramePhase.LateUpdate, _ => seenInLateUpdate = !instance.IsDestroyed);
        ui.Host.Invoke(() => Node.Destroy(instance));
        ui.Host.RunFrame();
        step.Dispose();

        Assert.True(seenInLateUpdate);
        Assert.True(instance.IsDestroyed);
        Assert.Equal(["effect.Update", "effect.LateUpdate", "effect.OnDisable", "effect.OnDestroy"], calls);
    }

    [Fact]
    public void An_unknown_path_or_a_failing_builder_gives_null_and_a_log_line()
    {
        using var logs = new LogCapture();
        // Instantiate catches what the builder throws, so the caller sees null for this path as
        // for an unknown one. The exception's text is matched in the log, since About searches
        // messages and exceptions alike.
        ui.Host.Templates.Register("Prefabs/Broken", () => throw new InvalidOperationException("builder broke 51aa"));

        Assert.Null(ui.Host.Templates.Instantiate("Prefabs/Missing 51aa", ui.Canvas));
        Assert.Null(ui.Host.Templates.Instantiate("Prefabs/Broken", ui.Canvas));

        Assert.Single(logs.About("Prefabs/Missing 51aa"));
        Assert.Single(logs.About("builder broke 51aa"));
    }

    [Fact]
    public void An_instance_for_a_parent_that_is_already_destroyed_stays_out_of_the_tree_and_asleep()
    {
        using var logs = new LogCapture();
        ui.Host.Templates.Register("Prefabs/Late", () =>
        {
            var node = new Node("Late 3d1e");
            node.AddBehaviour(new RecordingBehaviour("late", calls));
            return node;
        });
        var page = new Node("Page");
        page.SetParent(ui.Canvas);
        // DestroyNow is used so that the parent is already gone when Instantiate is called;
        // Destroy would leave it alive until the end of a frame.
        Node.DestroyNow(page);

        // The builder still runs and the result isn't null, but the instance gets no parent, so
        // it's outside a scene and its behaviour doesn't wake. One log line names the node, so
        // callers must not take a non-null result as proof of placement.
        var instance = ui.Host.Templates.Instantiate("Prefabs/Late", page)!;

        Assert.Null(instance.Parent);
        Assert.Empty(page.Children);
        Assert.Empty(calls);
        Assert.Single(logs.About("Late 3d1e"));
    }

    [Fact]
    public void Without_a_parent_an_instance_becomes_a_root_of_the_active_scene()
    {
        ui.Host.Templates.Register("Prefabs/Overlay", () => new Canvas("Overlay"));

        // With null as the parent the new tree goes to the active scene, here the fixture's scene
        // "Main", and is listed among its roots.
        var overlay = ui.Host.Templates.Instantiate("Prefabs/Overlay", null)!;

        Assert.Equal("Main", overlay.Scene!.Name);
        Assert.Contains(overlay, overlay.Scene.Roots);
    }
}
