namespace Romurica.Core;

/// <summary>Where a key is pressed: the top dialog wins over the page under it.</summary>
public enum KeyContext
{
    /// <summary>The title page: its buttons by focus, and Escape asks nothing.</summary>
    Title,

    /// <summary>Any other page without game keys (opening, ending, consent).</summary>
    Page,

    /// <summary>The game page showing a room or a close-up.</summary>
    Game,

    /// <summary>The game page showing a puzzle of switch buttons.</summary>
    Puzzle,

    /// <summary>The game page showing the register's keypad.</summary>
    Keypad,

    Dialog,
}
