/*
 * Maps each puzzle's resource path to the method that builds its screen, and hands the pairs to a
 * registry. The builders are passed on as delegates, so registering calls none of them here; the
 * other parts of the class supply them.
 */
using Romurica.Core;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;

namespace Romurica.Puzzles;

/// <summary>The twelve puzzle screens' view templates, registered under their resource paths.</summary>
public static partial class PuzzleTemplates
{
    private static readonly (string Path, Func<RectNode> Build)[] templates =
    [
        (PrefabNames.Puzzle01, BuildPuzzle01),
        (PrefabNames.Puzzle02, BuildPuzzle02),
        (PrefabNames.Puzzle03, BuildPuzzle03),
        (PrefabNames.Puzzle04, BuildPuzzle04),
        (PrefabNames.Puzzle05, BuildPuzzle05),
        (PrefabNames.Puzzle06, BuildPuzzle06),
        (PrefabNames.Puzzle07, BuildPuzzle07),
        (PrefabNames.Puzzle08, BuildPuzzle08),
        (PrefabNames.Puzzle09, BuildPuzzle09),
        (PrefabNames.Puzzle10, BuildPuzzle10),
        (PrefabNames.Puzzle11, BuildPuzzle11),
        (PrefabNames.Puzzle12, BuildPuzzle12),
    ];

    /// <summary>
    /// Evaluated afresh on each enumeration, in table order, and independent of whether
    /// RegisterTemplates has run.
    /// </summary>
    public static IEnumerable<string> Paths => templates.Select(template => template.Path);

    public static void RegisterTemplates(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        foreach (var (path, build) in templates)
        {
            registry.Register(path, build);
        }
    }
}
