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

    /// <summary>Puts the selected item back in the bar, or goes back when none is selected (the right button).</summary>
    PutDownOrBack,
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
