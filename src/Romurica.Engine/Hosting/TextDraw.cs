using Romurica.Engine.Nodes;

namespace Romurica.Engine.Hosting;

/// <summary>What a renderer needs to lay out text; the font size is already in screen pixels.</summary>
public sealed record TextDraw(
    string Text,
    string FontPath,
    float FontSize,
    TextAlignment Alignment,
    float LineSpacing,
    bool Wrap);
