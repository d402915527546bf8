using R3;
using Romurica.Core;
using Romurica.Save;

namespace Romurica.Model;

/// <summary>
/// The runtime hub: current state and direction, items and selection, history, and the streams
/// the screens observe. What must survive a restart lives in the save data.
/// </summary>
public partial class GameModel : DependencyObject
{
    private readonly Subject<bool> paused = new();
    private readonly Subject<bool> resumed = new();
    private readonly Subject<bool> interactableChanged = new();
    private readonly Subject<State> stateChanged = new();
    private readonly Subject<Item> itemsChanged = new();
    private readonly Subject<AnimationType> animationChanged = new();
    private readonly Subject<State> puzzleSolved = new();
    private readonly Subject<IEnumerable<StateImage>> stateImagesChanged = new();
    private readonly Subject<Item> itemGet = new();
    private readonly Subject<int> shaked = new();
    private Item selectedItem = Item.None;

    public Observable<bool> Paused => paused;

    public Observable<bool> Resumed => resumed;

    public Observable<bool> InteractableChanged => interactableChanged;

    public Observable<State> StateChanged => stateChanged;

    public Observable<Item> ItemsChanged => itemsChanged;

    public Observable<AnimationType> AnimationChanged => animationChanged;

    public Observable<State> PuzzleSolved => puzzleSolved;

    public Observable<IEnumerable<StateImage>> StateImagesChanged => stateImagesChanged;

    public Observable<Item> ItemGet => itemGet;

    public Observable<int> Shaked => shaked;

    /// <summary>Latest published version, from remote configuration.</summary>
    public float LatestVersion { get; set; } = 1.0f;

    public AnimationType CurrentAnimation { get; private set; } = AnimationType.None;

    /// <summary>When true, input stays blocked after transitions and solved puzzles.</summary>
    public bool IsLocked { get; set; }

    /// <summary>True only while a solved puzzle returns to where it was opened.</summary>
    public bool SkipFade { get; set; }

    public StateBase CurrentState => states[SaveData.CurrentState];

    public Direction CurrentDirection
    {
        get => SaveData.CurrentDirection;
        set => SaveData.CurrentDirection = value;
    }

    /// <summary>The item selected in the item bar; not saved.</summary>
    public Item SelectedItem
    {
        get => selectedItem;
        set
        {
            if (selectedItem == value)
            {
                return;
            }

            selectedItem = value;
            itemsChanged.OnNext(value);
        }
    }

    /// <summary>Position of the selection in the item list, or −1.</summary>
    public int SelectedItemIndex => selectedItem == Item.None ? -1 : SaveData.Items.IndexOf(selectedItem);

    public bool IsBackMovable => SaveData.StateHistories.Count > 0;

    private static DataModel SaveData => Data ?? throw new InvalidOperationException("DataModel is not registered");

    public void ChangeState(State state)
    {
        if (state == SaveData.CurrentState)
        {
            return;
        }

        // Looked up first: an unknown state must not become the saved position.
        var next = states[state];
        // The redraw it causes marks the clues seen; all of it is one write.
        using (SaveData.Batch())
        {
            SaveData.CurrentState = state;
            CurrentDirection = next.Direction;
            stateChanged.OnNext(state);
        }
    }

    public void ChangeInteractable(bool interactable) => interactableChanged.OnNext(interactable);

    public void Pause() => paused.OnNext(true);

    public void Resume() => resumed.OnNext(true);

    /// <summary>Shows exactly these layers now, in place of the state's own pictures.</summary>
    public void ChangeStateImages(IEnumerable<StateImage> images) => stateImagesChanged.OnNext(images);

    public void ChangeAnimation(AnimationType animation)
    {
        if (animation == CurrentAnimation)
        {
            return;
        }

        CurrentAnimation = animation;
        animationChanged.OnNext(animation);
    }

    /// <summary>Shakes the screen for <paramref name="duration"/> milliseconds.</summary>
    public void Shake(int duration = 1000) => shaked.OnNext(duration);

    /// <summary>
    /// Reports a correct answer; the game page then awaits <see cref="GetSolvedAsync"/>. The solve is saved now,
    /// as the correct sound plays, so a game closed during the second before the puzzle closes keeps it.
    /// </summary>
    public void SolvePuzzle(State puzzle)
    {
        if (puzzle is >= State.Puzzle01 and <= State.Puzzle12)
        {
            SaveData.SetSolved((Puzzle)(puzzle - State.Puzzle01), true);
        }

        puzzleSolved.OnNext(puzzle);
    }
}
