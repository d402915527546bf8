using Romurica.Core;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.Pages;
using Romurica.UI;
using Romurica.Services.Ads;
using Romurica.UI.Ads;

namespace Romurica.KeyboardPlay;

/// <summary>
/// Plays the game from the keyboard: finds where a key was pressed (the top dialog, else the page
/// and its puzzle), looks the key up in <see cref="KeyBindings"/> and does it through the controls
/// a pointer would press, so whatever blocks a press blocks its key too.
/// </summary>
public sealed class KeyboardControl : ViewBase
{
    private readonly FocusRing focus = new();
    private readonly MainView view;
    private InputSystem? input;

    // The dialog last seen on top, and whether its focus has still to be put on its obvious button.
    private Node? openedDialog;
    private bool initialFocusPending;

    // How many more frames a lost focus looks for its control: a view change rebuilds them within a fade.
    private const int KeepFrames = 120;
    private int keepFramesLeft = KeepFrames;

    public KeyboardControl(MainView view)
    {
        this.view = view;
    }

    public FocusRing Focus => focus;

    /// <summary>The dialog on top of the page, if one is open; a house ad's card over everything comes first.</summary>
    /// <remarks>Asked every tick: a plain loop from the top, so a still page makes no garbage.</remarks>
    public Node? TopDialog
    {
        get
        {
            if (AdCard is { } card)
            {
                return card;
            }
            var layers = view.Viewport.Children;
            for (var i = layers.Count - 1; i >= 1; i--)
            {
                var node = layers[i];
                if (!node.IsDestroyed && node.ActiveSelf && node.GetBehaviourInChildren<DialogBase>() is not null)
                {
                    return node;
                }
            }
            return null;
        }
    }

    /// <summary>A house ad's card, which sits on a canvas of its own above the main screen.</summary>
    private static Node? AdCard =>
        DependencyContainer.Instance.Resolve<IHouseAdScreen>() is HouseAdLayer { Card: { IsDestroyed: false, ActiveInHierarchy: true } card } ? card : null;

    public KeyContext Context => TopDialog is not null
        ? KeyContext.Dialog
        : view.Current switch
        {
            GamePage page => page.KeyContext,
            TitlePage => KeyContext.Title,
            _ => KeyContext.Page,
        };

    public void OnKeyDown(KeyEvent key)
    {
        var context = Context;
        var command = KeyBindings.Find(context, key);
        // Navigation acts once per press: a held arrow must not spin the room round.
        if (key.IsRepeat && !KeyBindings.Repeats(command.Action))
        {
            return;
        }
        Perform(context, command);
    }

    /// <summary>A controller's button does what its key does (<see cref="PadBindings"/>).</summary>
    public void OnPadDown(PadButton button)
    {
        var context = Context;
        Perform(context, PadBindings.Find(context, button));
    }

    private void Perform(KeyContext context, KeyCommand command)
    {
        if (command.Action == KeyAction.None)
        {
            return;
        }
        if (command.Action == KeyAction.ToggleFullScreen)
        {
            FullScreen.Toggle();
            return;
        }
        var scope = ScopeOf(context);
        var focusScope = FocusScopeOf(context);
        switch (command.Action)
        {
            case KeyAction.FocusNext when focusScope is not null:
                Select(focus.Move(focusScope, +1, OrderOf(focusScope, context)), context);
                break;
            case KeyAction.FocusPrevious when focusScope is not null:
                Select(focus.Move(focusScope, -1, OrderOf(focusScope, context)), context);
                break;
            case KeyAction.Press when scope is not null && focusScope is not null:
                Press(scope, focusScope, context);
                break;
            case KeyAction.Close when scope is not null:
                FocusOrder.CloseButtonOf(scope)?.PerformClick();
                break;
            case KeyAction.StepUp when focusScope is not null:
                PuzzleKeys.Step(focus.FocusedIn(focusScope), +1);
                break;
            case KeyAction.StepDown when focusScope is not null:
                PuzzleKeys.Step(focus.FocusedIn(focusScope), -1);
                break;
            case KeyAction.TypeDigit when scope is not null:
                PuzzleKeys.TypeDigit(scope, command.Value);
                break;
            case KeyAction.ClearKeypad when scope is not null:
                PuzzleKeys.Clear(scope);
                break;
            default:
                (view.Current as GamePage)?.PerformKey(command);
                break;
        }
    }

    protected override void OnEnable()
    {
        input = EngineRuntime.Current?.Input;
        if (input is not null)
        {
            input.KeyDown += OnKeyDown;
            input.PadDown += OnPadDown;
        }
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (input is not null)
        {
            input.KeyDown -= OnKeyDown;
            input.PadDown -= OnPadDown;
            input = null;
        }
        base.OnDisable();
    }

    protected override void Update()
    {
        var top = TopDialog;
        if (top != openedDialog)
        {
            openedDialog = top;
            initialFocusPending = top is not null;
        }
        if (initialFocusPending && top is not null)
        {
            FocusAsOpened(top);
        }
        else if (!focus.LostControl)
        {
            keepFramesLeft = KeepFrames;
        }
        else if (keepFramesLeft > 0 && FocusScopeOf(Context) is { } scope && focus.Scope == scope)
        {
            // A view change rebuilt the controls: the focus stays on the one of the same name, if it came back.
            keepFramesLeft--;
            if (focus.Keep(scope, OrderOf(scope, Context)) is { } kept)
            {
                Core.Logger.LogFormat("Keyboard focus on {0}.", kept.Node.Name);
            }
        }
        base.Update();
    }

    /// <summary>
    /// A dialog's obvious button takes the focus as it opens, so a bare Enter answers it. Its controls wait for
    /// the page's input block to lift (a house ad's card is above the block); until then there is nothing to focus.
    /// </summary>
    private void FocusAsOpened(Node dialog)
    {
        if (dialog != AdCard && !view.IsInteractable)
        {
            return;
        }
        var order = FocusOrder.Of(dialog);
        if (order.Count == 0)
        {
            return;
        }
        initialFocusPending = false;
        if (FocusOrder.InitialOf(dialog) is { } button)
        {
            focus.Set(dialog, button);
            Core.Logger.LogFormat("Keyboard focus on {0}.", button.Node.Name);
        }
    }

    private Node? ScopeOf(KeyContext context) => context switch
    {
        KeyContext.Dialog => TopDialog,
        KeyContext.Puzzle or KeyContext.Keypad => (view.Current as GamePage)?.ShownPuzzle,
        _ => view.Current?.Node,
    };

    /// <summary>Where Tab moves: in a puzzle the whole page, so its Back, Hint and menu are reached too.</summary>
    private Node? FocusScopeOf(KeyContext context) => context switch
    {
        KeyContext.Puzzle or KeyContext.Keypad => view.Current?.Node,
        _ => ScopeOf(context),
    };

    private IReadOnlyList<Button>? OrderOf(Node focusScope, KeyContext context) =>
        context is KeyContext.Puzzle or KeyContext.Keypad && ScopeOf(context) is { } puzzle
            ? FocusOrder.OfPuzzle(focusScope, puzzle)
            : null;

    private void Press(Node scope, Node focusScope, KeyContext context)
    {
        if (focus.FocusedIn(focusScope) is { } focused)
        {
            focused.PerformClick();
        }
        else if (context == KeyContext.Keypad)
        {
            PuzzleKeys.Enter(scope);
        }
    }

    // A focused switch shows its arrows as a pressed one does, so Up and Down have something to show.
    private void Select(Button? focused, KeyContext context)
    {
        // A bug report (or a test driving the window by keys) reads where the focus went from here.
        Core.Logger.LogFormat("Keyboard focus on {0}.", focused?.Node.Name ?? "nothing");
        if (context is KeyContext.Puzzle && focused is not null)
        {
            input?.SetSelected(focused, null);
        }
    }
}
