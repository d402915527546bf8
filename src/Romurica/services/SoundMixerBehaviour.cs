using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;

namespace Romurica.Services;

/// <summary>
/// Puts the sound mixer on a node, so that it stays with the node kept across scenes, and holds the sound
/// while the application is in the background (the window lost the focus).
/// </summary>
public sealed class SoundMixerBehaviour(SoundMixer mixer) : Behaviour
{
    private EngineRuntime? runtime;

    public SoundMixer Mixer { get; } = mixer;

    protected override void OnEnable()
    {
        runtime = EngineRuntime.Current;
        if (runtime is not null)
        {
            runtime.ApplicationPauseChanged += Mixer.SetAway;
            Mixer.SetAway(runtime.IsApplicationPaused);
        }
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (runtime is not null)
        {
            runtime.ApplicationPauseChanged -= Mixer.SetAway;
            runtime = null;
        }
        base.OnDisable();
    }
}
