using Romurica.Engine.Input;
using Romurica.Engine.Nodes;

namespace Romurica.Puzzles;

/// <summary>
/// Up and down arrows for the switch button on its parent node: shown while that button is
/// selected, they step it forwards and backwards.
/// </summary>
public sealed class FloatingSpinButton : Behaviour
{
    private ISwitchButton? button;

    public required Button MainButton { get; init; }

    public required Button UpButton { get; init; }

    public required Button DownButton { get; init; }

    /// <summary>Whether the arrows appear only while the switch button is selected.</summary>
    public bool IsFloating { get; init; } = true;

    public ISwitchButton? SwitchButton => button;

    public void OnSelect()
    {
        if (!IsFloating)
        {
            return;
        }

        SetArrowsVisible(true);

        // Above the neighbouring buttons, so the arrows are not hidden under them.
        Node.Parent?.SetAsLastSibling();
    }

    public void OnDeselect(PointerData? pointer)
    {
        if (!IsFloating)
        {
            return;
        }

        // A press on an arrow or on the button itself moves the selection but keeps the arrows.
        var hitParent = pointer?.PressHit?.Parent;
        if (hitParent is not null && (hitParent == UpButton.Node || hitParent == DownButton.Node || hitParent == MainButton.Node))
        {
            return;
        }

        SetArrowsVisible(false);
    }

    public void OnUpClicked()
    {
        if (button is null)
        {
            return;
        }

        if (button.IsReversal)
        {
            button.Prev();
        }
        else
        {
            button.Next();
        }
    }

    public void OnDownClicked()
    {
        if (button is null)
        {
            return;
        }

        if (button.IsReversal)
        {
            button.Next();
        }
        else
        {
            button.Prev();
        }
    }

    protected override void Start()
    {
        button = Node.Parent?.GetBehaviour<ISwitchButton>();
        OnDeselect(null);
        base.Start();
    }

    private void SetArrowsVisible(bool visible)
    {
        UpButton.Node.SetActive(visible);
        DownButton.Node.SetActive(visible);
    }
}
