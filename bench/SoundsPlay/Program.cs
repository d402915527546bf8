using System.Diagnostics;
using System.Globalization;
using Romurica.Content.Audio;
using Romurica.Engine.Audio;
using Romurica.Engine.MonoGame.Audio;
using Romurica.Services;

// Plays every clip once, one after another, through the game's mixer on the sound device, and
// checks that each voice runs about as long as its clip. With no device, run it with
// ALSOFT_DRIVERS=null: the driver plays silently but in real time, so the timing still holds.
// Usage: SoundsPlay [path ...]   (default: every clip; the music for its first 3 seconds)
var inv = CultureInfo.InvariantCulture;
var clock = Stopwatch.StartNew();
using var audio = MonoGameAudio.CreateMixer(() => clock.Elapsed, Console.WriteLine);
Console.WriteLine(audio.IsAudible ? "device open" : "no device: silent mixer");

var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
foreach (string path in SoundCatalog.Paths)
{
    clips[path] = audio.LoadClip(path, SoundCatalog.RenderWav(path)) ?? throw new InvalidOperationException(path);
}

var mixer = new SoundMixer(audio, name => clips.GetValueOrDefault(name));
mixer.Initialize();

int failures = 0;
foreach (string path in args.Length > 0 ? args : SoundCatalog.Paths)
{
    if (!clips.TryGetValue(path, out var clip))
    {
        mixer.PlaySound(path);
        Console.WriteLine($"{path,-28} unknown: nothing played ({audio.Effects.PlayingCount} playing)");
        continue;
    }

    var started = clock.Elapsed;
    bool music = SoundCatalog.IsLoop(path);
    if (music)
    {
        mixer.PlayMusic(path);
        Thread.Sleep(3000);
        bool still = audio.Music.IsPlaying;
        mixer.StopMusic();
        failures += still ? 0 : 1;
        Console.WriteLine($"{path,-28} looping, still playing after 3 s: {still}");
        continue;
    }

    mixer.PlaySound(path);
    while (audio.Effects.PlayingCount > 0 && clock.Elapsed - started < clip.Duration + TimeSpan.FromSeconds(2))
    {
        Thread.Sleep(5);
        audio.Update();
    }

    double played = (clock.Elapsed - started).TotalSeconds;
    bool fits = !audio.IsAudible || Math.Abs(played - clip.Duration.TotalSeconds) < 0.25;
    failures += fits ? 0 : 1;
    Console.WriteLine(string.Format(inv, "{0,-28} clip {1,5:0.00} s, played {2,5:0.00} s{3}", path, clip.Duration.TotalSeconds, played, fits ? "" : "  <-- off"));
}

Console.WriteLine(failures == 0 ? "all clips played" : $"{failures} clips misbehaved");
return failures == 0 ? 0 : 1;
