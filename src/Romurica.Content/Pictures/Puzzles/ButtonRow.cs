namespace Romurica.Content.Pictures.Puzzles;

/// <summary>
/// Where the puzzle screens put a row of switch buttons, in picture units: centred on y = 300,
/// about 80 units wide (64 in a row of six). The backgrounds leave a socket under each button.
/// </summary>
internal static class ButtonRow
{
    public const float CentreY = 300f;

    /// <summary>The width of one button of a row of <paramref name="count"/>.</summary>
    public static float ButtonSize(int count) => count == 6 ? 64f : 80f;

    public static IReadOnlyList<float> CentresX(int count) => count switch
    {
        3 => [136f, 256f, 376f],
        4 => [88f, 200f, 312f, 424f],
        5 => [72f, 164f, 256f, 348f, 440f],
        6 => [56f, 136f, 216f, 296f, 376f, 456f],
        _ => throw new ArgumentOutOfRangeException(nameof(count), count, "Rows hold three to six buttons."),
    };
}
