namespace Romurica.Engine.Hosting;

/// <summary>Draws a frame. Called on the main thread, only for frames in which something changed.</summary>
public interface IRenderer
{
    void Render(DrawList drawList);
}
