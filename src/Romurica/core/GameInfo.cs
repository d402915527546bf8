namespace Romurica.Core;

public static class GameInfo
{
    public const string Title = "Romurica 13";
}
