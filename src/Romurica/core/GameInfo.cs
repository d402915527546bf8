namespace Romurica.Core;

public static class GameInfo
{
    /// <summary>The window's title; the window tests find the game by it.</summary>
    public const string Title = "Romurica 13";
}
