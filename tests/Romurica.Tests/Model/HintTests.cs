/*
 * Checks which hint the game model gives at each stage of progress. The cumulative flag lists
 * describe finished stages, and each row of the theory data adds the few flags that matter at its
 * own stage. The test sets those flags on a fresh world, then asks the model for the hint text and
 * for the pictures to unveil. The two answers are checked separately because they can differ: a
 * missing clue changes the text while the picture stays the same.
 */
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.Model;

public class HintTests
{
    /// <summary>
    /// These lists build on one another, and static fields are initialised in textual order. Moving
    /// one above the list it spreads would make it spread a null and fail the whole class.
    /// </summary>
    private static readonly string[] firstFive = ["SolvedPuzzle01", "SolvedPuzzle02", "SolvedPuzzle03", "SolvedPuzzle04", "SolvedPuzzle05"];
    /// <summary>
    /// An item step is finished only when the item is both taken and used. With the five puzzles
    /// alone the answer is HintNeedItem, with GetCracker it is HintCracker, and PopCracker moves on
    /// to puzzle 6.
    /// </summary>
    private static readonly string[] firstRoomDone = [.. firstFive, "GetCracker", "PopCracker"];
    private static readonly string[] upToTree = [.. firstRoomDone, "SolvedPuzzle06", "SolvedPuzzle07", "GetPlug", "TreeLight"];
    /// <summary>
    /// The wreath needs both letters placed. With M placed and C not yet obtained the hint is
    /// HintNeedItem; once GetC is set it becomes HintWreath.
    /// </summary>
    private static readonly string[] upToWreath = [.. upToTree, "SolvedPuzzle08", "SolvedPuzzle09", "GetM", "GetC", "WreathM", "WreathC"];
    /// <summary>
    /// Leaves SolvedPuzzle12 as the one puzzle still open.
    /// </summary>
    private static readonly string[] upToSanta = [.. upToWreath, "SolvedPuzzle10", "SolvedPuzzle11", "GetMoon", "GetStar", "SantaMoon", "SantaStar"];

    /// <summary>
    /// xUnit creates a new instance of the class for each row, so flags set by one row can't leak
    /// into the next.
    /// </summary>
    private readonly TestWorld world = new();

    /// <summary>
    /// Each row holds a stage name, the flags set, the expected text and the expected picture. At
    /// step 2, SeeHint2 to SeeHint4 still give HintNeedMove; adding SeeHint5 gives HintPuzzle02,
    /// with the same picture both times.
    /// </summary>
    public static TheoryData<string, string[], LocalizeResource, HintImage> Walk => new()
    {
        { "new game", [], LocalizeResource.HintNeedMove, HintImage.HintPuzzle01 },
        { "south wall seen", ["SeeHint1"], LocalizeResource.HintPuzzle01, HintImage.HintPuzzle01 },
        { "step 2 without all clues", ["SolvedPuzzle01", "SeeHint2", "SeeHint3", "SeeHint4"], LocalizeResource.HintNeedMove, HintImage.HintPuzzle02 },
        { "step 2 with its clues", ["SolvedPuzzle01", "SeeHint2", "SeeHint3", "SeeHint4", "SeeHint5"], LocalizeResource.HintPuzzle02, HintImage.HintPuzzle02 },
        { "step 3", ["SolvedPuzzle01", "SolvedPuzzle02", "SeeHint2", "SeeHint4"], LocalizeResource.HintPuzzle03, HintImage.HintPuzzle03 },
        { "step 3 without clues", ["SolvedPuzzle01", "SolvedPuzzle02"], LocalizeResource.HintNeedMove, HintImage.HintPuzzle03 },

        // Puzzle 3 first: steps 1 to 3 all need it unsolved, so the walk reaches step 4.
        { "puzzle 3 first", ["SolvedPuzzle03"], LocalizeResource.HintPuzzle04, HintImage.HintPuzzle04 },
        { "step 5", ["SolvedPuzzle01", "SolvedPuzzle02", "SolvedPuzzle03", "SolvedPuzzle04"], LocalizeResource.HintPuzzle05, HintImage.HintPuzzle05 },
        { "cracker not taken", firstFive, LocalizeResource.HintNeedItem, HintImage.None },
        { "cracker taken", [.. firstFive, "GetCracker"], LocalizeResource.HintCracker, HintImage.None },
        { "step 7", firstRoomDone, LocalizeResource.HintPuzzle06, HintImage.HintPuzzle06 },
        { "cat tower unseen", [.. firstRoomDone, "SolvedPuzzle06", "SeeHint6", "SeeHint7", "SeeHint8"], LocalizeResource.HintCatTower, HintImage.HintPuzzle07 },
        { "cat tower seen", [.. firstRoomDone, "SolvedPuzzle06", "SeeHint6", "SeeHint7", "SeeHint8", "SeeHint9"], LocalizeResource.HintPuzzle07, HintImage.HintPuzzle07 },
        { "plug not taken", [.. firstRoomDone, "SolvedPuzzle06", "SolvedPuzzle07"], LocalizeResource.HintNeedItem, HintImage.None },
        { "plug taken", [.. firstRoomDone, "SolvedPuzzle06", "SolvedPuzzle07", "GetPlug"], LocalizeResource.HintTree, HintImage.None },
        { "step 10", upToTree, LocalizeResource.HintPuzzle08, HintImage.HintPuzzle08 },
        { "step 11", [.. upToTree, "SolvedPuzzle08"], LocalizeResource.HintPuzzle09, HintImage.HintPuzzle09 },
        { "wreath with only M, C missing", [.. upToTree, "SolvedPuzzle08", "SolvedPuzzle09", "GetM", "WreathM"], LocalizeResource.HintNeedItem, HintImage.None },
        { "wreath with only M, both obtained", [.. upToTree, "SolvedPuzzle08", "SolvedPuzzle09", "GetM", "GetC", "WreathM"], LocalizeResource.HintWreath, HintImage.None },
        { "step 13", upToWreath, LocalizeResource.HintPuzzle10, HintImage.HintPuzzle10 },
        { "receipts unseen", [.. upToWreath, "SolvedPuzzle10", "SeeHint11"], LocalizeResource.HintNeedMove, HintImage.HintPuzzle11 },
        { "receipts seen", [.. upToWreath, "SolvedPuzzle10", "SeeHint11", "SeeHint12"], LocalizeResource.HintPuzzle11, HintImage.HintPuzzle11 },
        { "only the moon obtained", [.. upToWreath, "SolvedPuzzle10", "SolvedPuzzle11", "GetMoon"], LocalizeResource.HintNeedItem, HintImage.None },
        { "both gifts obtained", [.. upToWreath, "SolvedPuzzle10", "SolvedPuzzle11", "GetMoon", "GetStar", "SantaStar"], LocalizeResource.HintSanta, HintImage.None },
        { "last puzzle open", upToSanta, LocalizeResource.HintPuzzle12, HintImage.HintPuzzle12 },
        { "last puzzle solved", [.. upToSanta, "SolvedPuzzle12"], LocalizeResource.HintPuzzle12, HintImage.None },
    };

    [Theory]
    [MemberData(nameof(Walk))]
    public void The_hints_answer_at_the_first_step_not_yet_done(string stage, string[] flags, LocalizeResource message, HintImage image)
    {
        Flags.Set(world.Data, flags);

        // Compared through Assert.True so that a failure names the stage, which a plain equality
        // check would not show.
        Assert.True(message == world.Model.GetMessageHint(), $"message at '{stage}'");
        // HintImage.None in a row stands for an empty list; the model must not return a list that
        // contains None.
        Assert.Equal(image == HintImage.None ? [] : [image], world.Model.GetUnveilHints());
    }
}
