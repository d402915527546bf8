using Romurica.Core;
using Romurica.Model;
using Romurica.Save;
using Romurica.Services;
using Romurica.UI;

namespace Romurica.Transitions;

/// <summary>
/// What a tap inside one state does. The game model asks the transition of the state the player
/// stands in; the transition enters the target through that target's enter operation when the
/// target is in its dispatch list, and ignores any other target.
/// </summary>
public abstract partial class TransitionBase
{
    private readonly StateBase state;

    protected TransitionBase(StateBase state)
    {
        this.state = state;
    }

    /// <summary>The targets this transition handles; fixed per class.</summary>
    public abstract IReadOnlySet<State> HandledStates { get; }

    /// <summary>The state object this transition belongs to.</summary>
    public StateBase Owner => state;

    protected static INavigator Navigator => DependencyObject.Navigator ?? throw Missing(nameof(INavigator));

    protected static GameModel Model => DependencyObject.Model ?? throw Missing(nameof(GameModel));

    protected static DataModel Data => DependencyObject.Data ?? throw Missing(nameof(DataModel));

    /// <summary>Null while no sound mixer is registered; rules then play nothing.</summary>
    protected static SoundMixer? Sound => DependencyObject.Sound;

    protected static Item SelectedItem => Model.SelectedItem;

    /// <summary>Enters <paramref name="nextState"/> when it is handled here; otherwise nothing happens.</summary>
    public virtual Task TransitAsync(DirectionalState direction, StateBase nextState) =>
        HandledStates.Contains(nextState.State) ? EnterByStateAsync(direction, nextState) : Task.CompletedTask;

    /// <summary>The frame of a solved puzzle's effects; puzzle transitions put them between the hooks.</summary>
    public virtual async Task SolvedAsync()
    {
        await PreSolvedAsync();
        await PostSolvedAsync();
    }

    protected virtual Task PreSolvedAsync() => Task.CompletedTask;

    protected virtual Task PostSolvedAsync() => Task.CompletedTask;

    protected static void PlaySound(string audioName) => Sound?.PlaySound(audioName);

    /// <summary>Puts the item in the bar the first time it is taken; it lies there no more after that.</summary>
    protected static void TakeOnce(Item item)
    {
        if (!Data.IsGetItem(item))
        {
            Model.AddItem(item);
        }
    }

    private static Task EnterAsync(State target)
    {
        Model.ChangeState(target);
        return Task.CompletedTask;
    }

    private static InvalidOperationException Missing(string service) =>
        new($"{service} is not registered");
}
