namespace Romurica.Tests.Services;

/// <summary>A fresh folder under the system's temporary folder, removed with its contents on dispose.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("romurica-services-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // Something may still hold a file for a moment; the system cleans its temporary folder.
        }
    }
}
