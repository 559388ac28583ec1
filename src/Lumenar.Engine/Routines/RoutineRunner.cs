namespace Lumenar.Engine.Routines;

/// <summary>Resumes a world's routines in the order in which they first waited.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerable<Wait> steps, bool survivesDeactivation)
    {
        var routine = new Routine(host, steps, survivesDeactivation);
        if (routine.IsDone)
            return routine;

        // Listed after its first step, so that a routine it starts and waits on is resumed before it.
        routine.Resume(host.Node.World.Timeline);
        routines.Add(routine);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void Step(Timeline time)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            if (!routines[i].IsDone && routines[i].IsDue(time))
                routines[i].Resume(time);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
