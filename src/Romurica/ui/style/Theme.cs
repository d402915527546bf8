using Romurica.Engine.Graphics;

namespace Romurica.UI;

/// <summary>
/// The look every page and dialog shares: a warm Christmas palette (cream panels, dark-brown ink,
/// a red accent, pine green and gold), and sizes in units of the 720 × 1280 canvas.
/// </summary>
public static class Theme
{
    public static Color Cream { get; } = Color.FromBytes(0xFB, 0xF3, 0xE2);

    /// <summary>The panel's rim, a shade darker than the cream so the panel reads as a card.</summary>
    public static Color CreamRim { get; } = Color.FromBytes(0xD9, 0xC2, 0x9C);

    public static Color Ink { get; } = Color.FromBytes(0x4A, 0x2C, 0x1D);

    /// <summary>Secondary text, a softer brown.</summary>
    public static Color InkSoft { get; } = Color.FromBytes(0x7A, 0x5A, 0x44);

    public static Color Accent { get; } = Color.FromBytes(0xC0, 0x39, 0x2B);

    public static Color AccentPressed { get; } = Color.FromBytes(0x8E, 0x25, 0x1B);

    public static Color Pine { get; } = Color.FromBytes(0x2F, 0x6B, 0x45);

    public static Color Gold { get; } = Color.FromBytes(0xE0, 0xB0, 0x4A);

    /// <summary>Text on the accent colour.</summary>
    public static Color OnAccent { get; } = Color.FromBytes(0xFF, 0xF8, 0xEC);

    /// <summary>Controls that cannot be used: a greyed beige, read together with the engine's disabled tint.</summary>
    public static Color Disabled { get; } = Color.FromBytes(0xB8, 0xAD, 0x9E);

    /// <summary>What shows around the page area on screens of another shape: a deep evening red-brown.</summary>
    public static Color Background { get; } = Color.FromBytes(0x2A, 0x17, 0x12);

    /// <summary>The dim layer behind a dialog.</summary>
    public static Color Backdrop { get; } = new(0.06f, 0.03f, 0.02f, 0.55f);

    /// <summary>The fade colour between pages: near-black, 16/255 in each channel.</summary>
    public static Color FadeColor { get; } = Color.FromBytes(0x10, 0x10, 0x10);

    public const float TitleFontSize = 56f;

    public const float BodyFontSize = 32f;

    public const float ButtonFontSize = 36f;

    public const float SmallFontSize = 26f;

    public const float ButtonWidth = 420f;

    public const float ButtonHeight = 96f;

    public const float IconButtonSize = 96f;

    /// <summary>Width of a standard dialog panel; the canvas is 720 wide.</summary>
    public const float DialogWidth = 620f;

    public const float PanelPadding = 36f;

    /// <summary>How much the rim shows around a panel or a button.</summary>
    public const float RimWidth = 6f;

    /// <summary>Corner radius of buttons and item slots; icon buttons and dialogs scale theirs from it.</summary>
    public const float CornerRadius = 20f;

    /// <summary>Corner radius of a dialog panel.</summary>
    public const float PanelCornerRadius = 30f;

    /// <summary>How far the darker bottom edge shows under a raised control.</summary>
    public const float EdgeDepth = 6f;

    /// <summary>How far a held control sinks towards its edge.</summary>
    public const float PressDepth = 3f;

    /// <summary>The gold rim around a control that is the current choice.</summary>
    public const float ChosenRimWidth = 5f;

    /// <summary>The soft shadow a dialog panel throws on the page, a dark translucent brown.</summary>
    public static Color PanelShadow { get; } = new(0.08f, 0.04f, 0.02f, 0.45f);

    /// <summary>The colour of a control's bottom edge: its face a good deal darker.</summary>
    public static Color EdgeOf(Color face) => new(face.R * 0.62f, face.G * 0.58f, face.B * 0.56f, face.A);
}
