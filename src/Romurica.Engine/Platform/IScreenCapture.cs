namespace Romurica.Engine.Platform;

/// <summary>Reads back the drawn frame. Implemented by the drawing backend.</summary>
public interface IScreenCapture
{
    /// <summary>Queues a capture of the frame being drawn; it completes once the file is written.</summary>
    Task<bool> CaptureAsync(string pngPath);
}
