using Romurica.Engine.Nodes;
using Romurica.Puzzles;
using Romurica.UI;

namespace Romurica.KeyboardPlay;

/// <summary>
/// The controls Tab visits in a dialog, page or puzzle: every button that would answer a press
/// now, in reading order (rows from the top, then left to right), with the corner controls (the
/// close control and the menu) last, so the first Tab lands on what the screen is for.
/// The arrows of a switch button are not visited: Up and Down step the switch itself.
/// </summary>
public static class FocusOrder
{
    public const string CloseButtonName = "CloseButton";

    public const string MenuButtonName = "SettingsButton";

    /// <summary>Buttons whose centres are this close in height share a row.</summary>
    private const float RowTolerance = 24f;

    public static IReadOnlyList<Button> Of(Node scope)
    {
        ArgumentNullException.ThrowIfNull(scope);
        var buttons = scope.GetBehavioursInChildren<Button>()
            .Where(button => button.Node is RectNode && button.IsInteractable() && !IsSpinArrow(button, scope))
            .ToList();
        buttons.Sort(Compare);
        return buttons;
    }

    /// <summary>
    /// A puzzle's own controls first (what its screen is for), then the page's around it: Back, Hint, the
    /// item slots and the menu are a few Tabs away too.
    /// </summary>
    public static IReadOnlyList<Button> OfPuzzle(Node page, Node puzzle)
    {
        ArgumentNullException.ThrowIfNull(page);
        var own = Of(puzzle);
        var rest = Of(page).Where(button => !own.Contains(button));
        return [.. own, .. rest];
    }

    /// <summary>
    /// The control a dialog's focus starts on as it opens: the one it names (<see cref="IInitialFocus"/>), else
    /// its only control; null when it has several and names none.
    /// </summary>
    public static Button? InitialOf(Node dialog)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        if (dialog.GetBehaviourInChildren<IInitialFocus>()?.InitialFocus is { } named)
        {
            return named.IsInteractable() ? named : null;
        }
        var order = Of(dialog);
        return order.Count == 1 ? order[0] : null;
    }

    /// <summary>A video ad's card is left by its skip control, once it can be pressed.</summary>
    public const string SkipButtonName = "SkipButton";

    /// <summary>The dialog's close control when it shows one that can be pressed now.</summary>
    public static Button? CloseButtonOf(Node scope) =>
        scope.GetBehavioursInChildren<Button>().FirstOrDefault(button => button.Node.Name is CloseButtonName or SkipButtonName && button.IsInteractable() && button.Node.ActiveInHierarchy);

    private static int Compare(Button a, Button b)
    {
        var closeOrder = IsCorner(a).CompareTo(IsCorner(b));
        if (closeOrder != 0)
        {
            return closeOrder;
        }
        var (ax, ay) = Centre(a);
        var (bx, by) = Centre(b);
        if (MathF.Abs(ay - by) > RowTolerance)
        {
            // Screen y grows upwards: the higher button comes first.
            return by.CompareTo(ay);
        }
        return ax.CompareTo(bx);
    }

    private static bool IsCorner(Button button) => button.Node.Name is CloseButtonName or SkipButtonName or MenuButtonName;

    private static (float X, float Y) Centre(Button button)
    {
        var bounds = ((RectNode)button.Node).WorldBounds;
        return (bounds.X + (bounds.Width / 2), bounds.Y + (bounds.Height / 2));
    }

    private static bool IsSpinArrow(Button button, Node scope)
    {
        for (var node = button.Node.Parent; node is not null && node != scope; node = node.Parent)
        {
            if (node.GetBehaviour<FloatingSpinButton>() is not null)
            {
                return true;
            }
        }
        return false;
    }
}
