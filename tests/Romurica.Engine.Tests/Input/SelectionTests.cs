/*
 * Checks how button selection follows presses, and which node a deselecting press hit. AddButton
 * wires a button's Select and Deselect events to the shared events list, so a test taps the
 * headless host and then compares one ordered list. xUnit builds a new instance per test, so the
 * list and the UI start fresh.
 */
using Romurica.Engine.Nodes;
using Romurica.Engine.Tests.Nodes;

namespace Romurica.Engine.Tests.Input;

public class SelectionTests
{
    private readonly UiFixture ui = new();
    private readonly List<string> events = [];

    private Button AddButton(string name, Node parent, float x, float y)
    {
        var image = UiFixture.Place(new ImageNode(name), parent, x, y, 100, 100);
        var button = image.AddBehaviour(new Button());
        button.Select += _ => events.Add($"select {name}");
        // A null p and a null PressHit both come out as "nothing", so the list alone can't tell a
        // press on empty space from a deselection without a press.
        button.Deselect += p => events.Add($"deselect {name} by {p?.PressHit?.Name ?? "nothing"}");
        return button;
    }

    [Fact]
    public void A_press_selects_and_the_next_press_elsewhere_deselects_with_what_it_hit()
    {
        var main = AddButton("Main", ui.Canvas, 0, 0);
        var arrow = AddButton("Up", ui.Canvas, 200, 0);
        UiFixture.Place(new ImageNode("UpIcon"), arrow.Node, 10, 10, 50, 50);

        ui.Host.Tap(50, 50);
        Assert.True(main.IsSelected);
        // UpIcon covers x 210 to 260 and y 10 to 60, so this press hits the icon; the button on
        // its parent is still selected, while PressHit names the icon.
        ui.Host.Tap(220, 20);
        ui.Host.Tap(600, 600);

        Assert.Equal(
            ["select Main", "deselect Main by UpIcon", "select Up", "deselect Up by nothing"],
            events);
        Assert.Null(ui.Host.Input.Selected);
    }

    [Fact]
    public void Pressing_the_selected_button_again_keeps_it_selected_and_a_disabled_one_deselects_it()
    {
        var main = AddButton("Main", ui.Canvas, 0, 0);
        var off = AddButton("Off", ui.Canvas, 200, 0);
        off.Interactable = false;

        ui.Host.Tap(50, 50);
        ui.Host.Tap(50, 50);
        ui.Host.Tap(250, 50);

        Assert.Equal(["select Main", "deselect Main by Off"], events);
        Assert.False(main.IsSelected);
    }

    [Fact]
    public void Hiding_the_selected_button_deselects_it_without_a_press()
    {
        var main = AddButton("Main", ui.Canvas, 0, 0);
        ui.Host.Tap(50, 50);

        main.Node.SetActive(false);

        Assert.Equal(["select Main", "deselect Main by nothing"], events);
        Assert.Null(ui.Host.Input.Selected);
    }
}
