using System.Collections.Concurrent;

namespace Romurica.Services.Ads;

/// <summary>
/// The house network's own thread: every event it reports runs here, one after another, as a mobile ad
/// library's callbacks arrive on a thread of its own. One thread keeps "reward earned" before "closed".
/// </summary>
internal sealed class HouseAdThread
{
    private readonly BlockingCollection<Action> queue = [];

    public HouseAdThread()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "House ad network" };
        thread.Start();
    }

    public void Post(Action action) => queue.Add(action);

    public void PostAfter(TimeSpan delay, Action action)
    {
        if (delay <= TimeSpan.Zero)
        {
            Post(action);
            return;
        }
        _ = Task.Delay(delay).ContinueWith(_ => Post(action), TaskScheduler.Default);
    }

    private void Run()
    {
        foreach (var action in queue.GetConsumingEnumerable())
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Core.Logger.LogError(exception);
            }
        }
    }
}
