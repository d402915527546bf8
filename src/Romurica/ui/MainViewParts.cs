using Romurica.Engine.Input;
using Romurica.Engine.Nodes;

namespace Romurica.UI;

/// <summary>The pieces of the main screen's layout that the main view works on.</summary>
public sealed record MainViewParts(
    RectNode UIView,
    Group UICanvas,
    RectNode Viewport,
    RayCaster2D GameRaycaster,
    Node Loading,
    TransitionViewBase Transition);
