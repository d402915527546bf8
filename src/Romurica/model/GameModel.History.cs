namespace Romurica.Model;

/// <summary>The back history: states and directions pushed and popped in pairs.</summary>
public partial class GameModel
{
    /// <summary>Returns to the previous state; with <paramref name="skipFade"/> the page redraws without a fade.</summary>
    public void GoBack(bool skipFade = false)
    {
        var data = SaveData;
        SkipFade = skipFade;
        using var step = data.Batch();
        try
        {
            var previous = states[data.StateHistories.Peek()];
            var state = data.StateHistories.Pop();
            var direction = data.DirectionHistories.Pop();
            previous.Direction = direction;
            data.CurrentDirection = direction;
            data.SaveHistories();
            RestoreItems();
            ChangeState(state);
        }
        finally
        {
            // A failed step back must not leave later state changes without their fade.
            SkipFade = false;
        }
    }

    private void PushHistory(StateBase current)
    {
        var data = SaveData;
        data.StateHistories.Push(current.State);
        data.DirectionHistories.Push(current.Direction);
        data.SaveHistories();
    }
}
