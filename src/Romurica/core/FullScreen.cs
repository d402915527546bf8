using Romurica.Engine.Platform;

namespace Romurica.Core;

/// <summary>The window's fullscreen switch, for F11, Alt+Enter and the menu alike.</summary>
public static class FullScreen
{
    /// <summary>The host's window, or null where there is none to switch (tests, a phone).</summary>
    public static IWindowMode? Window => DependencyContainer.Instance.Resolve<IWindowMode>();

    /// <summary>Flips the window between fullscreen and a window, where the host has one.</summary>
    public static void Toggle()
    {
        if (Window is { } window)
        {
            window.SetFullScreen(!window.IsFullScreen);
        }
    }
}
