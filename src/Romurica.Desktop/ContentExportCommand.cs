using Romurica.Content;

namespace Romurica.Desktop;

/// <summary>--export-content DIR: writes every generated picture as a PNG, for artists and review.</summary>
public static class ContentExportCommand
{
    public static int Run(string dir)
    {
        try
        {
            var count = ContentExporter.ExportAll(dir);
            Console.WriteLine($"Exported {count} pictures to {Path.GetFullPath(dir)}");
            return 0;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"Export to {dir} failed: {e.Message}");
            return 1;
        }
        catch (UnauthorizedAccessException e)
        {
            Console.Error.WriteLine($"Export to {dir} failed: {e.Message}");
            return 1;
        }
    }
}
