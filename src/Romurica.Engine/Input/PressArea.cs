using Romurica.Engine.Diagnostics;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Input;

/// <summary>
/// Makes its rectangle node hittable and reports the press, the release and the click
/// (press and release on the same area), for areas such as the game picture.
/// </summary>
public sealed class PressArea : Behaviour, IPointerHandler, IHitArea
{
    public event Action<PointerData>? Pressed;

    public event Action<PointerData>? Released;

    public event Action<PointerData>? Clicked;

    void IPointerHandler.OnPointerDown(PointerData pointer) => Raise(Pressed, pointer, "press");

    void IPointerHandler.OnPointerUp(PointerData pointer) => Raise(Released, pointer, "release");

    void IPointerHandler.OnPointerClick(PointerData pointer) => Raise(Clicked, pointer, "click");

    private void Raise(Action<PointerData>? handlers, PointerData pointer, string what)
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
