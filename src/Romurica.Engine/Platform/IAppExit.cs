namespace Romurica.Engine.Platform;

/// <summary>Ends the application as closing its window does, where the host has a window to close.</summary>
public interface IAppExit
{
    void Quit();
}
