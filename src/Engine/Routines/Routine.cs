/*
 * Runs a sequence of steps as a stack of enumerators, the innermost on top. RoutineRunner asks
 * IsDue or AwaitsEndOfFrame and then calls Step, which runs the steps up to their next wait and
 * notes when that may end. Finishing, failing and Stop all clear IsRunning, and the runner drops
 * the routine later.
 */
namespace KeepersVoyage.Engine;

/// <summary>A sequence of steps spread over frames.</summary>
public sealed class Routine
{
    // Sums of frame times are not exact; a wait of exactly n frames must not take n + 1.
    const double Tolerance = 1e-4;

    readonly Stack<IEnumerator<Wait>> calls = new();
    readonly bool guarded;
    Wait wait;
    double resumesAt;
    long waitedSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps, string name, bool guarded)
    {
        Owner = owner;
        Name = name;
        this.guarded = guarded;
        calls.Push(steps.GetEnumerator());
    }

    /// <summary>True until it has finished, failed or been stopped; a paused routine is still running.</summary>
    public bool IsRunning { get; private set; } = true;

    public bool IsPaused { get; private set; }
    public Exception? Failure { get; private set; }

    internal Component Owner { get; }
    internal string Name { get; }
    internal bool AwaitsEndOfFrame => IsRunning && !IsPaused && wait.IsEndOfFrame;

    public void Pause() => IsPaused = IsRunning;

    public void Resume() => IsPaused = false;

    public void Stop() => IsRunning = IsPaused = false;

    /// <summary>
    /// The frame must have moved on, so even a wait of 0 seconds set in frame 7 resumes in frame 8
    /// at the earliest.
    /// </summary>
    internal bool IsDue(FrameTime time) =>
        IsRunning && !IsPaused && !wait.IsEndOfFrame && time.Frame > waitedSinceFrame && time.Now + Tolerance >= resumesAt;

    internal void Step()
    {
        try
        {
            // A false condition leaves the wait as it is, to be asked again in a later frame; a
            // missing one gives null and passes.
            if (wait.Condition?.Invoke() != false) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Failure = exception;
            if (!guarded) Log.Exception(exception);
        }
    }

    void RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop().Dispose();
            }
            else if (call.Current.Steps is { } inner)
            {
                // Inner steps start at once, without a frame between.
                calls.Push(inner.GetEnumerator());
            }
            else
            {
                wait = call.Current;
                waitedSinceFrame = Owner.World.Time.Frame;
                resumesAt = Owner.World.Time.Now + wait.Duration;
                return;
            }
        }

        Stop();
    }
}
