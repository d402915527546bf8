/*
 * Checks when the engine calls the life-cycle methods of behaviours, and how nodes are activated,
 * destroyed, ordered and searched. RecordingBehaviour writes the calls into the shared calls list;
 * a test changes the tree, runs frames on the headless host and compares that list. Asserting
 * between a change and RunFrame separates what happens at once from what waits for a frame. Some
 * tests clear the list after setup to leave out the waking calls. xUnit creates a new instance per
 * test, so the list starts empty.
 */
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Tests.Nodes;

public class NodeLifeCycleTests
{
    private readonly List<string> calls = [];
    private readonly UiFixture ui = new();

    [Fact]
    public void A_node_built_outside_a_scene_stays_dormant_until_placed_in_one()
    {
        var node = new Node("Panel");
        node.AddBehaviour(new RecordingBehaviour("panel", calls));
        ui.Host.RunFrame();
        Assert.Empty(calls);

        // Joining the scene wakes the behaviour within this call, while Start waits for the next
        // frame, just ahead of the first Update.
        node.SetParent(ui.Canvas);
        Assert.Equal(["panel.Awake", "panel.OnEnable"], calls);
        ui.Host.RunFrame();

        Assert.Equal(["panel.Awake", "panel.OnEnable", "panel.Start", "panel.Update", "panel.LateUpdate"], calls);
    }

    [Fact]
    public void Deactivating_an_ancestor_disables_and_reactivating_enables_without_a_second_awake_or_start()
    {
        var parent = new Node("Parent");
        parent.SetParent(ui.Canvas);
        var child = new Node("Child");
        child.AddBehaviour(new RecordingBehaviour("child", calls));
        child.SetParent(parent);
        ui.Host.RunFrame();
        calls.Clear();

        // OnDisable runs inside this call, and the frame after it adds nothing. The child's own
        // flag stays set, so ActiveSelf is true while ActiveInHierarchy is false; that is why
        // reactivating the parent alone brings the child back.
        parent.SetActive(false);
        ui.Host.RunFrame();
        Assert.Equal(["child.OnDisable"], calls);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        ui.Host.RunFrame();
        Assert.Equal(["child.OnDisable", "child.OnEnable", "child.Update", "child.LateUpdate"], calls);
    }

    [Fact]
    public void A_behaviour_on_an_inactive_node_neither_wakes_nor_runs_until_the_node_is_activated()
    {
        var node = new Node("Hidden");
        // Deactivated before it joins the scene, so that placing it can't wake the behaviour;
        // Awake is put off until the node is first activated.
        node.SetActive(false);
        node.AddBehaviour(new RecordingBehaviour("hidden", calls));
        node.SetParent(ui.Canvas);
        ui.Host.RunFrame();
        Assert.Empty(calls);

        node.SetActive(true);
        ui.Host.RunFrame();
        Assert.Equal(["hidden.Awake", "hidden.OnEnable", "hidden.Start", "hidden.Update", "hidden.LateUpdate"], calls);
    }

    [Fact]
    public void A_disabled_behaviour_wakes_but_does_not_run()
    {
        var node = new Node("Node");
        // Awake depends on the node being active, and Enabled gates the rest: OnEnable, Start and
        // the updates don't come.
        var behaviour = new RecordingBehaviour("b", calls) { Enabled = false };
        node.AddBehaviour(behaviour);
        node.SetParent(ui.Canvas);
        ui.Host.RunFrame();

        Assert.Equal(["b.Awake"], calls);
        Assert.False(behaviour.IsActiveAndEnabled);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_destroy_now_does_not()
    {
        var later = new Node("Later");
        later.AddBehaviour(new RecordingBehaviour("later", calls));
        later.SetParent(ui.Canvas);
        var now = new Node("Now");
        now.AddBehaviour(new RecordingBehaviour("now", calls));
        now.SetParent(ui.Canvas);
        ui.Host.RunFrame();
        calls.Clear();

        // Destroy only queues the node: it keeps its parent and still gets Update and LateUpdate
        // in the coming frame, and is taken down after them. DestroyNow disables, destroys and
        // detaches before it returns.
        Node.Destroy(later);
        Node.DestroyNow(now);
        Assert.Equal(["now.OnDisable", "now.OnDestroy"], calls);
        Assert.False(later.IsDestroyed);
        Assert.Contains(later, ui.Canvas.Children);
        Assert.DoesNotContain(now, ui.Canvas.Children);

        ui.Host.RunFrame();
        Assert.Equal(
            ["now.OnDisable", "now.OnDestroy", "later.Update", "later.LateUpdate", "later.OnDisable", "later.OnDestroy"],
            calls);
        Assert.True(later.IsDestroyed);
        Assert.DoesNotContain(later, ui.Canvas.Children);
    }

    [Fact]
    public void Destroying_a_node_destroys_its_subtree_and_a_second_destroy_is_harmless()
    {
        var parent = new Node("Parent");
        var child = new Node("Child");
        child.AddBehaviour(new RecordingBehaviour("child", calls));
        child.SetParent(parent);
        parent.SetParent(ui.Canvas);

        Node.Destroy(parent);
        // The second request in the same frame, and the DestroyNow on a node already gone, must
        // neither throw nor repeat OnDestroy.
        Node.Destroy(parent);
        ui.Host.RunFrame();
        Node.DestroyNow(parent);

        Assert.True(child.IsDestroyed);
        Assert.Single(calls, c => c == "child.OnDestroy");
    }

    [Fact]
    public void A_delayed_destroy_happens_after_its_game_time()
    {
        var node = new Node("Effect");
        node.SetParent(ui.Canvas);
        ui.Host.Invoke(() => Node.Destroy(node, TimeSpan.FromSeconds(1)));

        ui.Host.Advance(TimeSpan.FromSeconds(0.9));
        Assert.False(node.IsDestroyed);
        // The total is now 0.9 + 0.2 = 1.1 seconds, past the delay of one second.
        ui.Host.Advance(TimeSpan.FromSeconds(0.2));
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void A_failing_awake_is_logged_and_the_rest_of_the_tree_still_wakes()
    {
        using var logs = new LogCapture();
        var node = new Node("Broken");
        node.AddBehaviour(new ThrowingBehaviour());
        var sibling = new Node("Fine");
        sibling.AddBehaviour(new RecordingBehaviour("fine", calls));
        // The tree is built outside the scene so that placing the root wakes both nodes in one
        // pass. The failing node comes first, so the sibling wakes only if the exception doesn't
        // stop that pass.
        var root = new Node("Root");
        node.SetParent(root);
        sibling.SetParent(root);

        root.SetParent(ui.Canvas);

        Assert.Contains("fine.Awake", calls);
        Assert.NotEmpty(logs.About(ThrowingBehaviour.Message));
    }

    [Fact]
    public void Siblings_can_be_reordered_and_a_node_cannot_become_its_own_descendant()
    {
        var a = new Node("A");
        var b = new Node("B");
        var c = new Node("C");
        foreach (var node in new[] { a, b, c })
        {
            node.SetParent(ui.Canvas);
        }

        // From A, B, C this gives B, C, A; moving C to index 0 then gives C, B, A.
        a.SetAsLastSibling();
        c.SiblingIndex = 0;

        Assert.Equal(["C", "B", "A"], ui.Canvas.Children.Select(n => n.Name));
        // The node a is a child of the canvas, so this would close a loop in the tree; it's
        // refused with an exception.
        Assert.Throws<InvalidOperationException>(() => ui.Canvas.SetParent(a));
    }

    [Fact]
    public void Behaviours_are_found_by_type_on_the_node_above_and_below()
    {
        var parent = new Node("Parent");
        var marker = parent.AddBehaviour(new RecordingBehaviour("p", calls));
        var child = new Node("Child");
        child.SetParent(parent);

        Assert.Same(marker, child.GetBehaviourInParent<RecordingBehaviour>());
        // The child has no behaviour, so this finds the one on the parent: both wider searches
        // include or reach the node that carries it, while GetBehaviour looks at its own node
        // alone.
        Assert.Same(marker, parent.GetBehaviourInChildren<RecordingBehaviour>());
        Assert.Null(child.GetBehaviour<RecordingBehaviour>());
        Assert.Same(child, parent.Find("Child"));
    }

    private sealed class ThrowingBehaviour : Behaviour
    {
        /// <summary>
        /// The odd ending keeps the text distinct, so LogCapture.About picks out this failure among
        /// the lines of tests running alongside.
        /// </summary>
        public const string Message = "awake went wrong 7f3c";

        protected internal override void Awake() => throw new InvalidOperationException(Message);
    }
}
