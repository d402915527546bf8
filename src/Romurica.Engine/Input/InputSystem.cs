using System.Collections.Concurrent;
using System.Numerics;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;
using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Input;

/// <summary>
/// Pointer and keyboard events. The host queues them from any thread as they arrive; they are
/// dispatched at the start of the next frame, in arrival order, so a press and its release that
/// arrive together still make a click.
/// </summary>
public sealed class InputSystem
{
    private readonly ConcurrentQueue<InputEvent> queue = new();
    private readonly SceneManager scenes;
    private PointerData? press;
    private IPointerHandler? pressHandler;
    private readonly StickDirections stick = new();

    public InputSystem(FrameLoop loop, SceneManager scenes)
    {
        this.scenes = scenes;
        loop.AddStep(FramePhase.Input, _ => Dispatch());
    }

    /// <summary>Where the pointer was last seen, in screen pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPressed => press is not null;

    /// <summary>The selected control, if any.</summary>
    public Button? Selected { get; private set; }

    /// <summary>Every press, whatever it hits and whether or not controls are blocked.</summary>
    public event Action<PointerData>? Pressed;

    /// <summary>Every release of a press.</summary>
    public event Action<PointerData>? Released;

    public event Action<KeyEvent>? KeyDown;

    public event Action<KeyEvent>? KeyUp;

    /// <summary>Typed text, after the keyboard layout has been applied.</summary>
    public event Action<string>? TextInput;

    /// <summary>A controller's button went down; the left stick's four directions come as buttons too.</summary>
    public event Action<PadButton>? PadDown;

    public event Action<PadButton>? PadUp;

    /// <summary>Records the events as they are dispatched, or plays recorded ones back; null for neither.</summary>
    public IInputTape? Tape { get; set; }

    /// <summary>Frames whose input the tape kept for a later frame (frames it does not count).</summary>
    public long HeldFrames { get; private set; }

    public void QueuePress(Vector2 screenPoint) => Queue(InputEvent.At(InputKind.Press, screenPoint));

    public void QueueRelease(Vector2 screenPoint) => Queue(InputEvent.At(InputKind.Release, screenPoint));

    public void QueueMove(Vector2 screenPoint) => Queue(InputEvent.At(InputKind.Move, screenPoint));

    public void QueueKeyDown(KeyEvent key) => Queue(new InputEvent(InputKind.KeyDown) { Key = key.Key, Modifiers = key.Modifiers, IsRepeat = key.IsRepeat });

    public void QueueKeyUp(KeyEvent key) => Queue(new InputEvent(InputKind.KeyUp) { Key = key.Key, Modifiers = key.Modifiers });

    public void QueuePadDown(PadButton button) => Queue(new InputEvent(InputKind.PadDown) { Button = button });

    public void QueuePadUp(PadButton button) => Queue(new InputEvent(InputKind.PadUp) { Button = button });

    public void QueuePadStick(float x, float y) => Queue(new InputEvent(InputKind.PadStick) { X = x, Y = y });

    public void QueueText(string text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            Queue(new InputEvent(InputKind.Text) { Text = text });
        }
    }

    /// <summary>Queues a pointer, key or text event; other kinds are not input and are ignored.</summary>
    public void Queue(InputEvent input)
    {
        if (input.Kind is not (InputKind.Screen or InputKind.Window))
        {
            queue.Enqueue(input);
        }
    }

    /// <summary>The topmost node that catches presses at <paramref name="screenPoint"/>.</summary>
    public Node? HitTest(Vector2 screenPoint) => HitTester.HitTest(scenes, screenPoint);

    /// <summary>Moves the selection, deselecting the old control with the press that caused it.</summary>
    public void SetSelected(Button? button, PointerData? pointer)
    {
        if (Selected == button)
        {
            return;
        }
        var old = Selected;
        Selected = null;
        if (old is not null)
        {
            old.IsSelected = false;
            old.RaiseDeselect(pointer);
        }
        if (button is not null && !button.IsDestroyed)
        {
            Selected = button;
            button.IsSelected = true;
            button.RaiseSelect(pointer);
        }
    }

    private void Dispatch()
    {
        if (Tape is { } tape && !tape.BeginFrame(this))
        {
            HeldFrames++;
            return;
        }
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var input); i++)
        {
            try
            {
                Tape?.OnDispatched(input);
                Apply(input);
            }
            catch (Exception exception)
            {
                EngineLog.Error("Dispatching an input event failed", exception);
            }
        }
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                OnPress(input.Position);
                break;
            case InputKind.Release:
                OnRelease(input.Position);
                break;
            case InputKind.Move:
                PointerPosition = input.Position;
                break;
            case InputKind.KeyDown:
                Raise(KeyDown, new KeyEvent(input.Key, input.Modifiers, input.IsRepeat), "key down");
                break;
            case InputKind.KeyUp:
                Raise(KeyUp, new KeyEvent(input.Key, input.Modifiers), "key up");
                break;
            case InputKind.Text:
                Raise(TextInput, input.Text, "text input");
                break;
            case InputKind.PadDown:
                Raise(PadDown, input.Button, "controller button down");
                break;
            case InputKind.PadUp:
                Raise(PadUp, input.Button, "controller button up");
                break;
            case InputKind.PadStick:
                foreach (var (button, down) in stick.Move(input.X, input.Y))
                {
                    Raise(down ? PadDown : PadUp, button, "controller stick");
                }
                break;
        }
    }

    private void OnPress(Vector2 point)
    {
        PointerPosition = point;
        if (press is not null)
        {
            // A second press without a release (a lost event): end the first one quietly.
            press = null;
            pressHandler = null;
        }
        var hit = HitTest(point);
        var handler = HitTester.HandlerFor(hit);
        press = new PointerData
        {
            Position = point,
            PressPosition = point,
            PressHit = hit,
            PressHandler = (handler as Behaviour)?.Node,
            CurrentHit = hit,
        };
        pressHandler = handler;
        Raise(Pressed, press, "press");

        var selectable = hit?.GetBehaviourInParent<Button>();
        if (selectable is null || !selectable.IsActiveAndEnabled || selectable != Selected)
        {
            SetSelected(null, press);
        }
        handler?.OnPointerDown(press);
    }

    private void OnRelease(Vector2 point)
    {
        PointerPosition = point;
        var pointer = press;
        var handler = pressHandler;
        press = null;
        pressHandler = null;
        if (pointer is null)
        {
            return;
        }
        if (handler is Behaviour { IsDestroyed: true })
        {
            // The control went away while held down: nothing is left to release or click.
            handler = null;
        }
        var hit = HitTest(point);
        pointer.Position = point;
        pointer.CurrentHit = hit;
        pointer.IsReleased = true;
        handler?.OnPointerUp(pointer);
        if (handler is not null && HitTester.HandlerFor(hit) == handler)
        {
            handler.OnPointerClick(pointer);
        }
        Raise(Released, pointer, "release");
    }

    private static void Raise<T>(Action<T>? handlers, T value, string what)
    {
        try
        {
            handlers?.Invoke(value);
        }
        catch (Exception exception)
        {
            EngineLog.Error($"A {what} handler failed", exception);
        }
    }
}
