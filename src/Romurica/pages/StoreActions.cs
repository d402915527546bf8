using System.Globalization;
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Scheduling;
using Romurica.Model;

namespace Romurica.Pages;

/// <summary>Share, review and other apps, as the title and the ending page offer them.</summary>
public static class StoreActions
{
    public static void OpenOtherApps()
    {
        DependencyObject.Analytics?.LogEvent(Constants.OtherAppsKey);
        SkipInterstitial();
        DependencyObject.Native?.OpenPublisherPage();
    }

    public static void OpenReview()
    {
        DependencyObject.Analytics?.LogEvent(Constants.ReviewKey);
        SkipInterstitial();
        DependencyObject.Native?.OpenReviewPage();
    }

    /// <summary>The share text in the current language, with the two store links.</summary>
    public static string ShareMessage(ProjectSettings? settings)
    {
        var resources = DependencyObject.Resources;
        var format = resources?.CurrentLocalizeTexts.GetValueOrDefault(LocalizeResource.ShareTextFormat) ?? "";
        var name = resources?.Language == Language.English ? settings?.ShortNameEnglish : settings?.ShortName;
        return string.Format(CultureInfo.InvariantCulture, format, name, settings?.IOSApplicationUri, settings?.AndroidApplicationUri);
    }

    /// <summary>Captures the screen as it is and hands it to the share sheet with the share text.</summary>
    public static async Task ShareAsync(ProjectSettings? settings)
    {
        var analytics = DependencyObject.Analytics;
        analytics?.LogEvent(analytics.ShareEventName);
        var message = ShareMessage(settings);
        await Delay.RealAsync(500);

        string? path = null;
        if (DependencyObject.Native?.CaptureFolder is { } folder && Device.Platform is { } platform)
        {
            path = Path.Combine(folder, Constants.CaptureImageFileNeame);
            if (File.Exists(path))
            {
                File.Delete(path);
            }
            Routine.Forget(platform.CaptureScreenAsync(path), "the share capture");
        }

        // The capture is written at the end of a frame; give it time before the sheet reads it.
        await Delay.RealAsync(700);
        SkipInterstitial();
        DependencyObject.Native?.Share(message, "", path);
    }

    private static void SkipInterstitial()
    {
        if (DependencyObject.Advertising is { } advertising)
        {
            advertising.IsSkipInterstitial = true;
        }
    }
}
