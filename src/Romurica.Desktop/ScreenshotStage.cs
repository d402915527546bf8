using Romurica.Core;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Platform;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.Resources;
using Romurica.UI;

namespace Romurica.Desktop;

/// <summary>
/// A development aid for --screenshot: with ROMURICA_SCREEN set to a page or dialog path (and
/// ROMURICA_SCREEN_LANGUAGE to "ja" or "en"), the run waits for the title, sets the language,
/// opens that view over a plausible page with some sample progress, and only then lets the
/// screenshot be taken. "path@TitlePage" opens a dialog over the title, as the title's own menu
/// does; "…/MessageDialog@Plain" a message without options; "…/TitlePage@NewGame" the New Game question; "…/GamePage@Puzzle05" the game at that view. ROMURICA_SCREEN_CHOSEN
/// names a control of the dialog to show as the current choice. Without the variable nothing here runs.
/// </summary>
internal static class ScreenshotStage
{
    public const string ScreenVariable = "ROMURICA_SCREEN";
    public const string LanguageVariable = "ROMURICA_SCREEN_LANGUAGE";

    /// <summary>Names a control to show as the current choice, to look at that look in place.</summary>
    public const string ChosenVariable = "ROMURICA_SCREEN_CHOSEN";

    private static readonly string[] gameDialogs = [PrefabNames.HintDialog, PrefabNames.CaptureDialog, PrefabNames.MemoDialog, PrefabNames.SettingsDialog, PrefabNames.ImageDialog];

    /// <summary>Shows a house interstitial (or video card) over the game page, through the advertising service.</summary>
    public const string InterstitialView = "HouseAds/Interstitial";

    public const string VideoView = "HouseAds/Video";

    /// <summary>The game page with the house banner along the bottom.</summary>
    public const string BannerView = "HouseAds/Banner";

    public static string? Requested => Environment.GetEnvironmentVariable(ScreenVariable) is { Length: > 0 } path ? path : null;

    /// <summary>Stages the view; true when it has taken the screenshot to <paramref name="path"/> itself.</summary>
    public static async Task<bool> PrepareAsync(string request, IPlatform platform, string path)
    {
        var at = request.IndexOf('@', StringComparison.Ordinal);
        var view = at < 0 ? request : request[..at];
        var variant = at < 0 ? "" : request[(at + 1)..];
        var overTitle = variant == "TitlePage";
        var container = DependencyContainer.Instance;
        for (var i = 0; i < 1800 && (container.Resolve<INavigator>() is not { Current: not null, IsLoading: false } || DependencyObject.Resources is null); i++)
        {
            await Frames.NextAsync();
        }
        if (container.Resolve<INavigator>() is not { } navigator || DependencyObject.Resources is not { } resources || DependencyObject.Data is not { } data)
        {
            EngineLog.Warning("Screenshot stage: the game did not start.");
            return false;
        }
        var language = Environment.GetEnvironmentVariable(LanguageVariable) == "en" ? Language.English : Language.Japanese;
        data.Language = language;
        resources.ChangeLanguage(language);
        await resources.AdditionalLoadAsync();
        SampleProgress(data);

        if (view is InterstitialView or VideoView or BannerView)
        {
            return await ShowHouseAdAsync(navigator, view, platform, path);
        }
        if (view == PrefabNames.TitlePage && variant == "NewGame" && navigator.Current is Pages.TitlePage title)
        {
            // "…/TitlePage@NewGame": New Game pressed over a game in progress asks first.
            data.Save();
            title.OnNewGameButtonClicked();
            await Delay.RealAsync(1500);
            return false;
        }
        if (view.StartsWith(PrefabNames.PageFolder, StringComparison.Ordinal))
        {
            if (Enum.TryParse<State>(variant, out var state))
            {
                // "…/GamePage@Puzzle05": the game resumes at that view.
                data.CurrentState = state;
            }
            navigator.NavigateTo(view, null, false, false);
            await Delay.RealAsync(2500);
            return false;
        }
        if (!overTitle && gameDialogs.Contains(view))
        {
            navigator.NavigateTo(PrefabNames.GamePage, null, false, false);
            await Delay.RealAsync(1500);
        }
        var parameter = overTitle ? PrefabNames.TitlePage
            : variant == "Plain" ? new MessageRequest(LocalizeResource.CameraInstruction)
            : ParameterFor(view, resources);
        Routine.Forget(navigator.OpenAsync(view, parameter), "the staged dialog");
        await Delay.RealAsync(view == PrefabNames.CaptureDialog ? 3000 : 1500);
        if (Environment.GetEnvironmentVariable(ChosenVariable) is { Length: > 0 } chosen
            && Engine.Hosting.EngineRuntime.Current?.Scenes.FindNode(chosen) is { } face)
        {
            UiKit.MarkChosen(face, true);
            await Delay.RealAsync(500);
        }
        return false;
    }

    private static object? ParameterFor(string view, ResourceProvider resources) => view switch
    {
        PrefabNames.MessageDialog => new MessageRequest(LocalizeResource.MovieAdInstruction, [LocalizeResource.Yes, LocalizeResource.No]),
        PrefabNames.ImageDialog => resources.ItemImages.GetValueOrDefault(Item.Cracker),
        _ => null,
    };

    /// <summary>A little progress, so the hint list and the memo ring have something in them.</summary>
    private static void SampleProgress(Save.DataModel data)
    {
        data.SeeCameraInstruction = true;
        data.ConfirmStartMessage = true;
        if (data.UnlockHints.Count == 0)
        {
            data.UnlockHints.Add(HintImage.HintPuzzle02);
            data.SaveUnlockHints();
        }
        if (data.Memos.Count == 0)
        {
            data.Memos.Add([StateImage.Spot01_1]);
            data.Memos.Add([StateImage.Zoom07]);
            data.Memos.Add([StateImage.Spot01_2, StateImage.Spot01_2A]);
            data.MemoIndex = 3;
            data.SaveMemos();
        }
    }

    private static async Task<bool> ShowHouseAdAsync(INavigator navigator, string view, IPlatform platform, string path)
    {
        navigator.NavigateTo(PrefabNames.GamePage, null, false, false);
        // The house network loads its ads a moment after start-up.
        for (var i = 0; i < 600 && DependencyObject.Advertising is { IsMovieRewardLoaded: false }; i++)
        {
            await Frames.NextAsync();
        }
        await Delay.RealAsync(500);
        if (DependencyObject.Advertising is not { } advertising)
        {
            EngineLog.Warning("Screenshot stage: there is no advertising service.");
            return false;
        }
        if (view != BannerView)
        {
            Routine.Forget(view == VideoView ? advertising.ShowMovieAsync(true) : advertising.ShowInterstitialAsync(), "the staged ad");
        }
        await Delay.RealAsync(view == VideoView ? 2200 : 1500);
        await platform.CaptureScreenAsync(path);
        return true;
    }
}
