using Romurica.Engine.Nodes;

namespace Romurica.UI;

/// <summary>A rectangle drawn in its colour and nothing else, such as the game page's own fade.</summary>
public sealed class DummyGraphic(string name = "DummyGraphic") : ImageNode(name);
