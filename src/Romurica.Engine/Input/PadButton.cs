namespace Romurica.Engine.Input;

/// <summary>
/// The buttons of a game controller the game can tell apart, named by their place on the pad (A is the lower face
/// button). The four stick directions are not buttons of the pad: the input system makes them from the left stick.
/// </summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    Back,
    Start,
    LeftShoulder,
    RightShoulder,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
    StickUp,
    StickDown,
    StickLeft,
    StickRight,
}
