using Microsoft.Xna.Framework.Input;

namespace Romurica.Engine.MonoGame.Events;

/// <summary>
/// Tells a key press from the window system's autorepeat: a key down for a key that is already held is a
/// repeat. Losing the focus forgets every key, since their releases go to another window.
/// </summary>
public sealed class HeldKeys
{
    private readonly HashSet<Keys> held = [];

    /// <summary>Notes a key down; true when it only repeats a key still held.</summary>
    public bool Down(Keys key) => !held.Add(key);

    public void Up(Keys key) => held.Remove(key);

    public void Clear() => held.Clear();
}
