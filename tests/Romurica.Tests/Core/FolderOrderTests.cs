/*
 * Holds the game's code against the tier order in FolderOrder, once through the text of the
 * sources and once through the type references of the compiled assembly. Both inputs are read
 * lazily into static fields that the tests share. The text check works file by file and can name a
 * line; the compiled check works by pairs of namespaces and finds reads the text doesn't spell
 * out. Further tests guard the rule itself: global usings are refused, namespaces must have a
 * tier, and allowed edges must still be in use.
 */
using System.Text.RegularExpressions;

namespace Romurica.Tests.Core;

/// <summary>The game's folders read only downward (see docs/game-logic.md, "Folders and their order").</summary>
public partial class FolderOrderTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the shared read has to be static. Lazy also
    /// keeps an exception: when ReadSources fails, the tests that need it fail with that same
    /// error.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<(string Path, string Text)>> sources = new(ReadSources);
    private static readonly Lazy<IReadOnlySet<CompiledEdges.Edge>> compiled = new(() => CompiledEdges.Read(typeof(Romurica.Core.Constants).Assembly.Location));

    [Fact]
    public void No_folder_of_the_game_reads_a_later_one_except_by_a_named_edge()
    {
        var edges = sources.Value.SelectMany(source => FolderOrder.UpwardEdges(source.Path, source.Text)).ToList();

        Assert.True(edges.Count == 0, Explain(edges));
    }

    [Fact]
    public void The_compiled_game_reads_no_later_folder_except_by_a_named_edge()
    {
        // A compiled edge knows types and namespaces but no file, so the file-based allowances are
        // widened to pairs of namespaces here. The entry for model/GameModel.Solve.cs, for
        // instance, becomes (Model, UI), and the pair then covers the whole Model namespace. An
        // entry whose path fits no source adds no pair.
        var allowed = FolderOrder.AllowedEdges
            .SelectMany(edge => sources.Value
                .Where(source => edge.Targets.Any(to => edge.Covers(source.Path, to)))
                .Select(source => FolderOrder.NamespaceOf(source.Text))
                .OfType<string>()
                .SelectMany(from => edge.Targets.Select(to => (from, to))))
            .ToHashSet();
        // TierOf counts from 0 and gives -1 for a name in no tier, so a read of an unplaced
        // namespace is never upward. The messages add 1, and the ordinal sort keeps their order
        // the same from run to run.
        var hidden = compiled.Value
            .Where(edge => FolderOrder.TierOf(edge.To) > FolderOrder.TierOf(edge.From) && !allowed.Contains((edge.From, edge.To)))
            .Select(edge => $"{edge.Reader} reads {edge.Read}: {edge.From.ToLowerInvariant()} (tier {FolderOrder.TierOf(edge.From) + 1}) reads {edge.To.ToLowerInvariant()} (tier {FolderOrder.TierOf(edge.To) + 1})")
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(hidden.Count == 0, "The compiled game runs upward where no named edge allows it (a global using, a project-wide using or an alias can hide it from the source check):\n" + string.Join('\n', hidden));
    }

    // A constant read through such a using leaves no trace in the compiled game, so they are refused outright.
    [Fact]
    public void No_global_or_project_wide_using_brings_in_a_game_namespace()
    {
        var root = Path.GetFullPath(Path.Combine(GameFolder(), "..", ".."));
        var globals = sources.Value
            .Where(source => GlobalUsing().IsMatch(source.Text))
            .Select(source => $"src/Romurica/{source.Path}: {GlobalUsing().Match(source.Text).Value.Trim()}");
        var projectWide = new[] { Path.Combine(GameFolder(), "Romurica.csproj"), Path.Combine(root, "Directory.Build.props") }
            .Where(File.Exists)
            .Where(file => ProjectUsing().IsMatch(File.ReadAllText(file)))
            .Select(file => $"{Path.GetRelativePath(root, file)}: {ProjectUsing().Match(File.ReadAllText(file)).Value}");

        var found = globals.Concat(projectWide).ToList();
        Assert.True(found.Count == 0, "A game namespace is brought in for every file at once, past the folder order; use it file by file:\n" + string.Join('\n', found));
    }

    [Fact]
    public void Every_namespace_of_the_game_has_its_place_in_the_order()
    {
        var unplaced = sources.Value
            .Select(source => (source.Path, Namespace: FolderOrder.NamespaceOf(source.Text)))
            .Where(source => source.Namespace is null || FolderOrder.TierOf(source.Namespace) < 0)
            .Select(source => $"src/Romurica/{source.Path}: namespace {source.Namespace ?? "(none)"} is in no tier of {FolderOrder.OrderText}")
            .ToList();

        Assert.True(unplaced.Count == 0, string.Join('\n', unplaced));
    }

    [Fact]
    public void Every_named_edge_is_still_used()
    {
        // One target read by one covered file keeps an entry alive, even if its other targets are
        // unread. The text is searched first, and the compiled edges are asked only when it holds
        // no mention.
        var stale = FolderOrder.AllowedEdges
            .Where(edge => !sources.Value.Any(source => edge.Targets.Any(to => ReadsDirectly(source, edge, to) || ReadsCompiled(source, edge, to))))
            .Select(edge => $"{edge.Path} → {string.Join(", ", edge.Targets)}")
            .ToList();

        Assert.True(stale.Count == 0, "These allowed edges match nothing any more; take them out of FolderOrder.AllowedEdges:\n" + string.Join('\n', stale));
    }

    [Theory]
    [InlineData("save/DataModel.Load.cs", "using Romurica.Core;\nusing Romurica.Dialogs;\n\nnamespace Romurica.Save;\n", 2, "Dialogs")]
    [InlineData("model/Item.cs", "using static Romurica.Pages.GamePage;\nnamespace Romurica.Model;\n", 1, "Pages")]
    [InlineData("services/Mixer.cs", "using Kit = Romurica.UI.UiKit;\nnamespace Romurica.Services;\n", 1, "UI")]
    [InlineData("world/Zoom99.cs", "namespace Romurica.World;\nclass Zoom99 { object? page = Romurica.Pages.PageKit.Find(); }\n", 2, "Pages")]
    [InlineData("puzzles/Puzzle99.cs", "using Romurica.UI;\nnamespace Romurica.Puzzles;\n", 1, "UI")]
    public void A_planted_upward_edge_is_named_with_its_file_and_line(string path, string text, int line, string to)
    {
        var edge = Assert.Single(FolderOrder.UpwardEdges(path, text));

        Assert.Equal((path, line, to), (edge.Path, edge.Line, edge.To));
        Assert.StartsWith($"src/Romurica/{path}:{line} `", edge.ToString());
    }

    /// <summary>
    /// One reason per case: a lower tier, the same tier, a namespace outside the tiers (Engine
    /// gives -1), a comment line, and a folder entry that covers the file by its prefix.
    /// </summary>
    [Theory]
    [InlineData("pages/GamePage.cs", "using Romurica.Dialogs;\nusing Romurica.Core;\nnamespace Romurica.Pages;\n")]
    [InlineData("save/DataModel.cs", "using Romurica.Model;\nnamespace Romurica.Save;\n")]
    [InlineData("model/GameModel.cs", "using Romurica.Save;\nusing Romurica.Engine.Nodes;\nnamespace Romurica.Model;\n")]
    [InlineData("save/DataModel.cs", "// once read Romurica.Dialogs.CaptureDialog.RingSize\nnamespace Romurica.Save;\n")]
    [InlineData("puzzles/views/Puzzle99View.cs", "using Romurica.UI;\nnamespace Romurica.Puzzles;\n")]
    public void Edges_downward_within_a_tier_or_named_are_not_reported(string path, string text)
    {
        Assert.Empty(FolderOrder.UpwardEdges(path, text));
    }

    private static bool ReadsDirectly((string Path, string Text) source, FolderOrder.AllowedEdge edge, string to) =>
        edge.Covers(source.Path, to) && source.Text.Contains($"Romurica.{to}", StringComparison.Ordinal);

    // A type read through an inferred type (a service property, say) shows only in the compiled game; the
    // reading type is matched to the file by its name ("GameModel" for model/GameModel.Registry.cs).
    private static bool ReadsCompiled((string Path, string Text) source, FolderOrder.AllowedEdge edge, string to) =>
        edge.Covers(source.Path, to)
        && FolderOrder.NamespaceOf(source.Text) is { } from
        && compiled.Value.Any(found => found.From == from && found.To == to
            && (edge.Path.EndsWith('/') || found.Reader.Split('.')[^1].Split('`')[0] == Path.GetFileName(source.Path).Split('.')[0]));

    private static string Explain(IReadOnlyList<FolderOrder.Edge> edges) =>
        string.Join('\n', edges) + "\n\n" +
        $"The allowed order, each folder reading only its own tier and those before it: {FolderOrder.OrderText}.\n" +
        "Put what the lower file needs beneath it (core takes shared names and numbers), or, where the design " +
        "really asks for the edge, name the file in FolderOrder.AllowedEdges (tests/Romurica.Tests/Core/FolderOrder.cs) with the reason.";

    /// <summary>
    /// Takes the plain, static and alias forms, such as global using Kit = Romurica.UI.UiKit; and
    /// leaves Romurica.Engine out. The word boundary limits that exception to the exact name, so a
    /// namespace called EngineRoom would still be caught.
    /// </summary>
    [GeneratedRegex(@"^\s*global\s+using\s+(static\s+)?(\w+\s*=\s*)?(global::)?Romurica\.(?!Engine\b)\w+[^;]*;", RegexOptions.Multiline)]
    private static partial Regex GlobalUsing();

    [GeneratedRegex(@"<Using\s+Include=""Romurica\.(?!Engine\b)[^""]*""[^>]*>")]
    private static partial Regex ProjectUsing();

    private static string GameFolder()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Romurica.sln")))
        {
            root = root.Parent;
        }

        return Path.Combine(root?.FullName ?? throw new InvalidOperationException($"No Romurica.sln above {AppContext.BaseDirectory}"), "src", "Romurica");
    }

    private static IReadOnlyList<(string Path, string Text)> ReadSources()
    {
        var game = GameFolder();
        // Slashes are unified before the filter, because the obj/ and bin/ tests and the paths in
        // AllowedEdges use '/'. Build output has to stay out: obj/ holds generated sources, such
        // as the SDK's own global usings.
        var sourcesRead = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(game, file).Replace('\\', '/'))
            .Where(path => !path.StartsWith("obj/", StringComparison.Ordinal) && !path.StartsWith("bin/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path => (path, File.ReadAllText(Path.Combine(game, path))))
            .ToList();
        // Guards against an empty pass: with no sources found, the checks for upward edges would
        // have nothing to report and succeed.
        Assert.True(sourcesRead.Count > 100, $"Only {sourcesRead.Count} sources found under {game}");
        return sourcesRead;
    }
}
