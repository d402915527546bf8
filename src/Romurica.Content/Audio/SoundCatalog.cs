using System.Collections.ObjectModel;
using Romurica.Content.Audio.Recipes;
using Romurica.Content.Audio.Recipes.Music;

namespace Romurica.Content.Audio;

/// <summary>
/// Every sound of the game, made in code and addressed by its resource path.
/// Renders are pure functions of the path: the same bytes every time, on any thread.
/// </summary>
public static class SoundCatalog
{
    public const int SampleRate = 44100;

    private static readonly SoundRecipe[] recipes =
    [
        new("Audios/Common/bingo", 0.85, Chimes.Bingo),
        new("Audios/Common/camera", 0.6, InterfaceSounds.Camera),
        new("Audios/Common/cancel", 0.4, InterfaceSounds.Cancel),
        new("Audios/Common/clear", 0.8, Chimes.Clear),
        new("Audios/Common/click", 0.45, InterfaceSounds.Click),
        new("Audios/Common/close", 0.4, InterfaceSounds.Close),
        new("Audios/Common/correct", 0.8, Chimes.Correct),
        new("Audios/Common/dora", 0.85, Chimes.Dora),
        new("Audios/Common/get", 0.75, Chimes.Get),
        new("Audios/Common/hint", 0.6, Chimes.Hint),
        new("Audios/Common/knock", 0.55, InterfaceSounds.Knock),
        // A call is voiced from end to end, so at a bell's peak it would sound several decibels louder than the rest.
        new("Audios/Common/meow", 0.37, CatSounds.Meow),
        new("Audios/Common/meow2", 0.39, CatSounds.Meow2),
        new("Audios/Common/meow3", 0.4, CatSounds.Meow3),
        new("Audios/Common/reset", 0.36, InterfaceSounds.Reset),
        new("Audios/Common/roll", 0.8, Chimes.Roll),
        new("Audios/Common/switch", 0.45, InterfaceSounds.Switch),
        new("Audios/Common/tap", 0.35, InterfaceSounds.Tap),
        new("Audios/Common/unlock", 0.6, Chimes.Unlock),
        new("Audios/Common/whiff", 0.4, InterfaceSounds.Whiff),
        new("Audios/Bgm", 0.45, Bgm.Render, Loops: true),
        new("Audios/flee", 0.6, CatSounds.Flee),
        new("Audios/open1", 0.7, OpeningSounds.Open1),
        new("Audios/open2", 0.7, OpeningSounds.Open2),
        new("Audios/open3", 0.7, OpeningSounds.Open3),
        new("Audios/open4", 0.7, OpeningSounds.Open4),
        new("Audios/open5", 0.7, OpeningSounds.Open5),
        new("Audios/open6", 0.7, OpeningSounds.Open6),
        new("Audios/open7", 0.6, OpeningSounds.Open7),
        new("Audios/open8", 0.7, OpeningSounds.Open8),
        new("Audios/opening-register", 0.75, OpeningSounds.OpeningRegister),
        new("Audios/pop-cracker", 0.95, CrackerSounds.PopCracker),
        new("Audios/set", 0.55, Chimes.Set),
        new("Audios/socket-insert", 0.65, OpeningSounds.SocketInsert),
        new("Audios/standby-cracker", 0.55, CrackerSounds.StandbyCracker),
        new("Audios/step-cracker", 0.6, CrackerSounds.StepCracker),
    ];

    private static readonly Dictionary<string, SoundRecipe> byPath = recipes.ToDictionary(r => r.Path, StringComparer.Ordinal);

    /// <summary>Every path that has a recipe, in the order the game loads them.</summary>
    public static IReadOnlyCollection<string> Paths { get; } = new ReadOnlyCollection<string>(recipes.Select(r => r.Path).ToArray());

    public static bool Contains(string? path) => path is not null && byPath.ContainsKey(path);

    /// <summary>A 16-bit mono WAV file of the clip at <see cref="SampleRate"/>, or null when no clip has this path.</summary>
    public static byte[]? RenderWav(string? path)
    {
        var samples = RenderSamples(path);
        return samples is null ? null : WavEncoder.Encode(samples, SampleRate);
    }

    /// <summary>Whether the clip is meant to repeat (the music) rather than play once.</summary>
    public static bool IsLoop(string? path) => path is not null && byPath.TryGetValue(path, out var recipe) && recipe.Loops;

    internal static float[]? RenderSamples(string? path) =>
        path is not null && byPath.TryGetValue(path, out var recipe) ? recipe.Render() : null;
}
