namespace Romurica.Resources;

/// <summary>Pictures the pages show beside the world's: the ending's picture. Loaded with the second stage.</summary>
public static class UiPictures
{
    public const string Ending = "Textures/UI/Ending";

    public static IReadOnlyList<string> Paths { get; } = [Ending];
}
