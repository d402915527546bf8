using System.Numerics;

namespace Romurica.Engine.Input;

/// <summary>One input event: a pointer event at (X, Y) in screen pixels, a key, typed text, a size (X by Y), or a controller's button or stick.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The input frame it was dispatched in; 0 until it is recorded.</summary>
    public long Frame { get; init; }

    public float X { get; init; }

    public float Y { get; init; }

    public Key Key { get; init; }

    public KeyModifiers Modifiers { get; init; }

    /// <summary>A key down that the window system repeats while the key is held.</summary>
    public bool IsRepeat { get; init; }

    public string Text { get; init; } = "";

    public PadButton Button { get; init; }

    public Vector2 Position => new(X, Y);

    public static InputEvent At(InputKind kind, Vector2 point) => new(kind) { X = point.X, Y = point.Y };

    public static InputEvent Size(InputKind kind, int width, int height) => new(kind) { X = width, Y = height };
}
