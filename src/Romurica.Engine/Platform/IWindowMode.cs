namespace Romurica.Engine.Platform;

/// <summary>The window's fullscreen switch, where the host has a window to switch.</summary>
public interface IWindowMode
{
    bool IsFullScreen { get; }

    /// <summary>Borderless at the desktop's resolution (true) or back to the window it was (false).</summary>
    void SetFullScreen(bool fullScreen);
}
