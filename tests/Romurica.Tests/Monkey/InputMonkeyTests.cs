using System.Globalization;
using Romurica.Core;
using Romurica.Pages;
using Romurica.Puzzles;
using Romurica.Tests.Pages;

namespace Romurica.Tests.Monkey;

/// <summary>
/// Random input from a saved game on the real pages, dialogs, game page and puzzles. Whatever the
/// input did, once it stops and its routines end, a press on a visible control is answered.
/// ROMURICA_MONKEY_EVENTS raises the number of events for a long run by hand.
/// </summary>
public sealed class InputMonkeyTests
{
    private const int CheckEvery = 25;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Input_is_answered_again_after_random_input(int seed)
    {
        var events = int.TryParse(Environment.GetEnvironmentVariable("ROMURICA_MONKEY_EVENTS"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var asked) ? asked : 1000;
        var game = SavedGame();
        var monkey = new InputMonkey(game, seed);
        monkey.Check();
        for (var i = 1; i <= events; i++)
        {
            monkey.Event();
            if (i % CheckEvery == 0)
            {
                monkey.Check();
            }
        }
        monkey.Check();
        Assert.True(monkey.Checks > events / CheckEvery);
    }

    /// <summary>The title over a save that has got somewhere: the cracker found, the first puzzle solved.</summary>
    private static PagesFixture SavedGame()
    {
        var game = new PagesFixture();
        GamePageLayout.RegisterTemplates(game.Host.Templates);
        PuzzleTemplates.RegisterTemplates(game.Host.Templates);
        game.Data.Initialize();
        game.Data.GetCracker = true;
        game.Data.SolvedPuzzle01 = true;
        game.Data.Save();
        game.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.True(game.RunWithWorkersUntil(() => game.Resources.IsLoadCompleted), "the pictures never finished loading");
        return game;
    }
}
