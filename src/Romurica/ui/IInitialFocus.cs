using Romurica.Engine.Nodes;

namespace Romurica.UI;

/// <summary>A dialog of several controls that names the one its focus starts on (a question's safe answer).</summary>
public interface IInitialFocus
{
    Button? InitialFocus { get; }
}
