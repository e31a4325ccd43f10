/*
 * Keeps routines in a list. Start runs the first steps at once, Advance resumes those whose wait
 * is over, and AdvanceEndOfFrame those waiting for the frame's end. Stopped ones are removed only
 * after that last pass, so indexes hold while steps run.
 */
namespace KeepersVoyage.Engine;

/// <summary>Resumes a world's routines, in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, string name, bool guarded)
    {
        var routine = new Routine(owner, steps, name, guarded);
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Stop(Component owner, string? name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (name is null || routine.Name == name)) routine.Stop();
        }
    }

    public void Advance(FrameTime time)
    {
        // A step may start routines, which lengthens the list, so it is walked by index.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(time)) routines[i].Step();
        }
    }

    public void AdvanceEndOfFrame()
    {
        // Routines started during this pass are left for the next one.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame) routines[i].Step();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
