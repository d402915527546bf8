using Romurica.Core;
using Romurica.Model;

namespace Romurica.Resources;

/// <summary>
/// Every key and path of the second load stage, worked out from the enumerations' member names.
/// Built on a worker: the first reflection over each enumeration costs the main thread a frame.
/// </summary>
internal sealed record SecondStagePlan(
    IReadOnlyList<(StateImage Key, string Path)> Layers,
    IReadOnlyList<(HintImage Key, string Path)> Hints,
    IReadOnlyList<(Item Key, string Path)> Items,
    IReadOnlyList<(State Key, string Path)> Puzzles,
    IReadOnlyList<(AnimationType Key, string Path)> Animations)
{
    /// <summary>The member name the enumeration-driven loads skip.</summary>
    public const string None = "None";

    public static SecondStagePlan Create() => new(
        Enum.GetValues<StateImage>().Select(image => (image, StateImagePath(image))).ToList(),
        Members<HintImage>().Select(hint => (hint, "Textures/Hints/" + hint)).ToList(),
        Members<Item>().Select(item => (item, "Textures/Items/" + item)).ToList(),
        Members<Puzzle>().Select(puzzle => (Enum.Parse<State>(puzzle.ToString()), PrefabNames.PuzzleFolder + puzzle)).ToList(),
        Members<AnimationType>().Select(animation => (animation, PictureSizes.ClipFolder + animation)).ToList());

    /// <summary>A base picture ("Zoom07", "Spot01_1") lies under Textures/, a lettered overlay and Empty under Textures/SubImages/.</summary>
    public static string StateImagePath(StateImage image)
    {
        var name = image.ToString();
        return char.IsAsciiDigit(name[^1]) ? "Textures/" + name : PictureSizes.OverlayFolder + name;
    }

    private static IEnumerable<T> Members<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => member.ToString() != None);
}
