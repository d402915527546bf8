using Romurica.Engine.Nodes;

namespace Romurica.Engine.Input;

/// <summary>
/// Put on the root of the game picture: while disabled, presses go through everything below it,
/// as if it were not there.
/// </summary>
public sealed class RayCaster2D : Behaviour
{
}
