/*
 * Runs the engine without a window and checks what tests and replays rely on: exact frame timing,
 * waiting for a condition, tapping nodes, changing scenes and calls from other threads. Time moves
 * only when a test runs frames, through RunFrame, Advance, RunUntil or a simulated tap, so results
 * do not depend on the speed of the machine. Tests that need a canvas go through UiFixture and its
 * Host; the others create a HeadlessHost directly. Work begun on a worker thread is joined first
 * and then observed by running frames on the test's own thread.
 */
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;
using Romurica.Engine.Scheduling;
using Romurica.Engine.Tests.Nodes;

namespace Romurica.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    [Fact]
    public void Advancing_runs_sixty_frames_a_second_of_exact_game_time()
    {
        var host = new HeadlessHost();

        host.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(60, host.Loop.FrameCount);
        Assert.Equal(TimeSpan.FromSeconds(1), host.Loop.Time.GameTime);

        // 10 ms is less than one frame of about 16.7 ms, yet it still runs a whole one: a part of
        // a frame is rounded up.
        host.Advance(TimeSpan.FromMilliseconds(10));
        Assert.Equal(61, host.Loop.FrameCount);
    }

    [Fact]
    public void Frames_whose_input_a_tape_held_leave_the_frames_after_them_as_long_as_they_were()
    {
        // A replay's load may take more or fewer frames than the recording's did: the frames after it must run alike.
        static List<TimeSpan> LengthsAfter(int held)
        {
            // A sixtieth of a second is 166,666.67 ticks, so frame lengths must differ by a tick
            // to add up exactly. Only three frames together make a round 500,000 ticks, which is
            // why held frames could shift the pattern of those after them.
            var host = new HeadlessHost();
            host.Input.Tape = new HoldingTape(held);
            for (var i = 0; i < held; i++)
            {
                host.RunFrame();
            }
            var lengths = new List<TimeSpan>();
            for (var i = 0; i < 6; i++)
            {
                var before = host.Clock.GameTime;
                host.RunFrame();
                lengths.Add(host.Clock.GameTime - before);
            }
            return lengths;
        }

        var unheld = LengthsAfter(0);
        // Six frames must make exactly 0.1 s, which rules out a fixed, rounded frame length.
        Assert.Equal(TimeSpan.FromSeconds(0.1), unheld.Aggregate(TimeSpan.Zero, (sum, length) => sum + length));
        // None of 1, 2 and 4 is a multiple of three, so a pattern that moved on during held frames
        // would come out shifted here.
        Assert.All([1, 2, 4], held => Assert.Equal(unheld, LengthsAfter(held)));
    }

    /// <summary>
    /// Answers false for the first framesHeld frames and true from then on: with 2, the third call
    /// is the first to give true. With 0 it holds nothing, so the run used for comparison goes
    /// through a tape as well.
    /// </summary>
    private sealed class HoldingTape(int framesHeld) : IInputTape
    {
        private int frames;

        public bool BeginFrame(InputSystem input) => ++frames > framesHeld;

        public void OnDispatched(InputEvent input)
        {
        }
    }

    [Fact]
    public void Running_until_a_condition_stops_as_soon_as_it_holds_and_reports_when_it_never_does()
    {
        var host = new HeadlessHost();
        var done = false;
        host.Start(async () =>
        {
            await Delay.GameAsync(500);
            done = true;
        });

        Assert.True(host.RunUntil(() => done));
        // 500 ms at sixty frames a second is 30 frames; the count shows that no extra frame runs
        // once the condition holds.
        Assert.Equal(30, host.Loop.FrameCount);
        Assert.False(host.RunUntil(() => false, maxFrames: 5));
        // The failed wait used up its limit of 5 frames, and those frames really ran: 30 + 5.
        Assert.Equal(35, host.Loop.FrameCount);
    }

    [Fact]
    public void A_tapped_button_can_start_a_routine_that_the_test_then_waits_for()
    {
        var ui = new UiFixture();
        var button = UiFixture.Place(new ImageNode("Next"), ui.Canvas, 0, 0, 100, 100).AddBehaviour(new Button());
        var steps = new List<string>();
        button.Click += _ => Routine.Forget(ClickedAsync());

        // An async method runs on its caller's stack up to its first await, so "clicked" is logged
        // during the tap, before the delay starts.
        ui.Host.Tap(50, 50);
        Assert.Equal(["clicked"], steps);
        // The delay of 1000 ms takes about 60 frames; a limit of 120 leaves room and still ends
        // the test if the routine never resumes.
        Assert.True(ui.Host.RunUntil(() => steps.Count == 2, maxFrames: 120));
        Assert.Equal("after a second", steps[1]);

        async Task ClickedAsync()
        {
            steps.Add("clicked");
            await Delay.GameAsync(1000);
            steps.Add("after a second");
        }
    }

    [Fact]
    public void A_node_found_by_name_can_be_tapped_wherever_it_is_on_screen()
    {
        var ui = new UiFixture();
        var panel = UiFixture.Place(new RectNode("Panel") { Scale = new(2, 2) }, ui.Canvas, 100, 200, 300, 300);
        var ok = UiFixture.Place(new ImageNode("OkButton"), panel, 50, 50, 40, 40);
        var clicks = 0;
        ok.AddBehaviour(new Button()).Click += _ => clicks++;

        // The panel's offset and its scale of 2 both move the button on screen, so tapping at its
        // own 50, 50 would not do: the position has to be worked out through its parents.
        ui.Host.Tap((RectNode)ui.Host.Find("OkButton")!);

        Assert.Equal(1, clicks);
        Assert.Null(ui.Host.Find("Nowhere"));
    }

    [Fact]
    public void A_resized_screen_is_drawn_again()
    {
        var ui = new UiFixture();
        UiFixture.Place(new ImageNode("Picture"), ui.Canvas, 0, 0, 10, 10);
        ui.Host.RunFrame();
        var drawn = ui.Host.Renderer.FramesDrawn;

        // No node changes here, so the new size alone must cause the drawing.
        ui.Host.SetScreenSize(1080, 1920);
        ui.Host.RunFrame();

        Assert.Equal(drawn + 1, ui.Host.Renderer.FramesDrawn);
        Assert.Equal(1080, ui.Host.Renderer.Last!.ScreenWidth);
    }

    [Fact]
    public void A_start_up_sequence_can_replace_its_scene_and_carry_on_in_the_next_one()
    {
        var host = new HeadlessHost(540, 960);
        var log = new List<string>();
        host.Scenes.Register("Bootstrap", scene =>
        {
            var root = new Node("Bootstrap");
            root.AddBehaviour(new StartUp(log));
            var kept = new Node("Kept");
            scene.Add(root);
            scene.Add(kept);
        });
        host.Scenes.Register("Main", scene => scene.Add(new Canvas("Main")));

        // The step passed to Boot has to finish before the first scene starts, which the log
        // proves by listing "static step" ahead of "start".
        host.Runtime.Boot(
            () =>
            {
                var (width, height) = RenderResolution.For(host.Screen.Width, host.Screen.Height);
                host.Screen.RequestResolution(width, height);
                log.Add("static step");
            },
            "Bootstrap");

        Assert.True(host.RunUntil(() => log.Contains("done")));
        Assert.Equal(["static step", "start", "main loaded", "bootstrap unloaded", "done"], log);
        Assert.Equal((720, 1280), host.Screen.RequestedResolution);
        // Bootstrap is gone, yet the node it handed over lives on in a scene of its own, listed
        // ahead of Main.
        Assert.Equal(["KeptAcrossScenes", "Main"], host.Scenes.Scenes.Select(s => s.Name));
        Assert.NotNull(host.Scenes.Kept.Find("Kept"));
    }

    private sealed class StartUp(List<string> log) : Behaviour
    {
        /// <summary>
        /// Moves the node out of Bootstrap before the routine unloads that scene; left there, it
        /// would go with it.
        /// </summary>
        protected internal override void Awake() =>
            Node.Runtime!.Scenes.KeepAcrossScenes(Node.Scene!.Find("Kept")!);

        protected internal override void Start()
        {
            log.Add("start");
            Routine.Forget(RunAsync());
        }

        /// <summary>
        /// Belongs to a behaviour in the scene it unloads. It must keep running after that node is
        /// gone, and the wait for one more frame proves that it still gets resumed.
        /// </summary>
        private async Task RunAsync()
        {
            var scenes = Node.Runtime!.Scenes;
            await scenes.LoadAsync("Main");
            log.Add("main loaded");
            await scenes.UnloadAsync("Bootstrap");
            log.Add("bootstrap unloaded");
            await Frames.NextAsync();
            log.Add("done");
        }
    }

    [Fact]
    public void Pausing_and_resuming_the_application_is_announced_once_per_change_on_the_main_thread()
    {
        var host = new HeadlessHost();
        var seen = new List<(bool Paused, int Thread)>();
        // The list has no lock, since the handler is expected on the main thread only; the
        // recorded thread ids check just that.
        host.Runtime.ApplicationPauseChanged += paused => seen.Add((paused, Environment.CurrentManagedThreadId));

        var worker = new Thread(() =>
        {
            host.Runtime.SetApplicationPaused(true);
            host.Runtime.SetApplicationPaused(true);
        });
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)));
        // The worker has finished by now, so an empty list means that its calls were stored and
        // wait for a frame to announce them.
        Assert.Empty(seen);
        host.RunFrame();
        host.Runtime.SetApplicationPaused(false);
        host.RunFrame();

        var main = Environment.CurrentManagedThreadId;
        // Three calls give two entries, because the second true changes nothing.
        Assert.Equal([(true, main), (false, main)], seen);
        Assert.False(host.Runtime.IsApplicationPaused);
    }

    [Fact]
    public void A_delay_started_on_a_worker_thread_still_ends_on_the_loops_clock()
    {
        var host = new HeadlessHost();
        Task? delay = null;
        var worker = new Thread(() => delay = host.Loop.WaitGameTimeAsync(TimeSpan.FromMilliseconds(100)));
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)));

        // Rounded up, 80 ms is 5 frames or 83.3 ms, still short of 100; the next 20 ms carry the
        // clock to the end of the delay.
        host.Advance(TimeSpan.FromMilliseconds(80));
        Assert.False(delay!.IsCompleted);
        host.Advance(TimeSpan.FromMilliseconds(20));
        Assert.True(delay.IsCompletedSuccessfully);
    }

    [Fact]
    public void Releasing_after_the_pressed_control_was_destroyed_does_nothing()
    {
        var ui = new UiFixture();
        var area = UiFixture.Place(new ImageNode("Picture"), ui.Canvas, 0, 0, 100, 100).AddBehaviour(new PressArea());
        var released = 0;
        area.Released += _ => released++;

        ui.Host.Press(50, 50);
        // Destroyed between press and release with no frame asked for in between, so the input
        // still has a press under way whose control no longer exists.
        Node.DestroyNow(area.Node);
        ui.Host.Release();

        Assert.Equal(0, released);
    }
}
