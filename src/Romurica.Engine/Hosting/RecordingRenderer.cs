namespace Romurica.Engine.Hosting;

/// <summary>Keeps the last frame's draw list instead of drawing it: the headless host's renderer.</summary>
public sealed class RecordingRenderer : IRenderer
{
    public DrawList? Last { get; private set; }

    public int FramesDrawn { get; private set; }

    public bool Render(DrawList drawList)
    {
        Last = drawList;
        FramesDrawn++;
        return true;
    }
}
