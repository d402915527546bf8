/*
 * Builds one message from two independent outcomes, the kept picture's path and the clipboard
 * result, so either can be reported as failed while the other succeeded.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Services;

/// <summary>What the player is told after sharing on the desktop, in the current language.</summary>
public static class ShareTexts
{
    public static string Report(string? picturePath, bool copied)
    {
        // With Resources null the comparison is false, so Japanese is used for that case and for
        // every language but English.
        var english = DependencyObject.Resources?.Language == Language.English;
        var picture = picturePath is null
            ? english ? "The screenshot could not be saved." : "スクリーンショットを保存できませんでした。"
            : english ? $"The screenshot was saved to\n{picturePath}" : $"スクリーンショットを保存しました：\n{picturePath}";
        var text = copied
            ? english ? "The share text is on the clipboard." : "紹介文をクリップボードにコピーしました。"
            : english ? "The share text could not be put on the clipboard." : "紹介文をクリップボードにコピーできませんでした。";
        return picture + "\n" + text;
    }
}
