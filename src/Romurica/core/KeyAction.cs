namespace Romurica.Core;

/// <summary>What a key asks for; <see cref="KeyBindings"/> says which key does what where.</summary>
public enum KeyAction
{
    None,
    ToggleFullScreen,
    ToggleTapAreas,
    FocusNext,
    FocusPrevious,
    Press,
    Close,
    TurnLeft,
    TurnRight,
    Back,
    SelectItem,
    ZoomItem,
    Hint,
    Camera,
    Memo,
    Settings,
    StepUp,
    StepDown,
    TypeDigit,
    ClearKeypad,
}
