/*
 * Checks how queued keys and text reach the handlers on Input. The host's Key and Type helpers
 * queue and dispatch in one call, while QueueKeyDown only stores an event until the next frame.
 * Handlers therefore run on the thread that runs the frame, in queue order.
 */
using Romurica.Engine.Input;
using Romurica.Engine.Tests.Nodes;

namespace Romurica.Engine.Tests.Input;

public class KeyboardTests
{
    [Fact]
    public void Keys_and_text_arrive_as_events_in_the_order_they_were_queued()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.Host.Input.KeyDown += k => log.Add($"down {k.Key} {k.Modifiers}");
        ui.Host.Input.KeyUp += k => log.Add($"up {k.Key}");
        ui.Host.Input.TextInput += t => log.Add($"text {t}");

        ui.Host.Key(Key.Escape);
        ui.Host.Key(Key.F, KeyModifiers.Control);
        ui.Host.Type("ね");
        // Empty text raises no event, so the log ends with the line before it.
        ui.Host.Type("");

        Assert.Equal(["down Escape None", "up Escape", "down F Control", "up F", "text ね"], log);
    }

    [Fact]
    public void Events_queued_from_another_thread_are_dispatched_in_the_next_frame()
    {
        var ui = new UiFixture();
        // No managed thread has the id -1, so it stands for "not called yet".
        var thread = -1;
        ui.Host.Input.KeyDown += _ => thread = Environment.CurrentManagedThreadId;

        var worker = new Thread(() => ui.Host.Input.QueueKeyDown(new KeyEvent(Key.Space)));
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)));
        Assert.Equal(-1, thread);
        ui.Host.RunFrame();

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void A_failing_key_handler_is_logged_and_later_handlers_still_hear_later_keys()
    {
        // The capture is searched for the exception's text at the end, so both strings must stay
        // the same. Key A throws before the counter is raised, so the single count comes from B.
        using var logs = new LogCapture();
        var ui = new UiFixture();
        var heard = 0;
        ui.Host.Input.KeyDown += k =>
        {
            if (k.Key == Key.A)
            {
                throw new InvalidOperationException("key handler broke 90be");
            }
            heard++;
        };

        ui.Host.Key(Key.A);
        ui.Host.Key(Key.B);

        Assert.Equal(1, heard);
        Assert.Single(logs.About("key handler broke 90be"));
    }
}
