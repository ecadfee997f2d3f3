namespace Brakka.Engine;

/// <summary>Work that spans frames: a routine, a delayed call, a load or an awaited wait.</summary>
internal interface IJob
{
    /// <summary>Does whatever is due. Returns whether there is more to come.</summary>
    bool Advance();
}

/// <summary>Advances every job once a frame, oldest first.</summary>
internal sealed class Scheduler
{
    private readonly Roster<IJob> jobs = new();

    public void Start(IJob job)
    {
        jobs.Add(job);
        Advance(job);
    }

    public void Run()
    {
        foreach (var job in jobs)
            Advance(job);
    }

    private void Advance(IJob job)
    {
        if (!job.Advance())
            jobs.Remove(job);
    }
}
