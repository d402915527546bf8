namespace Romurica.Content;

/// <summary>
/// The font files the game carries beside the program (fonts/, copied there from the repository's fonts/
/// by every build). Pictures are painted with these, never with a machine's own fonts, so a picture looks
/// the same on every platform and in every build.
/// </summary>
public static class BundledFonts
{
    /// <summary>The folder beside the program that holds them.</summary>
    public const string FolderName = "fonts";

    /// <summary>The Japanese face: the title's Japanese name in pictures, and every Japanese text.</summary>
    public const string Japanese = "ipag.ttf";

    /// <summary>The condensed Latin face of the English texts.</summary>
    public const string English = "RobotoCondensed-Regular.ttf";

    /// <summary>The bold face of the digits and letters painted into pictures.</summary>
    public const string PaintedBold = "DejaVuSans-Bold.ttf";

    public static string Folder => Path.Combine(AppContext.BaseDirectory, FolderName);

    /// <summary>The files pictures are painted with: whatever changes in them must miss the picture cache.</summary>
    public static IReadOnlyList<string> PaintingFiles => [PathOf(PaintedBold), PathOf(Japanese), PathOf(English)];

    public static string PathOf(string name) => Path.Combine(Folder, name);
}
