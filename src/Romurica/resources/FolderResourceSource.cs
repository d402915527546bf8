using System.Text.Json;
using System.Text.Json.Serialization;
using Romurica.Engine.Storage;

namespace Romurica.Resources;

/// <summary>
/// Files under one folder: the game's shipped files and whatever a player or artist put there to
/// replace a picture or a sound under the same path ("Textures/Zoom07.png", "Audios/Common/get.wav").
/// Paths that would leave the folder are refused.
/// </summary>
public sealed partial class FolderResourceSource(string root, IPictureDecoder decoder, Action<string>? log = null) : IResourceSource
{
    private static readonly string[] pictureExtensions = [".png", ".jpg", ".jpeg"];
    private static readonly string[] soundExtensions = [".wav"];
    private static readonly string[] fontExtensions = [".ttf", ".otf"];
    private static readonly string[] animationExtensions = [".json"];

    /// <summary>Larger than any picture or sound of the game; a bigger file is damage and is not read.</summary>
    public const int MaxFileBytes = 64 << 20;

    public string Root { get; } = Path.GetFullPath(root);

    public RgbaImage? LoadPicture(string path, int width, int height)
    {
        var file = Find(path, pictureExtensions);
        if (file is null)
        {
            return null;
        }
        if (Read(file) is not { } data)
        {
            return null;
        }
        var picture = decoder.Decode(data);
        if (picture is null)
        {
            log?.Invoke($"Resources: {file} is not a picture that can be read; using the built-in one.");
        }
        return picture;
    }

    public byte[]? LoadSound(string path) => ReadFirst(path, soundExtensions);

    public byte[]? LoadFont(string path) => ReadFirst(path, fontExtensions);

    /// <summary>A clip described in a small JSON file: {"loop": true, "frames": [{"picture": "Animations/Sleep/0", "durationMs": 400}]}.</summary>
    public AnimationSource? LoadAnimation(string path)
    {
        if (ReadFirst(path, animationExtensions) is not { } data)
        {
            return null;
        }
        try
        {
            var file = JsonSerializer.Deserialize(data, AnimationJson.Default.AnimationFile);
            var frames = (file?.Frames ?? []).Select(frame => new AnimationFrameSource(frame.Picture ?? "", frame.DurationMs)).ToList();
            var unsafePicture = frames.FirstOrDefault(frame => !ResourcePath.IsSafe(frame.PicturePath));
            if (unsafePicture is not null)
            {
                log?.Invoke($"Resources: the clip {path} names the picture \"{unsafePicture.PicturePath}\", which is not a plain resource path; using the built-in clip.");
                return null;
            }
            return new AnimationSource(frames, file?.Loop ?? false);
        }
        catch (JsonException exception)
        {
            log?.Invoke($"Resources: the clip file for {path} does not read: {exception.Message}");
            return null;
        }
    }

    private byte[]? ReadFirst(string path, string[] extensions)
    {
        var file = Find(path, extensions);
        return file is null ? null : Read(file);
    }

    // Only an ordinary file of bounded size: a pipe or a device put there would hang loading.
    private byte[]? Read(string file)
    {
        var contents = RegularFile.Read(file, MaxFileBytes);
        if (contents.Bytes is null)
        {
            log?.Invoke($"Resources: cannot read {file}: {contents.Problem}");
        }
        return contents.Bytes;
    }

    private string? Find(string path, string[] extensions)
    {
        if (!ResourcePath.IsSafe(path))
        {
            log?.Invoke($"Resources: refused the path \"{path}\": it is not a plain path inside the resource folder.");
            return null;
        }
        foreach (var extension in extensions)
        {
            var file = ResourcePath.Resolve(Root, path, extension);
            if (file is null || !File.Exists(file))
            {
                continue;
            }
            // A link is followed only while it stays in the folder.
            if (ResourcePath.RealPathInside(Root, file) is { } real)
            {
                return real;
            }
            log?.Invoke($"Resources: refused {file}: it is a link that leads out of the resource folder.");
            return null;
        }
        return null;
    }

    private sealed record AnimationFile(bool Loop, List<AnimationFileFrame>? Frames);

    // Written by the source generator: the program serializes nothing by reflection (see the engine's EngineJson).
    [JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
    [JsonSerializable(typeof(AnimationFile))]
    private sealed partial class AnimationJson : JsonSerializerContext;

    private sealed record AnimationFileFrame(string? Picture, int DurationMs);
}
