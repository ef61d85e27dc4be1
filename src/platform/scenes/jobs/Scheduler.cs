namespace Vexmoor.Platform;

/// <summary>Advances the running jobs, in the order in which they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> jobs = [];

    public Job Add(Job job)
    {
        jobs.Add(job);
        return job;
    }

    public void CancelDelayed(Component owner, Action? action)
    {
        foreach (Job job in jobs)
        {
            if (job is DelayedCall call && call.Owner == owner && (action is null || call.Action == action))
                call.Cancel();
        }
    }

    public void Run(FrameClock clock)
    {
        for (int i = 0; i < jobs.Count; i++)
        {
            // The frame in which a job began has already passed, so it does not count towards it.
            if (jobs[i].IsRunning && jobs[i].StartFrame != clock.Frame)
                Runtime.Guard((job: jobs[i], clock), static run => run.job.Advance(run.clock));
        }

        jobs.RemoveAll(static job => !job.IsRunning);
    }
}
