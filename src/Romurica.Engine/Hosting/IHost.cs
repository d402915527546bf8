namespace Romurica.Engine.Hosting;

/// <summary>
/// What runs the game: it owns the runtime, feeds it screen size and input, supplies the
/// renderer and calls <see cref="EngineRuntime.RunFrame"/> once per displayed frame.
/// </summary>
public interface IHost
{
    EngineRuntime Runtime { get; }
}
