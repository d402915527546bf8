using Romurica.Engine.Graphics;

namespace Romurica.Engine.Nodes;

/// <summary>A rectangle that draws something in a tint colour and, by default, catches pointer presses.</summary>
public abstract class GraphicNode : RectNode
{
    private Color color = Color.White;

    protected GraphicNode(string name)
        : base(name)
    {
    }

    public Color Color
    {
        get => color;
        set
        {
            if (color != value)
            {
                color = value;
                Invalidate();
            }
        }
    }

    /// <summary>Whether presses stop here; a transparent graphic still catches them.</summary>
    public bool RaycastTarget { get; set; } = true;

    protected void Changed() => Invalidate();

    /// <summary>Stores a drawn setting and asks for a redraw, only when the value changes.</summary>
    protected void SetChanged<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Changed();
        }
    }
}
