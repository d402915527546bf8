using Romurica.Model;
using Romurica.Transitions;

namespace Romurica.World;

/// <summary>How to build one state of the world and its transition.</summary>
public sealed record WorldEntry(State State, Func<StateBase> CreateState, Func<StateBase, TransitionBase> CreateTransition);
