using Romurica.Engine.Input;
using Romurica.Engine.Nodes;

namespace Romurica.Pages;

/// <summary>The nodes of the game page's template that the page works on.</summary>
public sealed record GamePageParts
{
    public required RectNode Root { get; init; }

    /// <summary>The picture area: a click on it is a tap on the picture.</summary>
    public required PressArea Picture { get; init; }

    /// <summary>On the picture area: switched off while the game model blocks input, so taps pass by the picture.</summary>
    public required RayCaster2D PictureRaycaster { get; init; }

    /// <summary>Moved sideways by the shake.</summary>
    public required RectNode ContentLayer { get; init; }

    /// <summary>Picture layers 1–3.</summary>
    public required LayeredImageNode BackMaterial { get; init; }

    /// <summary>Picture layers 4–6, over the back ones.</summary>
    public required LayeredImageNode FrontMaterial { get; init; }

    public required RectNode PuzzleLayer { get; init; }

    /// <summary>Parent of the tap-area outlines; its children are placed from the picture's top-left corner.</summary>
    public required RectNode TapArea { get; init; }

    public required GraphicNode Fade { get; init; }

    public required Button LeftButton { get; init; }

    public required Button RightButton { get; init; }

    public required Button BackButton { get; init; }

    public required Button CameraButton { get; init; }

    public required Button MemoButton { get; init; }

    public required Button HintButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required IReadOnlyList<ItemButton> ItemButtons { get; init; }

    /// <summary>Catches every press on the page while active.</summary>
    public required Node Cover { get; init; }
}
