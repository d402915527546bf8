using System.Numerics;
using R3;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.UI;

namespace Romurica.Puzzles;

/// <summary>
/// The colour mark on a control whose clue is a colour: the same badge the clue's picture shows with
/// the colour marks on, laid over the control, and shown or hidden as the setting changes.
/// </summary>
public sealed class ColourMarkBadge : ViewBase
{
    private IDisposable? listening;

    public required ImageNode Image { get; init; }

    /// <summary>
    /// Adds the mark of <paramref name="code"/> under <paramref name="control"/>, centred at a point given as a share of
    /// the control's width and height from its lower left corner; nothing when the colour is no code colour.
    /// </summary>
    public static ImageNode? Add(RectNode control, Color code, Vector2 centre, float share)
    {
        if (PuzzleColors.CodeName(code) is not { } name)
        {
            return null;
        }
        var badge = new ImageNode("ColourMark") { Texture = ControlTextures.Find(ControlTextures.Mark(name)), PreserveAspect = true, RaycastTarget = false };
        badge.SetParent(control);
        badge.AnchorMin = centre - new Vector2(share / 2);
        badge.AnchorMax = centre + new Vector2(share / 2);
        badge.SetOffsets(Vector2.Zero, Vector2.Zero);
        badge.AddBehaviour(new ColourMarkBadge { Image = badge });
        Show(badge, Resources?.ColourMarks.On == true);
        return badge;
    }

    protected override void Start()
    {
        if (Resources is { } resources)
        {
            listening = resources.ColourMarksChanged.Subscribe(on => Show(Image, on));
            Show(Image, resources.ColourMarks.On);
        }
        base.Start();
    }

    protected override void OnDestroy()
    {
        listening?.Dispose();
        base.OnDestroy();
    }

    // Hidden by its colour, not by switching the node off, so it keeps listening.
    private static void Show(ImageNode badge, bool on) => badge.Color = on ? Color.White : Color.White.WithAlpha(0f);
}
