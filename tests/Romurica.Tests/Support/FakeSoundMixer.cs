using Romurica.Services;

namespace Romurica.Tests.Support;

/// <summary>Records what would have been played, with the game time it was asked for.</summary>
public sealed class FakeSoundMixer(Func<int> now) : SoundMixer
{
    public List<(int Time, string Name)> Sounds { get; } = [];

    public int MusicStops { get; private set; }

    public List<string> Music { get; } = [];

    public IEnumerable<string> Names => Sounds.Select(sound => sound.Name);

    /// <summary>Called when the mixer is initialised, for tests of start-up order.</summary>
    public Action? Initialized { get; set; }

    public override void Initialize() => Initialized?.Invoke();

    public override void UpdateMutes()
    {
    }

    public override void PauseAll()
    {
    }

    public override void UnPauseAll()
    {
    }

    public override void PlayMusic(string name = "") => Music.Add(name);

    public override void StopMusic() => MusicStops++;

    public override void PlaySound(string name) => Sounds.Add((now(), name));
}
