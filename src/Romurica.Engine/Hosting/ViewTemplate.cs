using Romurica.Engine.Nodes;

namespace Romurica.Engine.Hosting;

/// <summary>A view template: builds a fresh node tree, with its behaviours, each time it is instantiated.</summary>
public sealed class ViewTemplate(string path, Func<Node> build)
{
    public string Path { get; } = path;

    internal Func<Node> Build { get; } = build ?? throw new ArgumentNullException(nameof(build));

    public override string ToString() => $"Template '{Path}'";
}
