using Romurica.Model;
using Romurica.Tests.Support;
using Romurica.Tests.World;

namespace Romurica.Tests.Walkthrough;

/// <summary>Plays the reference route from a new game to the ending page.</summary>
public class WalkthroughTests
{
    [Fact]
    public void The_route_leads_from_a_new_game_to_the_ending_page()
    {
        var world = new TestWorld();
        var player = new RoutePlayer(world);

        foreach (var step in Route.Steps)
        {
            player.Play(step);
        }

        Assert.Equal([LocalizeResource.ToraMessage1, LocalizeResource.MissionCompleted], world.Navigator.Messages);
        var ending = Assert.Single(world.Navigator.Navigations);
        Assert.True(ending.Fade);
        Assert.False(ending.ShowInterstitial);

        // Every clue picture the message hints rely on has been seen on the way.
        Assert.All(Enumerable.Range(1, 13), n => Assert.True(Progress.Get(world.Data, $"SeeHint{n}"), $"SeeHint{n}"));

        // Every solve is saved as it is acknowledged, the last one too, though it opens the ending instead of
        // running its transition.
        Assert.All(Enumerable.Range(1, 12), n => Assert.True(Progress.Get(world.Data, $"SolvedPuzzle{n:00}")));
    }

    [Theory]
    [InlineData(18)]
    [InlineData(47)]
    [InlineData(103)]
    [InlineData(139)]
    public void A_game_restarted_midway_from_its_saved_data_finishes_the_route(int stopAfterRow)
    {
        var world = new TestWorld();
        var steps = Route.Steps;
        var stop = Array.FindIndex(steps, step => step.Row == stopAfterRow);
        var player = new RoutePlayer(world);
        foreach (var step in steps.Take(stop + 1))
        {
            player.Play(step);
        }

        // A new process: save data and game model built afresh over the same stored values,
        // and the game page restoring the saved direction as it starts.
        world = new TestWorld(world.Store, loadFirst: true);
        world.Model.CurrentState.Direction = world.Data.CurrentDirection;
        world.Data.SaveCurrentState();
        player = new RoutePlayer(world);
        player.Check(steps[stop]);

        foreach (var step in steps.Skip(stop + 1))
        {
            player.Play(step);
        }

        Assert.Equal("Prefabs/Pages/EndingPage", Assert.Single(world.Navigator.Navigations).Path);
    }
}
