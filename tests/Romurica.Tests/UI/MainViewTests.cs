/*
 * Drives the main view on a headless host and checks how screen size, safe area, banner height,
 * blocked input and the loading flag reach the viewport, the canvas and the raycaster. A new
 * ShellFixture per test resets the shared container and runs a first frame, so the view is already
 * laid out when the test body goes on. Size, safe area and banner changes take effect on the next
 * RunFrame, so the tests change a value, run a frame and then read the layout. Offsets are in
 * canvas units, while banner heights are in screen pixels.
 */
using System.Numerics;
using R3;
using Romurica.Core;
using Romurica.Engine.Geometry;
using Romurica.Engine.Nodes;
using Romurica.UI;

namespace Romurica.Tests.UI;

public sealed class MainViewTests
{
    [Fact]
    public void The_main_view_registers_itself_and_lays_out_the_canvas_on_its_first_frame()
    {
        var shell = new ShellFixture(1080, 2340);
        var container = DependencyContainer.Instance;

        Assert.Same(shell.View, container.Resolve<INavigator>());
        Assert.Same(shell.View.Viewport, container.Resolve<RectNode>());
        var canvas = container.Resolve<Canvas>()!;
        Assert.Equal(new Vector2(720, 1560), canvas.Scaler.ReferenceResolution);
        Assert.Equal(1f, canvas.Scaler.MatchWidthOrHeight);
        // At 1080 px for 720 units one unit is 1.5 px, so 2340 px make 1560 units, 280 more than
        // 1280. The lower offset equals the 134.4 of a 720x1280 screen plus half of those 280.
        Assert.Equal(new Vector2(0, 274.4f), shell.View.Viewport.OffsetMin, new Vector2Comparer());
        Assert.Equal(new Vector2(0, -235.2f), shell.View.Viewport.OffsetMax, new Vector2Comparer());
    }

    [Fact]
    public void A_new_screen_size_or_safe_area_is_laid_out_on_the_next_frame()
    {
        var shell = new ShellFixture();
        var before = shell.View.Layout;

        shell.Host.SetScreenSize(1080, 2340);
        // Setting the size alone must leave the old layout in place; the work belongs to the frame
        // that follows.
        Assert.Equal(before, shell.View.Layout);
        shell.Host.RunFrame();
        Assert.Equal(1080f / 2340f, shell.View.Layout.AspectRate);

        shell.Host.SetSafeArea(new Rect(40, 0, 1000, 2340));
        shell.Host.RunFrame();
        // The 1000 px safe width has to hold 720 units, which is 0.72 units per pixel, so the 40
        // px side inset becomes 28.8. The full height becomes 2340 * 0.72 = 1684.8 units.
        Assert.Equal(new Vector2(28.8f, 347.552f), shell.View.Viewport.OffsetMin, new Vector2Comparer());
        Assert.Equal(new Vector2(-28.8f, -356.416f), shell.View.Viewport.OffsetMax, new Vector2Comparer());
    }

    [Fact]
    public void A_measured_banner_moves_the_page_area_and_places_a_shown_banner_anew()
    {
        var shell = new ShellFixture();
        shell.Advertising.ShowsBanner = true;
        // Taken after start-up and compared as a rise of one, so placements made while the scene
        // loaded do not disturb the check.
        var placements = shell.Advertising.BannerPlacements;

        shell.Advertising.SetBannerHeight(100);
        shell.Host.RunFrame();

        Assert.Equal(100f, shell.View.Layout.BannerHeight);
        // On a 720x1280 screen a unit is a pixel, and the lower offset is one and a half times the
        // banner: 150 for 100.
        Assert.Equal(new Vector2(0, 150), shell.View.Viewport.OffsetMin, new Vector2Comparer());
        Assert.Equal(placements + 1, shell.Advertising.BannerPlacements);

        // Nothing changed since: no layout, no new placement.
        shell.Host.RunFrame();
        Assert.Equal(placements + 1, shell.Advertising.BannerPlacements);
    }

    [Fact]
    public void A_screen_without_size_keeps_the_last_layout_and_recovers_when_it_has_one()
    {
        var shell = new ShellFixture();
        var before = shell.View.Viewport.OffsetMin;

        shell.Host.SetScreenSize(0, 0);
        shell.Host.RunFrame();
        Assert.Equal(before, shell.View.Viewport.OffsetMin);

        shell.Host.SetScreenSize(1440, 2560);
        shell.Host.RunFrame();
        // 1440x2560 is exactly twice the fixture's default size, so the offsets in canvas units
        // return to their old values, while the banner height in pixels doubles from 89.6 to
        // 179.2.
        Assert.Equal(before, shell.View.Viewport.OffsetMin, new Vector2Comparer());
        Assert.Equal(179.2f, shell.View.Layout.BannerHeight, 3);
    }

    [Fact]
    public void Blocked_input_stops_page_buttons_and_the_picture_but_the_loading_flag_is_separate()
    {
        var shell = new ShellFixture();
        shell.NavigateAndSettle(ShellFixture.PageA);
        var dialog = shell.Open(ShellFixture.Dialog);
        // World bounds share the coordinates of taps, so the centre of a button can be tapped
        // directly.
        var ok = ((RectNode)shell.ViewportChildren[^1].GetBehaviour<TestDialog>()!.Ok.Node).WorldBounds.Center;

        shell.Host.Invoke(() => shell.View.OnInteractableChanged(false));
        shell.Host.Tap(ok.X, ok.Y);
        shell.Host.RunFrame();

        Assert.False(dialog.IsCompleted);
        Assert.False(shell.View.GameRaycaster.Enabled);

        shell.Host.Invoke(() => shell.View.OnInteractableChanged(true));
        // The same point is tapped again. That it works now shows the first tap was stopped by the
        // block and did not simply miss the button.
        shell.Host.Tap(ok.X, ok.Y);
        Assert.Equal(1, ShellFixture.ResultOf(dialog));
        Assert.True(shell.View.GameRaycaster.Enabled);
    }

    [Fact]
    public void The_game_model_blocks_and_unblocks_input_and_hears_pause_and_resume()
    {
        var shell = new ShellFixture();
        var heard = new List<string>();
        using var paused = shell.Model.Paused.Subscribe(_ => heard.Add("paused"));
        using var resumed = shell.Model.Resumed.Subscribe(_ => heard.Add("resumed"));

        shell.Host.Invoke(() => shell.Model.ChangeInteractable(false));
        Assert.False(shell.View.IsInteractable);
        Assert.False(shell.View.GameRaycaster.Enabled);
        shell.Host.Invoke(() => shell.Model.ChangeInteractable(true));
        Assert.True(shell.View.IsInteractable);

        // The host reports the window losing and regaining focus; the main view passes it on.
        shell.Host.Runtime.SetApplicationPaused(true);
        shell.Host.RunFrame();
        shell.Host.Runtime.SetApplicationPaused(false);
        shell.Host.RunFrame();
        Assert.Equal(["paused", "resumed"], heard);
    }

    [Fact]
    public void A_close_control_kept_usable_works_while_input_is_blocked()
    {
        var shell = new ShellFixture();
        var dialog = shell.Open(ShellFixture.Dialog);
        var view = shell.ViewportChildren[^1].GetBehaviour<TestDialog>()!;
        // Only Cancel gets the exemption. The tap on OK below is the counter-check that input is
        // really blocked.
        UiKit.KeepUsableWhileBlocked(view.Cancel.Node);
        var ok = ((RectNode)view.Ok.Node).WorldBounds.Center;
        var cancel = ((RectNode)view.Cancel.Node).WorldBounds.Center;
        shell.Host.Invoke(() => shell.View.OnInteractableChanged(false));

        shell.Host.Tap(ok.X, ok.Y);
        Assert.False(dialog.IsCompleted);
        shell.Host.Tap(cancel.X, cancel.Y);

        // ResultOf first asserts that the task has completed, so null here means the Cancel value
        // and not a dialog that is still open.
        Assert.Null(ShellFixture.ResultOf(dialog));
    }

    [Fact]
    public void The_loading_flag_shows_and_hides_the_wreath()
    {
        var shell = new ShellFixture();
        Assert.False(shell.View.IsLoading);

        shell.Host.Invoke(() => shell.View.IsLoading = true);
        var wreath = shell.Host.Scenes.ActiveScene.Find("Loading")!.GetBehaviour<LoadingIndicator>()!;
        // Collects the distinct positions of the light. A light that stood still or skipped a
        // bauble would leave fewer entries than BaubleCount.
        var lit = new HashSet<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            shell.Host.RunFrame();
            lit.Add(wreath.Lit);
        }

        Assert.True(shell.View.IsLoading);
        // In a second the light has gone round the whole wreath.
        Assert.Equal(LoadingIndicator.BaubleCount, lit.Count);
        shell.Host.Invoke(() => shell.View.IsLoading = false);
        Assert.False(shell.View.IsLoading);
    }

    /// <summary>
    /// Accepts vectors less than 0.02 apart, to absorb float rounding. The constant hash keeps the
    /// rule that equal values have equal hashes; closeness is not transitive, so this suits
    /// Assert.Equal but not a set or dictionary.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.02f;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
