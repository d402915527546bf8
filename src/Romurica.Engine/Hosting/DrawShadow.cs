using System.Numerics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.Hosting;

/// <summary>
/// The same shape in <paramref name="Color"/> (group opacity included), moved by <paramref name="Offset"/>
/// and grown by <paramref name="Spread"/> on every side, in node units.
/// </summary>
public sealed record DrawShadow(Color Color, Vector2 Offset, float Spread = 0f);
