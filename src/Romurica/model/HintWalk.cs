/*
 * Chooses a hint by scanning a fixed table from the top and taking the first row whose test on the
 * save data passes. GameModel asks for message and picture separately; each query scans afresh and
 * keeps no state. Row order decides which hint wins when several steps are pending. The last row
 * accepts any progress, so both scans find a row.
 */
using Romurica.Save;

namespace Romurica.Model;

/// <summary>
/// The story in order. The hint queries answer at the first step that is not done yet: a message
/// key, and the picture of the puzzle that is next (none at the item steps).
/// </summary>
internal static class HintWalk
{
    /// <summary>
    /// Rows that test two puzzles also retire when the later one is solved: with puzzle 3 solved
    /// and 1, 2, 4 and 5 open, the first three rows fail and puzzle 4 is hinted.
    /// </summary>
    private static readonly Step[] steps =
    [
        new(d => Open(d, 1) && Open(d, 3), d => Seen(d, 1) ? LocalizeResource.HintPuzzle01 : LocalizeResource.HintNeedMove, HintImage.HintPuzzle01),
        new(d => Open(d, 2) && Open(d, 3), d => Seen(d, 2, 3, 4, 5) ? LocalizeResource.HintPuzzle02 : LocalizeResource.HintNeedMove, HintImage.HintPuzzle02),
        new(d => Open(d, 3) && Open(d, 4), d => Seen(d, 2, 4) ? LocalizeResource.HintPuzzle03 : LocalizeResource.HintNeedMove, HintImage.HintPuzzle03),
        new(d => Open(d, 4) && Open(d, 5), _ => LocalizeResource.HintPuzzle04, HintImage.HintPuzzle04),
        new(d => Open(d, 5), _ => LocalizeResource.HintPuzzle05, HintImage.HintPuzzle05),
        new(d => !d.PopCracker, d => d.GetCracker ? LocalizeResource.HintCracker : LocalizeResource.HintNeedItem, HintImage.None),
        new(d => Open(d, 6), _ => LocalizeResource.HintPuzzle06, HintImage.HintPuzzle06),
        new(d => Open(d, 7), d => Seen(d, 6, 7, 8, 9) ? LocalizeResource.HintPuzzle07 : LocalizeResource.HintCatTower, HintImage.HintPuzzle07),
        new(d => !d.TreeLight, d => d.GetPlug ? LocalizeResource.HintTree : LocalizeResource.HintNeedItem, HintImage.None),
        new(d => Open(d, 8), _ => LocalizeResource.HintPuzzle08, HintImage.HintPuzzle08),
        new(d => Open(d, 9), _ => LocalizeResource.HintPuzzle09, HintImage.HintPuzzle09),
        new(d => !(d.WreathM && d.WreathC), d => d.GetM && d.GetC ? LocalizeResource.HintWreath : LocalizeResource.HintNeedItem, HintImage.None),
        new(d => Open(d, 10), _ => LocalizeResource.HintPuzzle10, HintImage.HintPuzzle10),
        new(d => Open(d, 11), d => Seen(d, 11, 12) ? LocalizeResource.HintPuzzle11 : LocalizeResource.HintNeedMove, HintImage.HintPuzzle11),

        // Once the last puzzle is solved there is no picture left to offer; the message still points at it.
        new(d => !(d.SantaStar && d.SantaMoon), d => d.GetStar && d.GetMoon ? LocalizeResource.HintSanta : LocalizeResource.HintNeedItem, HintImage.None, d => !(d.SantaStar && d.SantaMoon) || !Open(d, 12)),
        new(_ => true, _ => LocalizeResource.HintPuzzle12, HintImage.HintPuzzle12),
    ];

    public static LocalizeResource MessageHint(DataModel data) =>
        steps.First(step => step.Applies(data)).Message(data);

    /// <summary>
    /// Can stop at a different row than the message: with everything done, the message comes from
    /// the last row, but the star and moon row still matches here and gives None.
    /// </summary>
    public static HintImage PictureHint(DataModel data) =>
        steps.First(step => (step.ImageApplies ?? step.Applies)(data)).Image;

    /// <summary>
    /// Takes the puzzle number from 1, while the enum counts from 0: 12 tests Puzzle12, value 11.
    /// </summary>
    private static bool Open(DataModel data, int puzzle) => !data.IsSolved((Puzzle)(puzzle - 1));

    /// <summary>
    /// True only when all the numbers are seen; they are passed on unshifted, unlike in Open.
    /// </summary>
    private static bool Seen(DataModel data, params int[] numbers) => numbers.All(data.IsSeenHint);

    /// <summary>
    /// A null ImageApplies makes the picture query use Applies.
    /// </summary>
    private sealed record Step(
        Func<DataModel, bool> Applies,
        Func<DataModel, LocalizeResource> Message,
        HintImage Image,
        Func<DataModel, bool>? ImageApplies = null);
}
