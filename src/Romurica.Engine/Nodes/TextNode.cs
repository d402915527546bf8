using System.Numerics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.Nodes;

/// <summary>Text laid out in the rectangle with one font.</summary>
public class TextNode(string name = "Text") : GraphicNode(name)
{
    private string text = "";
    private string fontPath = "";
    private float fontSize = 32;
    private TextAlignment alignment = TextAlignment.MiddleCenter;
    private float lineSpacing = 1f;
    private bool wrap = true;

    public string Text
    {
        get => text;
        set
        {
            SetChanged(ref text, value ?? "");
        }
    }

    /// <summary>Resource path of the font ("Fonts/…"); the renderer resolves it.</summary>
    public string FontPath
    {
        get => fontPath;
        set
        {
            SetChanged(ref fontPath, value ?? "");
        }
    }

    public float FontSize
    {
        get => fontSize;
        set
        {
            SetChanged(ref fontSize, Math.Max(0, value));
        }
    }

    public TextAlignment Alignment
    {
        get => alignment;
        set
        {
            SetChanged(ref alignment, value);
        }
    }

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set
        {
            SetChanged(ref lineSpacing, value);
        }
    }

    /// <summary>Break lines to fit the rectangle's width.</summary>
    public bool Wrap
    {
        get => wrap;
        set
        {
            SetChanged(ref wrap, value);
        }
    }

    /// <summary>The size the text needs, measured by the runtime's measurer (or an estimate outside one).</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var measurer = Runtime?.TextMeasurer ?? new EstimatingTextMeasurer();
            return measurer.Measure(text, fontPath, fontSize, lineSpacing, wrap ? Rect.Width : null);
        }
    }
}
