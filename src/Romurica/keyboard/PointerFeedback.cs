using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.Engine.Platform;
using Romurica.Pages;
using Romurica.UI;

namespace Romurica.KeyboardPlay;

/// <summary>
/// Shows the hand over anything that answers a press (a usable button, an item slot, a tap area of
/// the picture) and the arrow elsewhere. It looks again when the pointer moves and, for things that
/// change under a still pointer, every few frames; the window is told only when the shape changes.
/// </summary>
public sealed class PointerFeedback : ViewBase
{
    /// <summary>How often, in frames, the shape is checked while the pointer rests.</summary>
    public const int RestingCheckFrames = 10;

    private IPointerCursor? cursor;
    private Vector2 lastPosition = new(float.NaN);
    private int framesSinceCheck;

    /// <summary>What the pointer over <paramref name="point"/> should look like.</summary>
    public static PointerShape ShapeAt(InputSystem input, Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(input);
        var hit = input.HitTest(point);
        return HitTester.HandlerFor(hit) switch
        {
            Button button => button.IsInteractable() ? PointerShape.Hand : PointerShape.Arrow,
            PressArea area => AnswersAt(area, point) ? PointerShape.Hand : PointerShape.Arrow,
            _ => PointerShape.Arrow,
        };
    }

    protected override void Update()
    {
        cursor ??= DependencyContainer.Instance.Resolve<IPointerCursor>();
        if (cursor is null || EngineRuntime.Current?.Input is not { } input)
        {
            return;
        }
        var position = input.PointerPosition;
        framesSinceCheck++;
        if (position == lastPosition && framesSinceCheck < RestingCheckFrames)
        {
            return;
        }
        lastPosition = position;
        framesSinceCheck = 0;
        var shape = ShapeAt(input, position);
        if (cursor.Shape != shape)
        {
            cursor.Shape = shape;
        }
    }

    /// <summary>The picture answers only where a tap area leads somewhere; other press areas always do.</summary>
    private static bool AnswersAt(PressArea area, Vector2 point)
    {
        var page = area.Node.GetBehaviourInParent<GamePage>();
        if (page is null || page.Picture != area)
        {
            return true;
        }
        return page.HasTapTargetAt(point);
    }
}
