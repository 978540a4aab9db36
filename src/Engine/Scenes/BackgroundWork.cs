namespace Radudi.Engine.Scenes;

/// <summary>Work on other threads whose results wait for the main thread.</summary>
internal sealed class BackgroundWork(Log log) : IDisposable
{
    private readonly CancellationTokenSource ending = new();
    private readonly List<(Task Task, Action Report)> jobs = [];

    public void Start<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception>? failed)
    {
        var token = ending.Token;
        var task = Task.Run(() => work(token), token);
        jobs.Add((task, Report));

        void Report()
        {
            if (task.IsCompletedSuccessfully)
                done(task.Result);
            else
                (failed ?? log.Error)(task.Exception?.InnerException ?? new TaskCanceledException(task));
        }
    }

    /// <summary>Whether work is under way whose report a frame is waiting to deliver.</summary>
    public bool IsBusy => jobs.Count > 0;

    /// <summary>
    /// Reports finished work in the order in which it was started. Work started meanwhile waits a frame.
    /// </summary>
    public void Deliver()
    {
        for (int index = 0, left = jobs.Count; left > 0 && index < jobs.Count; left--)
        {
            var (task, report) = jobs[index];
            if (!task.IsCompleted)
            {
                index++;
                continue;
            }

            jobs.RemoveAt(index);
            log.Guard(report);
        }
    }

    public void Wait()
    {
        foreach (var (task, _) in jobs)
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        ending.Cancel();
        jobs.Clear();
    }
}
