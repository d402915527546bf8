namespace Romurica.UI;

/// <summary>Resource paths of the main screen's own view templates.</summary>
public static class ShellPrefabs
{
    public const string MainView = "Prefabs/Main/MainView";
    public const string TransitionViewFade = "Prefabs/Main/TransitionViewFade";
    public const string TapEffect = "Prefabs/Main/TapEffect";
    public const string Loading = "Prefabs/Main/Loading";
}
