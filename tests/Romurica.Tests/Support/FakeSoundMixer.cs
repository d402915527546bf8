using Romurica.Services;

namespace Romurica.Tests.Support;

/// <summary>Records what would have been played, with the game time it was asked for.</summary>
public sealed class FakeSoundMixer(Func<int> now) : SoundMixer
{
    public List<(int Time, string Name)> Sounds { get; } = [];

    public int MusicStops { get; private set; }

    public IEnumerable<string> Names => Sounds.Select(sound => sound.Name);

    public override void Initialize()
    {
    }

    public override void UpdateMutes()
    {
    }

    public override void PauseAll()
    {
    }

    public override void UnPauseAll()
    {
    }

    public override void PlayMusic(string name = "")
    {
    }

    public override void StopMusic() => MusicStops++;

    public override void PlaySound(string name) => Sounds.Add((now(), name));
}
