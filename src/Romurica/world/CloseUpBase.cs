using Romurica.Model;

namespace Romurica.World;

/// <summary>
/// A close-up: one part of a room seen up close. It has no directions, so it cannot turn and all
/// its targets and tap-area keys have the direction <see cref="Direction.None"/>.
/// </summary>
public abstract class CloseUpBase : StateBase
{
}
