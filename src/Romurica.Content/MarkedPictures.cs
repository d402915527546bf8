namespace Romurica.Content;

/// <summary>
/// The pictures that show code colours, which the colour marks change; a test paints every picture
/// with the marks on and checks that exactly these drew one.
/// </summary>
internal static class MarkedPictures
{
    public static IReadOnlySet<string> Paths { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        "Textures/SubImages/Zoom08A",
        "Textures/Zoom10",
        "Textures/Zoom12",
        "Textures/Zoom13",
        "Textures/Zoom15",
        "Textures/Zoom16",
        "Textures/Zoom17",
        "Textures/Zoom18",
        "Textures/Zoom41",
        "Textures/SubImages/Zoom41A",
        "Textures/Zoom45",
        "Textures/SubImages/Zoom45A",
        "Textures/Zoom48",
        "Textures/Zoom49",
        "Textures/Zoom50",
        "Textures/SubImages/Zoom50A",
        "Textures/SubImages/Zoom50B",
        "Textures/SubImages/Zoom50C",
        "Textures/SubImages/Zoom35A",
        "Textures/Items/C",
        "Textures/Hints/HintPuzzle02",
        "Textures/Hints/HintPuzzle03",
        "Textures/Hints/HintPuzzle05",
        "Textures/Hints/HintPuzzle08",
        "Textures/Hints/HintPuzzle10",
        "Textures/Hints/HintPuzzle12",
    };
}
