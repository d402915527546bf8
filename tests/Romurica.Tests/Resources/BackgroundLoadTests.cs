/*
 * Runs BackgroundLoad.RunAsync on a frame loop with a fake clock and real worker threads, and
 * checks which thread does what, in which order and how much per frame. Each test starts a load
 * through the loop, drives frames by hand until the task ends, then inspects what the prepare and
 * finish callbacks recorded. The callbacks for preparing run on workers, so what they share is
 * concurrent, interlocked or locked; the finishing callbacks run inside RunFrame on the test's own
 * thread and may use plain lists.
 */
using Romurica.Engine.Scheduling;
using Romurica.Resources;

namespace Romurica.Tests.Resources;

public class BackgroundLoadTests
{
    private readonly FrameLoop loop = new(new FakeClock());

    [Fact]
    public void Items_are_prepared_off_the_main_thread_and_finished_on_it_in_order_a_few_per_frame()
    {
        // Taken before the load starts: RunFrame is called from this same thread, so it is the one
        // that finishing must happen on.
        var mainThread = Environment.CurrentManagedThreadId;
        var preparedOn = new System.Collections.Concurrent.ConcurrentBag<int>();
        var finished = new List<(int Job, long Frame, int Thread)>();
        var jobs = Enumerable.Range(0, 30).ToList();

        // The finish callback records data / 10 instead of its job argument, so the order check
        // below also proves that each item arrives with its own prepared result: job 7 is prepared
        // as 70 and noted as 7.
        var task = loop.Start(() => BackgroundLoad.RunAsync(
            jobs,
            job =>
            {
                preparedOn.Add(Environment.CurrentManagedThreadId);
                return job * 10;
            },
            (job, data) => finished.Add((data / 10, loop.FrameCount, Environment.CurrentManagedThreadId)),
            new FrameAllowance(new FrameBudget(4, TimeSpan.FromSeconds(1), 3))));
        RunUntil(task);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(jobs, finished.Select(entry => entry.Job));
        Assert.All(finished, entry => Assert.Equal(mainThread, entry.Thread));
        Assert.DoesNotContain(mainThread, preparedOn);
        Assert.All(finished.GroupBy(entry => entry.Frame), frame => Assert.InRange(frame.Count(), 1, 4));
        // Thirty items at no more than four a frame need at least eight frames, as seven frames
        // would finish only 28.
        Assert.True(finished.Select(entry => entry.Frame).Distinct().Count() >= 8);
    }

    [Fact]
    public void A_failing_item_faults_the_load_after_the_items_before_it()
    {
        var finished = new List<int>();
        // Item 5 throws while it is being prepared. Workers may already have prepared later items
        // by then, yet only 0 to 4 may reach the finish callback.
        var task = loop.Start(() => BackgroundLoad.RunAsync(
            Enumerable.Range(0, 10).ToList(),
            job => job == 5 ? throw new InvalidDataException("broken picture") : job,
            (_, data) => finished.Add(data),
            new FrameAllowance(new FrameBudget(2, TimeSpan.FromSeconds(1), 2))));
        RunUntil(task);

        Assert.IsType<InvalidDataException>(task.Exception?.InnerException);
        Assert.Equal([0, 1, 2, 3, 4], finished);
    }

    [Fact]
    public void Items_that_fail_after_the_load_has_given_up_leave_no_unobserved_failure()
    {
        // The unobserved-exception event is raised for the whole process, so a unique message
        // keeps failures left behind by other tests out of the count.
        var marker = $"late failure {Guid.NewGuid():N}";
        var unobserved = 0;
        void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs args)
        {
            if (args.Exception.Flatten().InnerExceptions.Any(exception => exception.Message == marker))
            {
                // The event is raised from the finalizer thread, not from the test's thread, hence
                // the interlocked count.
                Interlocked.Increment(ref unobserved);
            }
        }

        TaskScheduler.UnobservedTaskException += OnUnobserved;
        try
        {
            // The first item fails at once; every later one fails too, but nobody waits for them any more.
            var task = loop.Start(() => BackgroundLoad.RunAsync<int, int>(
                Enumerable.Range(0, 12).ToList(),
                job => job == 0 ? throw new InvalidDataException("first") : throw new InvalidDataException(marker),
                (_, _) => { },
                new FrameAllowance(new FrameBudget(2, TimeSpan.FromSeconds(1), 1))));
            RunUntil(task);
            Assert.IsType<InvalidDataException>(task.Exception?.InnerException);
            // Drops the test's own reference, so that the load and the worker tasks it holds can
            // be collected in the rounds below.
            task = null;

            // A faulted task reports its unobserved exception only when it is finalized, so
            // collecting and waiting for finalizers has to come before the count is read.
            for (var i = 0; i < 3; i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
        }
        finally
        {
            // The event is static: a handler left on it would outlive this test and keep what it
            // captures alive.
            TaskScheduler.UnobservedTaskException -= OnUnobserved;
        }

        Assert.Equal(0, unobserved);
    }

    [Fact]
    public void Workers_stay_only_a_few_items_ahead_of_the_finishing_and_what_is_finished_is_let_go()
    {
        var prepared = 0;
        var finishedCount = 0;
        var mostAhead = 0;
        var aheadLock = new object();
        var finishedItems = new List<WeakReference>();
        var task = loop.Start(() => BackgroundLoad.RunAsync(
            Enumerable.Range(0, 40).ToList(),
            _ =>
            {
                // Counts this item as prepared and subtracts those already finished: with 14
                // prepared and 10 finished, workers are 4 ahead.
                var ahead = Interlocked.Increment(ref prepared) - Volatile.Read(ref finishedCount);
                lock (aheadLock)
                {
                    mostAhead = Math.Max(mostAhead, ahead);
                }
                return new byte[1024];
            },
            (_, data) =>
            {
                // Only a weak reference is kept, so the test itself does not hold the array alive
                // and the later check can tell whether the load does.
                finishedItems.Add(new WeakReference(data));
                Interlocked.Increment(ref finishedCount);
            },
            // One item a frame while two workers could prepare all forty at once.
            new FrameAllowance(new FrameBudget(1, TimeSpan.FromSeconds(1), 2))));
        // Frame by frame, however slowly the workers get going: after each one they fill every slot they have,
        // and prepared items wait for their frames, no more than the workers' allowance ahead.
        var stuckAfter = DateTime.UtcNow + TimeSpan.FromMinutes(1);
        while (finishedCount < 10 && DateTime.UtcNow < stuckAfter)
        {
            loop.RunFrame();
            // Waiting for four more than are finished makes the peak certain: after the first
            // finished item the workers must reach 5 prepared, after the tenth 14. Without it a
            // slow worker could leave the peak below the 4 asserted later.
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref prepared) >= finishedCount + 4, TimeSpan.FromMinutes(1)), "the workers never filled their slots");
            Thread.Sleep(1);
        }
        GC.Collect();

        Assert.Equal(10, finishedCount);
        Assert.Equal(4, mostAhead);
        // Thirty of the forty items are still to come, so the dead references checked next were
        // released during the load, not by its end.
        Assert.False(task.IsCompleted);
        Assert.All(finishedItems, item => Assert.False(item.IsAlive));
        RunUntil(task);
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(40, finishedCount);
    }

    /// <summary>
    /// Bounded by real time because workers need it, however many frames pass; the sleep yields to
    /// them. It returns quietly at the deadline, so callers must check the task themselves.
    /// </summary>
    private void RunUntil(Task task)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!task.IsCompleted && DateTime.UtcNow < deadline)
        {
            loop.RunFrame();
            Thread.Sleep(1);
        }
    }
}
