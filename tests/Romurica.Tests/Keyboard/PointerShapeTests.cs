using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Engine.Platform;
using Romurica.Tests.Pages;

namespace Romurica.Tests.Keyboard;

/// <summary>The hand over what answers a press, the arrow elsewhere, told to the window only on a change.</summary>
public sealed class PointerShapeTests
{
    [Fact]
    public void The_hand_shows_over_tap_areas_buttons_and_slots_and_the_arrow_over_the_wall_and_hidden_controls()
    {
        var cursor = new RecordingCursor();
        var game = new GamePageFixture(_ => DependencyContainer.Instance.Register<IPointerCursor>(cursor), newGame: false);

        var places = new (string What, Vector2 Point, PointerShape Shape)[]
        {
            ("the tower's tap area", game.PictureToScreen(475, 241), PointerShape.Hand),
            ("the bare wall", game.PictureToScreen(40, 480), PointerShape.Arrow),
            ("the right turn", Centre(game.Find("RightButton")), PointerShape.Hand),
            ("an item slot", Centre(game.Find("ItemSlot0")), PointerShape.Hand),
            ("the door's tap area", game.PictureToScreen(250, 240), PointerShape.Hand),
        };
        foreach (var (what, point, shape) in places)
        {
            game.Host.Input.QueueMove(point);
            game.Host.RunFrame();
            Assert.True(shape == cursor.Shape, $"over {what} the pointer is {cursor.Shape}");
        }

        // Arrow, hand, arrow, hand: a change each time, and a pointer at rest tells nothing more.
        var changes = cursor.Changes;
        game.Host.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(changes, cursor.Changes);

        // A control that cannot be used now shows the arrow: the memo button before any memo.
        game.Host.Input.QueueMove(Centre(game.Find("MemoButton")));
        game.Host.RunFrame();
        Assert.Equal(PointerShape.Arrow, cursor.Shape);

        // Under a still pointer the controls are blocked (a transition runs): the arrow follows within a few frames.
        game.Host.Input.QueueMove(Centre(game.Find("RightButton")));
        game.Host.RunFrame();
        Assert.Equal(PointerShape.Hand, cursor.Shape);
        game.Host.Invoke(() => game.Model.ChangeInteractable(false));
        game.Host.Advance(TimeSpan.FromSeconds(0.25));
        Assert.Equal(PointerShape.Arrow, cursor.Shape);
    }

    private static Vector2 Centre(Node node) => ((RectNode)node).WorldBounds.Center;

    private sealed class RecordingCursor : IPointerCursor
    {
        private PointerShape shape;

        public int Changes { get; private set; }

        public PointerShape Shape
        {
            get => shape;
            set
            {
                shape = value;
                Changes++;
            }
        }
    }
}
