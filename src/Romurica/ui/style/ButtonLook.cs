using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;

namespace Romurica.UI;

/// <summary>
/// Colours a button's face for its three looks: normal, held down, and not usable. The face is the
/// graphic on the button's node; it is darkened while a press that landed on this button is held.
/// </summary>
public sealed class ButtonLook : Behaviour
{
    private InputSystem? input;
    private GraphicNode? face;
    private Button? button;
    private bool isHeld;

    public Color Normal { get; set; } = Theme.Accent;

    public Color Pressed { get; set; } = Theme.AccentPressed;

    public Color Disabled { get; set; } = Theme.Disabled;

    public bool IsHeld => isHeld;

    protected override void OnEnable()
    {
        face = Node as GraphicNode;
        button = Node.GetBehaviour<Button>();
        input = EngineRuntime.Current?.Input;
        if (input is not null)
        {
            input.Pressed += OnPressed;
            input.Released += OnReleased;
        }
        Apply();
        base.OnEnable();
    }

    protected override void Update()
    {
        Apply();
        base.Update();
    }

    protected override void OnDisable()
    {
        if (input is not null)
        {
            input.Pressed -= OnPressed;
            input.Released -= OnReleased;
            input = null;
        }
        isHeld = false;
        Apply();
        base.OnDisable();
    }

    private void OnPressed(PointerData pointer)
    {
        isHeld = pointer.PressHandler == Node && button?.IsInteractable() == true;
        Apply();
    }

    private void OnReleased(PointerData pointer)
    {
        isHeld = false;
        Apply();
    }

    private void Apply()
    {
        if (face is null)
        {
            return;
        }
        var usable = button?.IsInteractable() ?? true;
        face.Color = !usable ? Disabled : isHeld ? Pressed : Normal;
    }
}
