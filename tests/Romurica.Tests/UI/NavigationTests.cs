/*
 * Checks how the main view changes pages and stacks dialogs. Navigate only starts a change,
 * NavigateAndSettle also runs frames until input is back and the cover is gone, and Open returns
 * the task that completes with the dialog's result. The tests read the screen from the viewport's
 * children: index 0 is the GameView node, index 1 the current page, and open dialogs follow in the
 * order they were opened. A page left behind or lost therefore shows up as a wrong child count.
 */
using Romurica.Core;
using Romurica.Engine.Nodes;

namespace Romurica.Tests.UI;

public sealed class NavigationTests
{
    [Fact]
    public void The_first_page_shows_without_an_interstitial_and_with_a_fade_is_covered_at_once()
    {
        var shell = new ShellFixture();

        // An interstitial is allowed here, yet none may be requested, since there is no earlier
        // page to leave.
        shell.Navigate(ShellFixture.PageA, fade: true, showInterstitial: true);

        // Covered in the same frame as the page appears, then uncovered over the next frames.
        Assert.IsType<TestPage>(shell.View.Current);
        Assert.True(shell.Fade.IsCovering);
        // No frame has been run since Navigate, so full opacity here means that the cover does not
        // fade in over the first page.
        Assert.Equal(1f, shell.Fade.Group.Alpha);
        Assert.False(shell.View.IsInteractable);
        Assert.True(shell.Host.RunUntil(() => !shell.Fade.IsCovering, 40));
        Assert.True(shell.View.IsInteractable);
        Assert.Equal(0, shell.Advertising.InterstitialRequests);
        Assert.Same(shell.ViewportChildren[1], shell.View.Current!.Node);
    }

    [Fact]
    public void A_page_change_without_fade_never_touches_the_cover()
    {
        var shell = new ShellFixture();
        shell.NavigateAndSettle(ShellFixture.PageA);
        // Kept before the change, because Current will point to the new page and the old node
        // could no longer be reached through the view.
        var first = shell.View.Current!.Node;

        shell.Navigate(ShellFixture.PageB, fade: false, showInterstitial: false);
        for (var frame = 0; frame < 10; frame++)
        {
            // Checked before each frame, so a cover raised directly by Navigate would be caught
            // too.
            Assert.False(shell.Fade.IsCovering);
            shell.Host.RunFrame();
        }

        Assert.Equal("B", shell.CurrentPage!.Label);
        Assert.True(first.IsDestroyed);
        Assert.Equal(2, shell.ViewportChildren.Count);
        Assert.True(shell.View.IsInteractable);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_change_that_allows_it_asks_for_an_interstitial(bool showInterstitial, int requests)
    {
        var shell = new ShellFixture();
        // This first page also allows an interstitial but adds no request, so the expected count,
        // 1 and not 2, comes from the second change alone.
        shell.NavigateAndSettle(ShellFixture.PageA, fade: true, showInterstitial: true);

        shell.NavigateAndSettle(ShellFixture.PageB, fade: true, showInterstitial: showInterstitial);

        Assert.Equal(requests, shell.Advertising.InterstitialRequests);
        Assert.Equal("B", shell.CurrentPage!.Label);
    }

    [Fact]
    public void A_faded_change_covers_before_the_old_page_goes_and_blocks_input_throughout()
    {
        var shell = new ShellFixture();
        shell.NavigateAndSettle(ShellFixture.PageA);
        var old = shell.View.Current!.Node;

        shell.Navigate(ShellFixture.PageB, fade: true, showInterstitial: false);
        var alphas = new List<float>();
        while (!old.IsDestroyed)
        {
            shell.Host.RunFrame();
            // && binds tighter than ||, so this fails in two cases: input is usable while the old
            // page is going, or the old page is gone without a cover over the gap.
            Assert.False(shell.View.IsInteractable || old.IsDestroyed && !shell.Fade.IsCovering);
            alphas.Add(shell.Fade.Group.Alpha);
        }

        // The old page went only once the cover was whole.
        Assert.Equal(1f, alphas[^1]);
        Assert.Equal(alphas.OrderBy(a => a), alphas);
        Assert.True(shell.Host.RunUntil(() => shell.View.IsInteractable, 60));
        Assert.False(shell.Fade.IsCovering);
    }

    [Fact]
    public void The_page_gets_its_parameter_before_its_first_frame()
    {
        var shell = new ShellFixture();
        // A fresh object makes the check one of identity. TestPage copies its parameter inside
        // Start, so a parameter handed over later would leave StartedWith null.
        var parameter = new object();

        shell.Host.Invoke(() => shell.View.NavigateTo(ShellFixture.PageA, parameter));
        shell.Host.RunFrame();

        Assert.True(shell.CurrentPage!.HasStarted);
        Assert.Same(parameter, shell.CurrentPage.StartedWith);
    }

    [Fact]
    public void An_unknown_page_is_logged_and_leaves_the_screen_usable()
    {
        var shell = new ShellFixture();
        shell.NavigateAndSettle(ShellFixture.PageA);

        shell.NavigateAndSettle("Prefabs/Pages/Nowhere", fade: true, showInterstitial: false);

        // The old page is gone as well: what remains is the GameView node, with no current page.
        // NavigateAndSettle has already asserted that input came back and the cover is down.
        Assert.Single(shell.ViewportChildren);
        Assert.Equal("GameView", shell.ViewportChildren[0].Name);
        Assert.Null(shell.View.Current);
    }

    [Fact]
    public void Dialogs_stack_over_the_page_and_return_the_chosen_option()
    {
        var shell = new ShellFixture();
        shell.NavigateAndSettle(ShellFixture.PageA);

        var lower = shell.Open(ShellFixture.Dialog);
        var upper = shell.Open(ShellFixture.QuietDialog);
        // Four children are the GameView node, the page and the two dialogs, which makes 2 the
        // lower and 3 the upper dialog.
        Assert.Equal(4, shell.ViewportChildren.Count);
        var lowerDialog = shell.ViewportChildren[2].GetBehaviour<TestDialog>()!;
        var upperDialog = shell.ViewportChildren[3].GetBehaviour<TestDialog>()!;

        // A real tap on the upper dialog's OK button, which lies over the lower one's.
        var ok = ((RectNode)upperDialog.Ok.Node).WorldBounds.Center;
        shell.Host.Tap(ok.X, ok.Y);
        shell.Host.RunFrame();

        Assert.Equal(1, ShellFixture.ResultOf(upper));
        Assert.True(upperDialog.Node.IsDestroyed);
        Assert.False(lower.IsCompleted);
        Assert.False(lowerDialog.Node.IsDestroyed);
        // The upper dialog is a QuietTestDialog, whose marker interface suppresses the close
        // sound. The plain dialog closed below does play it.
        Assert.Empty(shell.Sound.Names);

        var cancel = ((RectNode)lowerDialog.Cancel.Node).WorldBounds.Center;
        shell.Host.Tap(cancel.X, cancel.Y);
        shell.Host.RunFrame();

        Assert.Null(ShellFixture.ResultOf(lower));
        Assert.Equal([AudioNames.Close], shell.Sound.Names);
        Assert.Equal(2, shell.ViewportChildren.Count);
    }

    [Fact]
    public void A_second_close_value_finds_nobody_listening()
    {
        var shell = new ShellFixture();
        var task = shell.Open(ShellFixture.Dialog);
        var dialog = shell.ViewportChildren[^1].GetBehaviour<TestDialog>()!;

        // Both values go out within one Invoke, with no frame between them. The first must win:
        // the result is 0, and the close sound is played once, not twice.
        shell.Host.Invoke(() =>
        {
            dialog.Close.OnNext(0);
            dialog.Close.OnNext(1);
        });

        Assert.Equal(0, ShellFixture.ResultOf(task));
        Assert.Single(shell.Sound.Names);
    }

    [Fact]
    public void An_unknown_dialog_completes_with_none()
    {
        var shell = new ShellFixture();

        var task = shell.Open("Prefabs/Dialogs/Nowhere");

        // A missing template must still complete the task, otherwise a caller awaiting the dialog
        // would wait forever. ResultOf fails if it is pending.
        Assert.Null(ShellFixture.ResultOf(task));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Page_changes_asked_for_while_one_runs_follow_it_and_leave_one_page(bool fade)
    {
        var shell = new ShellFixture();
        shell.NavigateAndSettle(ShellFixture.PageA);

        // Two presses within one fade: the second change used to take the same old page and leave a page behind.
        shell.Navigate(ShellFixture.PageB, fade, showInterstitial: false);
        // One frame puts the first change under way, so the two requests below arrive in the
        // middle of it.
        shell.Host.RunFrame();
        shell.Navigate(ShellFixture.PageA, fade, showInterstitial: false);
        shell.Navigate(ShellFixture.PageA, fade, showInterstitial: false);

        // The label is part of the condition because input may come back between the queued
        // changes, while page B is showing.
        Assert.True(shell.Host.RunUntil(() => shell.CurrentPage?.Label == "A" && shell.View.IsInteractable && !shell.Fade.IsCovering, 200));
        shell.Host.RunFrame();
        // Counts living nodes, so a destroyed page that is still listed would not be taken for one
        // left behind.
        Assert.Equal(2, shell.ViewportChildren.Count(node => !node.IsDestroyed));
        Assert.Same(shell.ViewportChildren[1], shell.View.Current!.Node);
        Assert.True(shell.View.IsInteractable);
    }
}
