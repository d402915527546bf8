using Microsoft.Xna.Framework.Graphics;
using Romurica.Engine.Platform;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>
/// Screen captures: a request waits for the next frame drawn into the canvas, which is then read back and written
/// as PNG. The file is written beside its final name first, so a reader never sees half a picture.
/// </summary>
public sealed class CanvasCapture(Action<string> log, Action requestRedraw, Func<bool>? finishDrawing = null) : IScreenCapture
{
    private bool reportedNoFinish;

    private readonly List<(string Path, TaskCompletionSource<bool> Done)> pending = [];

    public Task<bool> CaptureAsync(string pngPath)
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        pending.Add((pngPath, done));
        requestRedraw();
        return done.Task;
    }

    /// <summary>Called right after the canvas was drawn, while its pixels are current.</summary>
    public void Complete(RenderTarget2D canvas)
    {
        if (pending.Count == 0)
        {
            return;
        }
        // The software rasteriser draws in 64-pixel tiles on worker threads, and reading the canvas
        // back does not always wait for them: tiles still being drawn came back holding an older
        // picture (blocks over a line of text). Let every drawing command finish before reading.
        if (finishDrawing?.Invoke() == false && !reportedNoFinish)
        {
            reportedNoFinish = true;
            log("Capture: cannot wait for the GPU to finish drawing; a capture may show parts of an older frame");
        }
        foreach (var (path, done) in pending.ToArray())
        {
            done.TrySetResult(Write(canvas, path));
        }
        pending.Clear();
    }

    /// <summary>Ends waiting requests when the window closes before another frame.</summary>
    public void Cancel()
    {
        foreach (var (_, done) in pending)
        {
            done.TrySetResult(false);
        }
        pending.Clear();
    }

    private bool Write(RenderTarget2D canvas, string path)
    {
        var temporary = path + ".part";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            // A new file only: whatever was left at the name (a link included) goes first and is not written through.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                canvas.SaveAsPng(stream, canvas.Width, canvas.Height);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException or InvalidOperationException)
        {
            log($"Capture: cannot write {path}: {exception.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    // A full disk must not keep half a picture.
    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Replaced by the next capture.
        }
    }
}
