using System.Numerics;
using Romurica.Dialogs;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.Pages;
using Romurica.Tests.Pages;
using Romurica.UI;

namespace Romurica.Tests.Monkey;

/// <summary>
/// Random presses, drags, long presses, lost releases, bursts, keys, typing and screen resizes on the
/// headless host, seeded so a failure can be replayed. <see cref="Check"/> is the invariant: once the
/// input stops and whatever it started has run out, a press on a visible control is answered.
/// </summary>
internal sealed class InputMonkey
{
    /// <summary>Game time the longest routine input starts (a fade, a page change, a solved puzzle) may take.</summary>
    private const int SettleFrames = 20 * 60;

    /// <summary>"Answered within a second": a press on a control reacts within this many frames.</summary>
    private const int AnswerFrames = 60;

    private static readonly Key[] keys = [Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down, Key.F2, Key.Backspace, Key.A, Key.D1];
    // The desktop host renders the letterboxed 9:16 canvas at least 1280 pixels high, so these are the screens it reports.
    private static readonly (int Width, int Height)[] sizes = [(720, 1280), (1080, 1920), (1440, 2560), (721, 1280), (720, 1281)];

    private readonly PagesFixture game;
    private readonly Random random;
    private readonly List<string> history = [];
    private readonly int seed;
    private int events;

    public InputMonkey(PagesFixture game, int seed)
    {
        this.game = game;
        this.seed = seed;
        random = new Random(seed);
    }

    public int Checks { get; private set; }

    /// <summary>One random input event and a few frames.</summary>
    public void Event()
    {
        events++;
        var host = game.Host;
        var input = host.Input;
        switch (random.Next(100))
        {
            case < 35:
                if (RandomControl() is { } control)
                {
                    Note($"tap {control.Name}");
                    host.Tap(control);
                }
                break;
            case < 55:
                var point = RandomPoint();
                Note($"tap {point}");
                host.Tap(point.X, point.Y);
                break;
            case < 63:
                var (from, to) = (RandomControlPoint(), RandomPoint());
                Note($"drag {from} to {to}");
                host.Press(from.X, from.Y);
                input.QueueMove(to);
                host.RunFrame();
                host.Release(to.X, to.Y);
                break;
            case < 68:
                var held = RandomControlPoint();
                var frames = random.Next(10, 120);
                Note($"long press {held} for {frames} frames");
                host.Press(held.X, held.Y);
                RunFrames(frames);
                host.Release();
                break;
            case < 73:
                var burst = random.Next(2, 10);
                var at = RandomControlPoint();
                Note($"burst of {burst} at {at}");
                for (var i = 0; i < burst; i++)
                {
                    input.QueuePress(at);
                    input.QueueRelease(at);
                    if (random.Next(3) == 0)
                    {
                        host.RunFrame();
                    }
                }
                host.RunFrame();
                break;
            case < 76:
                // A press whose release never arrives, then another press.
                var lost = RandomControlPoint();
                Note($"press without release at {lost}");
                host.Press(lost.X, lost.Y);
                break;
            case < 86:
                var key = keys[random.Next(keys.Length)];
                Note($"key {key}");
                host.Key(key);
                break;
            case < 88:
                Note("type 1234");
                host.Type("1234");
                break;
            case < 94:
                var (width, height) = sizes[random.Next(sizes.Length)];
                Note($"screen {width}x{height}");
                host.SetScreenSize(width, height);
                host.RunFrame();
                break;
            default:
                var wait = random.Next(1, 90);
                Note($"wait {wait} frames");
                RunFrames(wait);
                break;
        }
        RunFrames(random.Next(0, 6));
    }

    /// <summary>
    /// Lets go, restores the screen, waits for whatever the input started to end, then presses a visible
    /// control the way a player would to get on (a dialog's close control, the menu, the next page, the
    /// picture) and requires an answer within a second of game time.
    /// </summary>
    public void Check()
    {
        Checks++;
        var host = game.Host;
        if (host.Input.IsPressed)
        {
            host.Release();
        }
        host.SetScreenSize(720, 1280);
        Require(Settle(), "input stayed blocked after everything had time to end");
        for (var closed = 0; game.TopDialog is { } dialog && closed < 50; closed++)
        {
            var control = CloseControlOf(dialog) ?? throw Fail($"{dialog.Node.Name} shows no control that takes a press");
            Press(control, () => game.TopDialog != dialog, $"{control.Name} of {dialog.Node.Name}");
            Require(Settle(), $"input stayed blocked after {dialog.Node.Name} closed");
        }
        Require(game.TopDialog is null, "dialogs kept opening");
        switch (game.Current)
        {
            case TitlePage or OpeningPage:
                var menu = (RectNode)game.Current.Node.FindDescendant("SettingsButton")!;
                Press(menu, () => game.TopDialog is SettingsDialog, $"the menu of {game.Current.Node.Name}");
                Settle();
                Press(CloseControlOf(game.TopDialog!)!, () => game.TopDialog is null, "the menu's close control");
                break;
            case GamePage page when RandomPicturePoint(page) is { } point:
                var before = page.LastTapPoint;
                Note($"check: picture at {point}");
                host.Tap(point.X, point.Y);
                Require(
                    host.RunUntil(() => page.LastTapPoint != before || game.TopDialog is not null || game.Current != page, AnswerFrames),
                    $"a tap on the picture at {page.ScreenToPicture(point)} (hitting {host.Input.HitTest(point)?.Name ?? "nothing"}) was not answered; the last tap was at {before}");
                break;
            case { } other:
                // A puzzle that covers the picture, the ending, the consent page: any control that takes a press.
                var control = VisibleControls().FirstOrDefault() ?? throw Fail($"{other.Node.Name} shows no control that takes a press");
                Press(control, () => true, control.Name);
                break;
            default:
                throw Fail("no page is shown");
        }
    }

    /// <summary>Runs until nothing blocks input any longer and then a little more; false if it never came to rest.</summary>
    private bool Settle()
    {
        var ready = game.RunWithWorkersUntil(IsAtRest, SettleFrames);
        RunFrames(30);
        return ready && IsAtRest();
    }

    /// <summary>
    /// Nothing is running: no page is changing and the page takes presses, or a dialog is up and shows a control
    /// that takes them (the hint flows keep the page blocked while a dialog waits for the player).
    /// </summary>
    private bool IsAtRest() =>
        game.TopDialog is { } dialog
            ? CloseControlOf(dialog) is not null
            : game.View.IsInteractable && !game.View.IsLoading && game.Current is not null && (game.Current is not GamePage page || page.IsInteractable);

    private void Press(RectNode control, Func<bool> reacted, string what)
    {
        var button = control.GetBehaviour<Button>();
        var clicked = false;
        void OnClick(PointerData _) => clicked = true;
        if (button is not null)
        {
            button.Click += OnClick;
        }
        Note($"check: press {what}");
        game.Host.Tap(control);
        var answered = clicked || game.Host.RunUntil(() => clicked && reacted(), AnswerFrames);
        if (button is not null)
        {
            button.Click -= OnClick;
        }
        Require(answered && game.Host.RunUntil(reacted, AnswerFrames), $"a press on {what} was not answered");
    }

    /// <summary>The control at the top of the hit order at its own middle, so a press there reaches it.</summary>
    private IEnumerable<RectNode> VisibleControls() =>
        game.View.Viewport.SelfAndDescendants()
            .Where(node => node is RectNode { ActiveInHierarchy: true } && node.GetBehaviour<Button>() is { } button && button.IsInteractable())
            .Cast<RectNode>()
            .Where(node => HitTester.HandlerFor(game.Host.Input.HitTest(node.WorldBounds.Center)) == node.GetBehaviour<Button>());

    private RectNode? CloseControlOf(DialogBase dialog)
    {
        var controls = VisibleControls().Where(node => node.IsDescendantOf(dialog.Node)).ToList();
        return controls.FirstOrDefault(node => node.Name == "CloseButton") ?? controls.FirstOrDefault();
    }

    private RectNode? RandomControl()
    {
        var controls = game.View.Viewport.SelfAndDescendants()
            .Where(node => node is RectNode { ActiveInHierarchy: true } && node.GetBehaviour<Button>() is not null)
            .Cast<RectNode>()
            .ToList();
        return controls.Count == 0 ? null : controls[random.Next(controls.Count)];
    }

    private Vector2 RandomControlPoint() => RandomControl()?.WorldBounds.Center ?? RandomPoint();

    private Vector2 RandomPoint() => new(random.Next(-20, game.Host.Screen.Width + 20), random.Next(-20, game.Host.Screen.Height + 20));

    /// <summary>A point where a press lands on the picture itself (not on a puzzle's control) and on another spot than the last tap.</summary>
    private Vector2? RandomPicturePoint(GamePage page)
    {
        var picture = (RectNode)page.Picture.Node;
        var bounds = picture.WorldBounds;
        for (var attempt = 0; attempt < 100; attempt++)
        {
            var point = new Vector2(bounds.X + ((0.05f + (0.9f * random.NextSingle())) * bounds.Width), bounds.Y + ((0.05f + (0.9f * random.NextSingle())) * bounds.Height));
            if (game.Host.Input.HitTest(point) == picture && page.ScreenToPicture(point) != page.LastTapPoint)
            {
                return point;
            }
        }
        return null;
    }

    private void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Host.RunFrame();
        }
    }

    private void Note(string what)
    {
        history.Add($"{events}: {what} ({game.Current?.Node.Name}, top dialog {game.TopDialog?.Node.Name ?? "none"})");
        if (history.Count > 60)
        {
            history.RemoveAt(0);
        }
    }

    private void Require(bool condition, string what)
    {
        if (!condition)
        {
            throw Fail(what);
        }
    }

    private Exception Fail(string what) =>
        new Xunit.Sdk.XunitException($"Seed {seed}, after {events} events: {what}. {Describe()} Last events:\n  {string.Join("\n  ", history)}");

    private string Describe()
    {
        var views = game.View.Viewport.Children.Select(node => $"{node.Name}{(node.ActiveSelf ? "" : " (inactive)")}");
        var page = game.Current is GamePage gamePage
            ? $", game page {(gamePage.IsInteractable ? "open" : "covered")}, picture {(((RectNode)gamePage.Picture.Node).GetBehaviourInParent<RayCaster2D>()?.Enabled == false ? "off" : "on")}, hit at picture middle {game.Host.Input.HitTest(((RectNode)gamePage.Picture.Node).WorldBounds.Center)?.Name ?? "nothing"}"
            : "";
        return $"Viewport: {string.Join(", ", views)}; main view {(game.View.IsInteractable ? "interactable" : "blocked")}{(game.View.IsLoading ? ", loading" : "")}{page}.";
    }
}
