using Romurica.Engine.Diagnostics;

namespace Romurica.Engine.Scheduling;

/// <summary>Routines that nobody awaits: button handlers, start-up sequences.</summary>
public static class Routine
{
    /// <summary>
    /// Lets <paramref name="task"/> run on; if it fails, the failure goes to <see cref="EngineLog"/>
    /// instead of vanishing. A cancelled routine is an ordinary end and is not logged.
    /// </summary>
    public static void Forget(Task task, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompletedSuccessfully)
        {
            return;
        }
        task.ContinueWith(
            static (t, state) => Report(t, (string?)state),
            name,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously | TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.Default);
    }

    /// <summary>Starts <paramref name="routine"/> and forgets it; a synchronous throw is logged too.</summary>
    public static void Run(Func<Task> routine, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Task task;
        try
        {
            task = routine();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Routine {name ?? "(unnamed)"} failed", exception);
            return;
        }
        Forget(task, name);
    }

    private static void Report(Task task, string? name)
    {
        var exception = task.Exception?.InnerExceptions.Count == 1
            ? task.Exception.InnerException
            : task.Exception;
        EngineLog.Error($"Routine {name ?? "(unnamed)"} failed", exception);
    }
}
