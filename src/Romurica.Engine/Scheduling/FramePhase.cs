namespace Romurica.Engine.Scheduling;

/// <summary>The steps of a frame that subsystems hook into, in the order they run.</summary>
public enum FramePhase
{
    /// <summary>Queued pointer and key events are dispatched.</summary>
    Input,

    /// <summary>Per-frame updates of behaviours.</summary>
    Update,

    /// <summary>Tweens advance, after the behaviours' updates.</summary>
    Tweens,

    /// <summary>Late updates: layout checks that want to see this frame's changes.</summary>
    LateUpdate,

    /// <summary>After drawing: queued destroys.</summary>
    EndOfFrame,
}
