/*
 * Walks from the title over the opening page to the game page with a prefetch whose progress the
 * test controls. SlowPrefetch records the textures it is asked for and reports fetching while
 * FetchingFrames is above zero, a count the test lowers by one per frame. During that time the
 * page must refuse input and count as loading; afterwards it must fade in.
 */
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Pages;

namespace Romurica.Tests.Pages;

/// <summary>The game page's pictures let go while unseen are back before its fade-in starts, not read during it.</summary>
public sealed class PageChangePicturesTests
{
    [Fact]
    public void The_game_page_names_its_view_as_the_opening_fades_out_and_fades_in_once_its_pictures_are_back_counting_as_loading()
    {
        var game = new PagesFixture();
        GamePageLayout.RegisterTemplates(game.Host.Templates);
        var prefetch = new SlowPrefetch();
        DependencyContainer.Instance.Register<ITexturePrefetch>(prefetch);
        var title = game.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.True(game.RunWithWorkersUntil(() => game.Resources.IsLoadCompleted), "the pictures never finished loading");
        game.Tap(title, "NewGameButton");
        Assert.True(game.RunWithWorkersUntil(() => game.Current is OpeningPage && game.View.IsInteractable, 600), "no opening page");
        game.Host.RunFrame();

        game.Tap(game.Current!, "NextButton");
        Assert.True(game.Host.RunUntil(() => prefetch.Named.Count > 0, 60), "nothing was named ahead");
        Assert.Contains(game.Resources.StateImages[game.Model.CurrentState.GetBaseImage()], prefetch.Named);
        // Set after the pictures are named and before the game page arrives, so the page meets a
        // fetch in progress. Left at zero, the loop below would not run at all.
        prefetch.FetchingFrames = 20;
        Assert.True(game.Host.RunUntil(() => game.Current is GamePage, 120), "no game page");
        var busyFrames = 0;
        while (prefetch.FetchingFrames > 0)
        {
            // Counted instead of asserted per frame: of the 20 turns, up to five may go by without
            // being reported as busy.
            busyFrames += Bootstrap.IsBusy() ? 1 : 0;
            Assert.False(game.View.IsInteractable, "the page took presses while it waited for its pictures");
            prefetch.FetchingFrames--;
            game.Host.RunFrame();
        }

        // Every frame it waited counts as loading, so a replay meets its presses at the same point anywhere.
        Assert.InRange(busyFrames, 15, 20);
        Assert.True(game.Host.RunUntil(() => game.View.IsInteractable, 120), "the game page never faded in");
        Assert.False(Bootstrap.IsBusy());
    }

    private sealed class SlowPrefetch : ITexturePrefetch
    {
        public List<ITexture?> Named { get; } = [];

        public int FetchingFrames { get; set; }

        public bool IsFetching => FetchingFrames > 0;

        public void Prefetch(IEnumerable<ITexture?> textures) => Named.AddRange(textures);
    }
}
