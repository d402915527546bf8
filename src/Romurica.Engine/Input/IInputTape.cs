namespace Romurica.Engine.Input;

/// <summary>Hears the input step of every frame: a recorder notes what is dispatched, a player queues what is due.</summary>
public interface IInputTape
{
    /// <summary>Called at the start of each frame's input step, before the queued events are dispatched.</summary>
    void BeginFrame(InputSystem input);

    /// <summary>Called with each event just before it is dispatched.</summary>
    void OnDispatched(InputEvent input);
}
