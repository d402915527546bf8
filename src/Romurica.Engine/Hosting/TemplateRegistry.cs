using Romurica.Engine.Diagnostics;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Hosting;

/// <summary>View templates by resource path ("Prefabs/Pages/GamePage").</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, ViewTemplate> templates = new(StringComparer.Ordinal);
    private readonly EngineRuntime runtime;

    internal TemplateRegistry(EngineRuntime runtime)
    {
        this.runtime = runtime;
    }

    public IEnumerable<string> Paths => templates.Keys;

    public ViewTemplate Register(string path, Func<Node> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var template = new ViewTemplate(path, build);
        templates[path] = template;
        return template;
    }

    public ViewTemplate? Find(string path) => templates.GetValueOrDefault(path);

    /// <summary>Builds the template registered at <paramref name="path"/>; an unknown path is logged and gives null.</summary>
    public Node? Instantiate(string path, Node? parent)
    {
        if (Find(path) is { } template)
        {
            return Instantiate(template, parent);
        }
        EngineLog.Error($"No view template is registered at '{path}'.");
        return null;
    }

    /// <summary>
    /// Builds a new tree from <paramref name="template"/> and places it as the last child of
    /// <paramref name="parent"/>, or as a root of the active scene. Its behaviours wake as it is placed;
    /// they start before the next update, so the caller can still hand them parameters.
    /// </summary>
    public Node? Instantiate(ViewTemplate template, Node? parent)
    {
        ArgumentNullException.ThrowIfNull(template);
        Node root;
        try
        {
            root = template.Build();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Building {template} failed", exception);
            return null;
        }
        if (parent is not null)
        {
            root.SetParent(parent);
        }
        else
        {
            runtime.Scenes.ActiveScene.Add(root);
        }
        return root;
    }
}
