namespace Lexmoor.Engine;

/// <summary>Advances the running jobs: delayed calls, then sequences, then tweens, each kind oldest first.</summary>
sealed class Scheduler
{
    readonly List<Job> calls = [];
    readonly List<Job> sequences = [];
    readonly List<Job> tweens = [];

    /// <summary>Real seconds until any job needs a frame.</summary>
    public double IdleTime => Math.Min(IdleTimeOf(calls), Math.Min(IdleTimeOf(sequences), IdleTimeOf(tweens)));

    public T Start<T>(T job) where T : Job
    {
        ListOf<T>().Add(job);
        if (job is Sequence { IsRunning: true })
            Advance(job);
        return job;
    }

    public void StopAll<T>(SceneObject owner) where T : Job
    {
        foreach (var job in ListOf<T>())
        {
            if (job.Owner == owner && job.IsRunning)
                job.Stop();
        }
    }

    public IEnumerable<Tween> TweensOf(SceneObject owner) =>
        tweens.Where(job => job.Owner == owner && job.IsRunning).Cast<Tween>();

    /// <summary>Makes the older tweens of the same value give way to one that is beginning.</summary>
    public void HandOverTo(Tween successor)
    {
        foreach (var job in tweens)
        {
            if (job != successor && job.IsRunning)
                ((Tween)job).GiveWayTo(successor);
        }
    }

    /// <summary>Tells whether any job did something.</summary>
    public bool AdvanceAll() => Advance(calls) | Advance(sequences) | Advance(tweens);

    List<Job> ListOf<T>() => typeof(T) == typeof(Tween) ? tweens : typeof(T) == typeof(Sequence) ? sequences : calls;

    static bool Advance(List<Job> jobs)
    {
        var acted = false;
        for (int i = 0, count = jobs.Count; i < count; i++)
            acted |= jobs[i].IsRunning && Advance(jobs[i]);
        jobs.RemoveAll(static job => !job.IsRunning);
        return acted;
    }

    static bool Advance(Job job)
    {
        try
        {
            return job.Advance();
        }
        catch (Exception failure)
        {
            job.Stop();
            App.Runtime.Report(failure);
            return true;
        }
    }

    static double IdleTimeOf(List<Job> jobs)
    {
        var least = double.PositiveInfinity;
        foreach (var job in jobs)
        {
            if (job.IsRunning)
                least = Math.Min(least, job.IdleTime);
        }
        return least;
    }
}
