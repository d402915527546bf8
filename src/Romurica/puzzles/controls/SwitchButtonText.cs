using Romurica.Engine.Nodes;

namespace Romurica.Puzzles;

/// <summary>Shows one text of a list; by convention the first text stands for "not chosen yet".</summary>
public sealed class SwitchButtonText : SwitchButtonBase<string>
{
    public required TextNode ButtonText { get; init; }

    public required string[] Texts { get; init; }

    /// <summary>What the control shows now.</summary>
    public string Text => ButtonText.Text;

    protected override IReadOnlyList<string> Values => Texts;

    protected override void Redraw(string value) => ButtonText.Text = value;
}
