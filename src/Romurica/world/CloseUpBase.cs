using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>
/// A close-up: one part of a room seen up close. It has no directions, so it cannot turn and all
/// its targets and tap-area keys have the direction <see cref="Direction.None"/>.
/// </summary>
public abstract class CloseUpBase : StateBase
{
    /// <summary>The given targets in hit-test order, each with index 0.</summary>
    protected static OrderedSet<DirectionalState> Offer(params State[] targets)
    {
        var offered = new OrderedSet<DirectionalState>();
        foreach (var target in targets)
        {
            offered.Add(new DirectionalState(target));
        }

        return offered;
    }
}
