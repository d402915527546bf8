using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;

namespace Romurica.UI;

/// <summary>
/// The look of a button's face: rounded, raised on a darker bottom edge, and in one of four states.
/// Normal; held down (a little darker, sunk towards its edge); not usable (a greyed face, no edge);
/// and chosen, for the current one of a set of choices (a gold rim and a check mark, at full colour
/// even while the button is switched off, so it reads as picked rather than unavailable).
/// Only the drawing moves when the face sinks: presses keep landing on the same rectangle.
/// </summary>
public sealed class ButtonLook : Behaviour
{
    private InputSystem? input;
    private GraphicNode? face;
    private Button? button;
    private bool isHeld;
    private bool isChosen;
    private bool chosenWhenSwitchedOff;
    private RectNode? check;

    public Color Normal { get; set; } = Theme.Accent;

    public Color Pressed { get; set; } = Theme.AccentPressed;

    public Color Disabled { get; set; } = Theme.Disabled;

    /// <summary>Rounds a plain face; pictures keep their own outline. Zero keeps the corners square.</summary>
    public float CornerRadius { get; set; } = Theme.CornerRadius;

    /// <summary>How far the darker bottom edge shows under the face; zero draws a flat face.</summary>
    public float EdgeDepth { get; set; } = Theme.EdgeDepth;

    /// <summary>Marks the face as the current choice (gold rim and check mark).</summary>
    public bool IsChosen
    {
        get => isChosen;
        set
        {
            isChosen = value;
            Apply();
        }
    }

    /// <summary>
    /// For a set of choices where the current one is switched off (<see cref="Button.Interactable"/>
    /// false): such a face then shows as chosen instead of as unavailable. A choice blocked by a
    /// group above still shows as unavailable.
    /// </summary>
    public bool ChosenWhenSwitchedOff
    {
        get => chosenWhenSwitchedOff;
        set
        {
            chosenWhenSwitchedOff = value;
            Apply();
        }
    }

    /// <summary>Whether the face shows as chosen now.</summary>
    public bool ShowsChosen => isChosen || (chosenWhenSwitchedOff && button is { Interactable: false });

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
        // A button being destroyed is disabled after its children are gone: there is nothing left to redraw.
        if (face is null || Node.IsDestroyed)
        {
            return;
        }
        var chosen = ShowsChosen;
        var usable = chosen || (button?.IsInteractable() ?? true);
        var held = isHeld && usable && !chosen;
        var color = !usable ? Disabled : held ? Pressed : Normal;
        face.Color = color;
        if (button is not null)
        {
            button.DimsWhenNotInteractable = !chosen;
        }
        var sink = held ? Math.Min(Theme.PressDepth, EdgeDepth) : 0f;
        face.DrawOffset = new Vector2(0, -sink);
        if (face is ImageNode { Texture: null } plain)
        {
            plain.CornerRadius = CornerRadius;
            if (chosen)
            {
                plain.ShadowColor = Theme.Gold;
                plain.ShadowOffset = Vector2.Zero;
                plain.ShadowSpread = Theme.ChosenRimWidth;
            }
            else
            {
                // A face that cannot be used lies flat; a held one has sunk part of the way onto its edge.
                var depth = usable ? EdgeDepth - sink : 0f;
                plain.ShadowColor = depth > 0 ? Theme.EdgeOf(Normal) : Color.Clear;
                plain.ShadowOffset = new Vector2(0, -depth);
                plain.ShadowSpread = 0f;
            }
        }
        ShowCheck(chosen);
    }

    private void ShowCheck(bool chosen)
    {
        if (!chosen)
        {
            check?.SetActive(false);
            return;
        }
        if (check is null || check.IsDestroyed)
        {
            check = BuildCheck();
            check.SetParent(Node);
        }
        check.SetActive(true);
    }

    /// <summary>A gold disc with a dark tick, on the upper-right corner of the face.</summary>
    private static RectNode BuildCheck()
    {
        const float size = 34f;
        var badge = new ImageNode("ChosenCheck")
        {
            Color = Theme.Gold,
            CornerRadius = size / 2f,
            ShadowColor = Theme.EdgeOf(Theme.Gold),
            ShadowOffset = new Vector2(0, -2),
            RaycastTarget = false,
            AnchorMin = Vector2.One,
            AnchorMax = Vector2.One,
            SizeDelta = new Vector2(size, size),
            AnchoredPosition = new Vector2(-8, -8),
        };
        // The tick: a short stroke down to the right, then a long one up to the right.
        var shortStroke = new ImageNode("Short") { Color = Theme.Ink, CornerRadius = 2.5f, RaycastTarget = false, SizeDelta = new Vector2(11, 5), Rotation = -45f, AnchoredPosition = new Vector2(-5, -1) };
        shortStroke.SetParent(badge);
        var longStroke = new ImageNode("Long") { Color = Theme.Ink, CornerRadius = 2.5f, RaycastTarget = false, SizeDelta = new Vector2(20, 5), Rotation = 50f, AnchoredPosition = new Vector2(3, 2) };
        longStroke.SetParent(badge);
        return badge;
    }
}
