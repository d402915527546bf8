namespace Romurica.Core;

/// <summary>An action and its number: the item slot (0 … 6) or the digit typed; 0 for the others.</summary>
public readonly record struct KeyCommand(KeyAction Action, int Value = 0)
{
    public static KeyCommand None { get; } = new(KeyAction.None);
}
