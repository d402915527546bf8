using Romurica.Engine.Nodes;

namespace Romurica.Engine.Hosting;

/// <summary>Instantiating view templates of the current runtime, for game code.</summary>
public static class Templates
{
    public static Node? Instantiate(string path, Node? parent) =>
        EngineRuntime.Require().Templates.Instantiate(path, parent);

    public static Node? Instantiate(ViewTemplate template, Node? parent) =>
        EngineRuntime.Require().Templates.Instantiate(template, parent);
}
