namespace Romurica.Engine.Hosting;

/// <summary>Draws a frame. Called on the main thread, only for frames that differ from the one drawn last.</summary>
public interface IRenderer
{
    /// <summary>
    /// Draws the list (only its <see cref="DrawList.Damage"/> area needs drawing again when it has one). False when
    /// the frame could not be drawn yet (a picture is still being read): the last one stays on screen.
    /// </summary>
    bool Render(DrawList drawList);
}
