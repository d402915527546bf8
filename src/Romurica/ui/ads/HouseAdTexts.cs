/*
 * Supplies the ad wording in Japanese or English, chosen on every read from the current resource
 * language. Because nothing is stored, text already copied into a node stays as it was until
 * someone reads it again, as HouseAdLayer does by refilling the banner.
 */
using System.Globalization;
using Romurica.Core;
using Romurica.Model;

namespace Romurica.UI.Ads;

/// <summary>The house ads' own words, in the game's two languages; they belong to the ad, not to the game's text table.</summary>
public static class HouseAdTexts
{
    public static Language Language => DependencyObject.Resources?.Language ?? Language.Japanese;

    public static string AdBadge => Pick("広告", "Ad");

    public static string VideoBadge => Pick("動画広告", "Video ad");

    public static string BannerLine => Pick("猫たちとクリスマスの脱出ゲーム", "Romurica 13 — a Christmas escape with cats");

    public static string Tagline => Pick("クリスマスの家で、\n猫のおやつを探そう！", "Find the cat's hidden treat\nin a house dressed for Christmas!");

    public static string Features => Pick("2つの部屋・12の謎・日本語と英語", "Two rooms · twelve puzzles · Japanese and English");

    public static string Close => Pick("閉じる", "Close");

    public static string Skip => Pick("スキップ（報酬なし）", "Skip (no reward)");

    public static string Earned => Pick("報酬を獲得しました！", "Reward earned!");

    /// <summary>
    /// In English, 5 gives "Watch to the end for your reward" and, on a second line, "5 s to go".
    /// </summary>
    public static string Remaining(int seconds) => string.Format(
        CultureInfo.InvariantCulture, Pick("最後まで見ると報酬がもらえます\nあと {0} 秒", "Watch to the end for your reward\n{0} s to go"), seconds);

    /// <summary>
    /// Any language other than English gets the Japanese text, as does the time before resources
    /// exist.
    /// </summary>
    private static string Pick(string japanese, string english) => Language == Language.English ? english : japanese;
}
