namespace Romurica.Engine.Audio;

/// <summary>
/// Plays nothing but keeps time like a device would, so code that waits for a sound to end behaves the same
/// headless and on a machine without a sound device.
/// </summary>
public sealed class SilentAudioBackend(Func<TimeSpan> clock) : IAudioBackend
{
    public bool IsAudible => false;

    public float MasterVolume { get; set; } = 1f;

    public IAudioVoice CreateVoice(AudioClip clip, bool loop) => new SilentVoice(clip.Duration, loop, clock);

    public void Dispose()
    {
    }

    private sealed class SilentVoice(TimeSpan duration, bool loop, Func<TimeSpan> clock) : IAudioVoice
    {
        private TimeSpan played;
        private TimeSpan? runningSince;
        private bool started;

        public bool IsPlaying => started && (loop || Played() < duration);

        public float Volume { get; set; } = 1f;

        public void Play()
        {
            started = true;
            played = TimeSpan.Zero;
            runningSince = clock();
        }

        public void Pause()
        {
            played = Played();
            runningSince = null;
        }

        public void Resume() => runningSince ??= clock();

        public void Stop() => started = false;

        public void Dispose() => started = false;

        private TimeSpan Played() => played + (runningSince is { } since ? clock() - since : TimeSpan.Zero);
    }
}
