namespace Romurica.Engine.Input;

/// <summary>Hears the input step of every frame: a recorder notes what is dispatched, a player queues what is due.</summary>
public interface IInputTape
{
    /// <summary>
    /// Called at the start of each frame's input step, before the queued events are dispatched;
    /// false keeps them queued for a later frame (the game is busy, and its frames are not counted).
    /// </summary>
    bool BeginFrame(InputSystem input);

    /// <summary>Called with each event just before it is dispatched.</summary>
    void OnDispatched(InputEvent input);
}
