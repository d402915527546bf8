/*
 * Turns a target state into the enter operation that a room's transition class may customise.
 * EnterByStateAsync picks the method by the target's State value, and the virtual call lands on
 * the subclass's override if there is one, otherwise on the default here. Defaults ignore both of
 * their arguments and hand a fixed State to EnterAsync. A state thus needs two matching pieces, a
 * method and a switch arm; without the arm, NoEnterOperation logs the gap and the current state is
 * left alone.
 */
using Romurica.Core;
using Romurica.Model;
using Romurica.Puzzles;
using Romurica.World;

namespace Romurica.Transitions;

/// <summary>
/// One enter operation per state. Each default makes the target the current state, which does
/// nothing for a target that is already current; an override performs its rule and ends with it.
/// </summary>
public abstract partial class TransitionBase
{
    /// <summary>
    /// Spot02Transition overrides this one. For a Spot01 target the switch casts the object, the
    /// override sets its Direction to South, and the base call then reaches
    /// EnterAsync(State.Spot01). The parameter is typed Spot01 so that an override can set
    /// Direction without a cast of its own.
    /// </summary>
    protected virtual Task ToSpot01Async(DirectionalState direction, Spot01 nextState) => EnterAsync(State.Spot01);

    /// <summary>
    /// The switch casts the target to Spot02 before calling. An object that reports State.Spot02
    /// but is of another class throws InvalidCastException there, directly from EnterByStateAsync
    /// and not through the returned task, because that method is not async.
    /// </summary>
    protected virtual Task ToSpot02Async(DirectionalState direction, Spot02 nextState) => EnterAsync(State.Spot02);

    /// <summary>
    /// Close-ups arrive as plain StateBase, with no cast in the switch. An override that needs
    /// members of a more specific class has to cast nextState itself.
    /// </summary>
    protected virtual Task ToZoom01Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom01);

    /// <summary>
    /// The constant passed on decides where the player ends up, not nextState. The close-up methods
    /// share one signature, so a wrong constant here, or an arm calling the wrong method, would
    /// compile and lead to another state.
    /// </summary>
    protected virtual Task ToZoom02Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom02);

    protected virtual Task ToZoom03Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom03);

    protected virtual Task ToZoom04Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom04);

    protected virtual Task ToZoom05Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom05);

    protected virtual Task ToZoom06Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom06);

    /// <summary>
    /// Spot01Transition lists this state but overrides no enter operation, so from the first room
    /// the default runs as it stands. The same holds for the other close-ups in its set, such as
    /// Zoom14 and Zoom19 to Zoom23.
    /// </summary>
    protected virtual Task ToZoom07Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom07);

    protected virtual Task ToZoom08Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom08);

    protected virtual Task ToZoom09Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom09);

    protected virtual Task ToZoom10Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom10);

    protected virtual Task ToZoom11Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom11);

    protected virtual Task ToZoom12Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom12);

    protected virtual Task ToZoom13Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom13);

    /// <summary>
    /// An override that returns without calling the base method or EnterAsync leaves the current
    /// state unchanged, which is how a rule can refuse entry. One that does work first should
    /// return or await the base task, so that the caller waits for the entry to finish.
    /// </summary>
    protected virtual Task ToZoom14Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom14);

    protected virtual Task ToZoom15Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom15);

    protected virtual Task ToZoom16Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom16);

    protected virtual Task ToZoom17Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom17);

    protected virtual Task ToZoom18Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom18);

    protected virtual Task ToZoom19Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom19);

    protected virtual Task ToZoom20Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom20);

    protected virtual Task ToZoom21Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom21);

    protected virtual Task ToZoom22Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom22);

    protected virtual Task ToZoom23Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom23);

    /// <summary>
    /// The second room's set starts its close-ups here and continues with Zoom28, Zoom35, Zoom38,
    /// Zoom44 and Zoom50. Spot02Transition customises only the way back to Spot01, so these use
    /// their defaults.
    /// </summary>
    protected virtual Task ToZoom24Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom24);

    protected virtual Task ToZoom25Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom25);

    protected virtual Task ToZoom26Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom26);

    protected virtual Task ToZoom27Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom27);

    protected virtual Task ToZoom28Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom28);

    protected virtual Task ToZoom29Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom29);

    protected virtual Task ToZoom30Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom30);

    protected virtual Task ToZoom31Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom31);

    protected virtual Task ToZoom32Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom32);

    protected virtual Task ToZoom33Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom33);

    protected virtual Task ToZoom34Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom34);

    protected virtual Task ToZoom35Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom35);

    /// <summary>
    /// The numbering goes from Zoom35 straight to Zoom37, here and in the switch alike. Code that
    /// builds state names or loops over numbers cannot assume an unbroken run.
    /// </summary>
    protected virtual Task ToZoom37Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom37);

    protected virtual Task ToZoom38Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom38);

    protected virtual Task ToZoom39Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom39);

    protected virtual Task ToZoom40Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom40);

    protected virtual Task ToZoom41Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom41);

    protected virtual Task ToZoom42Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom42);

    protected virtual Task ToZoom43Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom43);

    /// <summary>
    /// Being listed in HandledStates and having an enter operation are separate things: the set
    /// names the states a transition class handles, while the method says what entering does.
    /// Adding a state to a room's set needs no change here as long as its method and arm exist.
    /// </summary>
    protected virtual Task ToZoom44Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom44);

    protected virtual Task ToZoom45Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom45);

    protected virtual Task ToZoom46Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom46);

    protected virtual Task ToZoom47Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom47);

    protected virtual Task ToZoom48Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom48);

    protected virtual Task ToZoom49Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom49);

    /// <summary>
    /// Last of the close-ups; the methods after it take the puzzle's own class instead of
    /// StateBase.
    /// </summary>
    protected virtual Task ToZoom50Async(DirectionalState direction, StateBase nextState) => EnterAsync(State.Zoom50);

    /// <summary>
    /// Each puzzle has its own parameter type, so an override can reach that puzzle's members
    /// directly. The matching arm does the cast, which requires the object reporting State.Puzzle01
    /// to be a Puzzle01.
    /// </summary>
    protected virtual Task ToPuzzle01Async(DirectionalState direction, Puzzle01 nextState) => EnterAsync(State.Puzzle01);

    protected virtual Task ToPuzzle02Async(DirectionalState direction, Puzzle02 nextState) => EnterAsync(State.Puzzle02);

    protected virtual Task ToPuzzle03Async(DirectionalState direction, Puzzle03 nextState) => EnterAsync(State.Puzzle03);

    protected virtual Task ToPuzzle04Async(DirectionalState direction, Puzzle04 nextState) => EnterAsync(State.Puzzle04);

    protected virtual Task ToPuzzle05Async(DirectionalState direction, Puzzle05 nextState) => EnterAsync(State.Puzzle05);

    /// <summary>
    /// Changing a puzzle's parameter type means changing the cast in its arm and the signature of
    /// any override along with it; an override whose signature no longer matches fails to compile.
    /// </summary>
    protected virtual Task ToPuzzle06Async(DirectionalState direction, Puzzle06 nextState) => EnterAsync(State.Puzzle06);

    protected virtual Task ToPuzzle07Async(DirectionalState direction, Puzzle07 nextState) => EnterAsync(State.Puzzle07);

    protected virtual Task ToPuzzle08Async(DirectionalState direction, Puzzle08 nextState) => EnterAsync(State.Puzzle08);

    protected virtual Task ToPuzzle09Async(DirectionalState direction, Puzzle09 nextState) => EnterAsync(State.Puzzle09);

    protected virtual Task ToPuzzle10Async(DirectionalState direction, Puzzle10 nextState) => EnterAsync(State.Puzzle10);

    protected virtual Task ToPuzzle11Async(DirectionalState direction, Puzzle11 nextState) => EnterAsync(State.Puzzle11);

    /// <summary>
    /// A further state follows the same pattern: a method like this one plus an arm in the switch
    /// below. The compiler does not ask for the arm, since the discard arm accepts any value, so
    /// forgetting it shows up only at run time as a logged error.
    /// </summary>
    protected virtual Task ToPuzzle12Async(DirectionalState direction, Puzzle12 nextState) => EnterAsync(State.Puzzle12);

    // Runs the enter operation of the target's state through virtual dispatch.
    private Task EnterByStateAsync(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        State.Spot01 => ToSpot01Async(direction, (Spot01)nextState),
        State.Spot02 => ToSpot02Async(direction, (Spot02)nextState),
        State.Zoom01 => ToZoom01Async(direction, nextState),
        State.Zoom02 => ToZoom02Async(direction, nextState),
        State.Zoom03 => ToZoom03Async(direction, nextState),
        State.Zoom04 => ToZoom04Async(direction, nextState),
        State.Zoom05 => ToZoom05Async(direction, nextState),
        State.Zoom06 => ToZoom06Async(direction, nextState),
        State.Zoom07 => ToZoom07Async(direction, nextState),
        State.Zoom08 => ToZoom08Async(direction, nextState),
        State.Zoom09 => ToZoom09Async(direction, nextState),
        State.Zoom10 => ToZoom10Async(direction, nextState),
        State.Zoom11 => ToZoom11Async(direction, nextState),
        State.Zoom12 => ToZoom12Async(direction, nextState),
        State.Zoom13 => ToZoom13Async(direction, nextState),
        State.Zoom14 => ToZoom14Async(direction, nextState),
        State.Zoom15 => ToZoom15Async(direction, nextState),
        State.Zoom16 => ToZoom16Async(direction, nextState),
        State.Zoom17 => ToZoom17Async(direction, nextState),
        State.Zoom18 => ToZoom18Async(direction, nextState),
        State.Zoom19 => ToZoom19Async(direction, nextState),
        State.Zoom20 => ToZoom20Async(direction, nextState),
        State.Zoom21 => ToZoom21Async(direction, nextState),
        State.Zoom22 => ToZoom22Async(direction, nextState),
        State.Zoom23 => ToZoom23Async(direction, nextState),
        State.Zoom24 => ToZoom24Async(direction, nextState),
        State.Zoom25 => ToZoom25Async(direction, nextState),
        State.Zoom26 => ToZoom26Async(direction, nextState),
        State.Zoom27 => ToZoom27Async(direction, nextState),
        State.Zoom28 => ToZoom28Async(direction, nextState),
        State.Zoom29 => ToZoom29Async(direction, nextState),
        State.Zoom30 => ToZoom30Async(direction, nextState),
        State.Zoom31 => ToZoom31Async(direction, nextState),
        State.Zoom32 => ToZoom32Async(direction, nextState),
        State.Zoom33 => ToZoom33Async(direction, nextState),
        State.Zoom34 => ToZoom34Async(direction, nextState),
        State.Zoom35 => ToZoom35Async(direction, nextState),
        State.Zoom37 => ToZoom37Async(direction, nextState),
        State.Zoom38 => ToZoom38Async(direction, nextState),
        State.Zoom39 => ToZoom39Async(direction, nextState),
        State.Zoom40 => ToZoom40Async(direction, nextState),
        State.Zoom41 => ToZoom41Async(direction, nextState),
        State.Zoom42 => ToZoom42Async(direction, nextState),
        State.Zoom43 => ToZoom43Async(direction, nextState),
        State.Zoom44 => ToZoom44Async(direction, nextState),
        State.Zoom45 => ToZoom45Async(direction, nextState),
        State.Zoom46 => ToZoom46Async(direction, nextState),
        State.Zoom47 => ToZoom47Async(direction, nextState),
        State.Zoom48 => ToZoom48Async(direction, nextState),
        State.Zoom49 => ToZoom49Async(direction, nextState),
        State.Zoom50 => ToZoom50Async(direction, nextState),
        State.Puzzle01 => ToPuzzle01Async(direction, (Puzzle01)nextState),
        State.Puzzle02 => ToPuzzle02Async(direction, (Puzzle02)nextState),
        State.Puzzle03 => ToPuzzle03Async(direction, (Puzzle03)nextState),
        State.Puzzle04 => ToPuzzle04Async(direction, (Puzzle04)nextState),
        State.Puzzle05 => ToPuzzle05Async(direction, (Puzzle05)nextState),
        State.Puzzle06 => ToPuzzle06Async(direction, (Puzzle06)nextState),
        State.Puzzle07 => ToPuzzle07Async(direction, (Puzzle07)nextState),
        State.Puzzle08 => ToPuzzle08Async(direction, (Puzzle08)nextState),
        State.Puzzle09 => ToPuzzle09Async(direction, (Puzzle09)nextState),
        State.Puzzle10 => ToPuzzle10Async(direction, (Puzzle10)nextState),
        State.Puzzle11 => ToPuzzle11Async(direction, (Puzzle11)nextState),
        State.Puzzle12 => ToPuzzle12Async(direction, (Puzzle12)nextState),
        _ => NoEnterOperation(nextState.State),
    };

    // A state added without its arm above would otherwise swallow every tap on it without a word.
    private Task NoEnterOperation(State target)
    {
        // GetType() gives the concrete class, so the message names the room's transition, for
        // example Spot02Transition, and not this base class. The completed task returned next
        // looks like success to a caller that awaits it, which leaves the log line as the sign
        // that no state was entered.
        Logger.LogErrorFormat("{0} handles {1} but has no enter operation for it; the tap does nothing", GetType().Name, target);
        return Task.CompletedTask;
    }
}
