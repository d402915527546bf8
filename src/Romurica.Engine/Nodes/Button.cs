using Romurica.Engine.Diagnostics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Input;

namespace Romurica.Engine.Nodes;

/// <summary>
/// A control on its node (usually an image): a press selects it, and a release over it after a
/// press on it is a click. Selection moves to whatever control the next press lands on; a press
/// elsewhere deselects it. A button that is not interactable, or under a group that is not,
/// still catches presses but ignores them.
/// </summary>
public sealed class Button : Behaviour, IPointerHandler
{
    private bool interactable = true;
    private bool dims = true;

    /// <summary>The tint multiplied into the node's colour while the button cannot be used.</summary>
    public static Color DisabledTint { get; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public bool Interactable
    {
        get => interactable;
        set => SetDrawn(ref interactable, value);
    }

    /// <summary>
    /// Whether the disabled tint is drawn while the button cannot be used; off for a choice that is
    /// switched off because it is the current one, which should look chosen rather than unavailable.
    /// </summary>
    public bool DimsWhenNotInteractable
    {
        get => dims;
        set => SetDrawn(ref dims, value);
    }

    public bool IsSelected { get; internal set; }

    public event Action<PointerData>? Click;

    public event Action<PointerData?>? Select;

    /// <summary>Carries the press that moved the selection away, or null when none did.</summary>
    public event Action<PointerData?>? Deselect;

    /// <summary>Whether a press would do anything now.</summary>
    public bool IsInteractable() => interactable && IsActiveAndEnabled && Group.AllowsInteraction(Node);

    void IPointerHandler.OnPointerDown(PointerData pointer)
    {
        if (IsInteractable())
        {
            Node.Runtime?.Input.SetSelected(this, pointer);
        }
    }

    void IPointerHandler.OnPointerUp(PointerData pointer)
    {
    }

    void IPointerHandler.OnPointerClick(PointerData pointer)
    {
        if (IsInteractable())
        {
            Raise(Click, pointer, "click");
        }
    }

    /// <summary>Clicks the button as a press would, for keyboard shortcuts and tests.</summary>
    public void PerformClick()
    {
        if (IsInteractable())
        {
            Raise(Click, new PointerData { PressHandler = Node, PressHit = Node, IsReleased = true }, "click");
        }
    }

    internal void RaiseSelect(PointerData? pointer) => Raise(Select, pointer, "select");

    internal void RaiseDeselect(PointerData? pointer) => Raise(Deselect, pointer, "deselect");

    protected internal override void OnDisable()
    {
        if (IsSelected)
        {
            Node.Runtime?.Input.SetSelected(null, null);
        }
    }

    private void Raise<T>(Action<T>? handlers, T pointer, string what)
    {
        try
        {
            handlers?.Invoke(pointer);
        }
        catch (Exception exception)
        {
            EngineLog.Error($"A {what} handler of {Node} failed", exception);
        }
    }
}
