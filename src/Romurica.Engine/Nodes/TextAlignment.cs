/*
 * Names nine text positions, vertical part first; TextNode starts at MiddleCenter.
 */
namespace Romurica.Engine.Nodes;

public enum TextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
