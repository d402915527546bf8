namespace Romurica.Core;

/// <summary>Shared constants. The font table lives beside the localized texts.</summary>
public static partial class Constants
{
    /// <summary>Slots of the item bar and of the saved item list.</summary>
    public const int MaxItemCount = 7;

    /// <summary>Memo slots the camera writes round in turn; the save data keeps the next one.</summary>
    public const int MemoRingSize = 7;

    public const string OtherAppsKey = "other_apps";

    // Logged under the same event name as the other-apps tap; the analytics reports rely on it.
    public const string ReviewKey = "other_apps";

    public const string CaptureImageFileNeame = "image.png";
}
