using Romurica.Engine.Nodes;

namespace Romurica.Dialogs;

/// <summary>One slot of the memo ring: its button, shown once the slot holds a memo, and its selection mark.</summary>
public sealed class MemoItem : Behaviour
{
    private readonly Node selected;
    private readonly Node button;

    public MemoItem(Node selected, Node button)
    {
        this.selected = selected;
        this.button = button;
    }

    public Node Button => button;

    public bool IsSelected
    {
        get => selected.ActiveSelf;
        set
        {
            if (selected.ActiveSelf != value)
            {
                selected.SetActive(value);
            }
        }
    }

    public bool IsExists
    {
        get => button.ActiveSelf;
        set
        {
            if (button.ActiveSelf != value)
            {
                button.SetActive(value);
            }
        }
    }
}
