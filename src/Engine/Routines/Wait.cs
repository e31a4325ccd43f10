namespace KeepersVoyage.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until this frame has been laid out and is about to be drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Until the first frame after the time has run out, so never less than a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
