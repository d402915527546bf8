using System.Text.RegularExpressions;

namespace Romurica.Tests.Core;

/// <summary>
/// The order of the game's folders: a file may read its own tier and the tiers before it. Edges are read
/// from the text of the sources (using lines and fully qualified names), and again from the compiled
/// assembly (<see cref="CompiledEdges"/>), which also sees what the text hides.
/// </summary>
public static partial class FolderOrder
{
    /// <summary>Tiers from the bottom up; the names are the namespaces under <c>Romurica.</c>.</summary>
    public static readonly string[][] Tiers =
    [
        ["Core"],
        ["Model", "Save"],
        ["World", "Transitions", "Puzzles"],
        ["Services", "Resources"],
        ["UI"],
        ["Dialogs"],
        ["Pages"],
        ["KeyboardPlay"],
    ];

    /// <summary>
    /// The upward edges the design asks for, each by file (or folder, ending in '/') and the namespace it
    /// reads, with the reason. Anything else that runs upward is a fault.
    /// </summary>
    public static readonly AllowedEdge[] AllowedEdges =
    [
        new("core/DependencyObject.cs", ["Model", "Save", "Resources", "Services", "UI"], "the service registry hands out every service"),
        new("core/Bootstrap.cs", ["Model", "Save", "Services"], "start-up builds and registers the services"),
        new("core/Bootstrap.Start.cs", ["Model", "Save", "Resources", "Services", "UI"], "start-up runs the services' first steps and opens the first page"),
        new("core/StartupOptions.cs", ["Save", "Resources", "Services"], "the program hands start-up its services"),
        new("core/Constants.Fonts.cs", ["Model"], "the font table is keyed by the model's Language"),
        new("model/GameModel.Registry.cs", ["World", "Transitions"], "the registry makes every state and its transition"),
        new("model/GameModel.Registry.cs", ["Resources"], "the model applies the saved language to the resource provider when it starts"),
        new("model/GameModel.Solve.cs", ["UI"], "the last puzzle navigates to the ending page"),
        new("model/StateBase.cs", ["Services"], "states have the same service access as DependencyObject"),
        new("transitions/TransitionBase.cs", ["Services", "UI"], "transitions reach the sound mixer and the navigator"),
        new("puzzles/ControlTextures.cs", ["Resources"], "puzzle controls find their pictures in the resource provider"),
        new("puzzles/views/", ["UI", "Services"], "puzzle views are views, and play their sounds"),
        new("puzzles/controls/", ["UI", "Services"], "switch buttons are views, and click"),
        new("puzzles/layout/", ["UI"], "puzzle screens are built with the shared view kit"),
        new("services/DesktopNativeService.cs", ["UI"], "share tells in a message what it kept and copied"),
        new("resources/LocalizeText.cs", ["UI"], "the localized label is a view component"),
        new("resources/LocalizeImage.cs", ["UI"], "the localized picture is a view component"),
        new("ui/MainLayout.cs", ["KeyboardPlay"], "the main screen is played by keys too, and its pointer shows what answers a press"),
    ];

    public static string OrderText => string.Join(" → ", Tiers.Select(tier => string.Join("/", tier.Select(name => name.ToLowerInvariant()))));

    public static int TierOf(string name) => Array.FindIndex(Tiers, tier => tier.Contains(name));

    /// <summary>The namespace of a source, "Model" for <c>namespace Romurica.Model;</c>; null when it has none.</summary>
    public static string? NamespaceOf(string text) => NamespaceLine().Match(text) is { Success: true } match ? match.Groups[1].Value : null;

    /// <summary>Every reference from the file to a game namespace of a later tier that no allowed edge covers.</summary>
    /// <param name="path">the file's path under the game's folder, '/'-separated ("save/DataModel.Load.cs")</param>
    public static IEnumerable<Edge> UpwardEdges(string path, string text)
    {
        if (NamespaceOf(text) is not { } from || TierOf(from) < 0)
        {
            yield break;
        }

        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.TrimStart().StartsWith("//", StringComparison.Ordinal))
            {
                continue;
            }

            foreach (Match match in GameName().Matches(line))
            {
                var to = match.Groups[1].Value;
                if (TierOf(to) > TierOf(from) && !IsAllowed(path, to))
                {
                    yield return new Edge(path, i + 1, line.Trim(), from, to);
                }
            }
        }
    }

    private static bool IsAllowed(string path, string to) => AllowedEdges.Any(edge => edge.Covers(path, to));

    [GeneratedRegex(@"^namespace Romurica\.(\w+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    // "using Romurica.UI;", "using static Romurica.UI.Theme;", "using Kit = Romurica.UI.UiKit;" and qualified names in code.
    [GeneratedRegex(@"(?<![\w.])Romurica\.(\w+)(?=[.;])")]
    private static partial Regex GameName();

    public sealed record AllowedEdge(string Path, string[] Targets, string Why)
    {
        public bool Covers(string path, string to) =>
            Targets.Contains(to) && (Path.EndsWith('/') ? path.StartsWith(Path, StringComparison.Ordinal) : path == Path);
    }

    public sealed record Edge(string Path, int Line, string Text, string From, string To)
    {
        public override string ToString() =>
            $"src/Romurica/{Path}:{Line} `{Text}` runs upward: {From.ToLowerInvariant()} (tier {TierOf(From) + 1}) reads {To.ToLowerInvariant()} (tier {TierOf(To) + 1}).";
    }
}
