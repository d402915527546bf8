using Romurica.Core;
using Romurica.Transitions;
using Romurica.World;

namespace Romurica.Model;

/// <summary>The registry of every state and transition object, and the tap routine.</summary>
public partial class GameModel
{
    private Dictionary<State, StateBase> states = new(StateComparer.Instance);
    private Dictionary<State, TransitionBase> transitions = new(StateComparer.Instance);
    private State lastPuzzle = State.None;

    public IReadOnlyDictionary<State, StateBase> States => states;

    public IReadOnlyDictionary<State, TransitionBase> Transitions => transitions;

    /// <summary>Builds the world, applies the saved language and gives back the carried items.</summary>
    public Task InitializeAsync()
    {
        InitializeStates();
        if (Resources is { } resources)
        {
            resources.ChangeLanguage(SaveData.Language);
        }
        else
        {
            Logger.LogError("No resource provider registered; the saved language is not applied");
        }

        selectedItem = Item.None;
        RestoreItems();
        return Task.CompletedTask;
    }

    /// <summary>One state object and one transition object per state, built once for the whole run.</summary>
    public void InitializeStates()
    {
        states = new Dictionary<State, StateBase>(StateComparer.Instance);
        transitions = new Dictionary<State, TransitionBase>(StateComparer.Instance);
        var entries = WorldCatalog.Entries.OrderBy(entry => (int)entry.State).ToList();
        foreach (var entry in entries)
        {
            states.Add(entry.State, entry.CreateState());
        }

        foreach (var entry in entries)
        {
            transitions.Add(entry.State, entry.CreateTransition(states[entry.State]));
        }

        lastPuzzle = entries.LastOrDefault(entry => states[entry.State] is PuzzleBase)?.State ?? State.None;
    }

    /// <summary>Performs a tap on <paramref name="target"/> with input blocked throughout.</summary>
    public async Task GetTransitionAsync(DirectionalState target)
    {
        interactableChanged.OnNext(false);
        var current = CurrentState;

        // Looked up before the history is touched, so an unknown target leaves no stray entry.
        var transition = transitions[current.State];
        var nextState = states[target.State];
        Task step;

        // Everything the tap changes before its first wait is one write; later parts (after a remark or a
        // sequence of frames) are saved as they happen, so a long sequence never holds progress back.
        using (SaveData.Batch())
        {
            if (target.State != current.State)
            {
                PushHistory(current);
            }

            step = transition.TransitAsync(target, nextState);
        }

        await step;
        interactableChanged.OnNext(!IsLocked);
    }
}
