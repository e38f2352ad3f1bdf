namespace Quibblix.Engine;

/// <summary>Advances the jobs in the order they were started.</summary>
sealed class Scheduler(Stage stage)
{
    readonly List<Job> jobs = [];

    public T Start<T>(T job) where T : Job
    {
        jobs.Add(job);
        return job;
    }

    public void Advance()
    {
        // Jobs started meanwhile wait for the next step, so a job that restarts itself cannot hang the game.
        for (int i = 0, count = jobs.Count; i < count; i++)
            if (jobs[i] is { IsRunning: true } job)
                stage.Guard(job.Owner, job, static each => each.Advance());
        jobs.RemoveAll(static job => !job.IsRunning);
    }

    public void Cancel(Predicate<Job> chosen)
    {
        foreach (var job in jobs)
            if (chosen(job))
                job.Cancel();
    }

    public bool Any(Predicate<Job> chosen) => jobs.Exists(job => job.IsRunning && chosen(job));
}
