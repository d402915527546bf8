using Romurica.Engine.Nodes;

namespace Romurica.Services;

/// <summary>Puts the sound mixer on a node, so that it stays with the node kept across scenes.</summary>
public sealed class SoundMixerBehaviour(SoundMixer mixer) : Behaviour
{
    public SoundMixer Mixer { get; } = mixer;
}
