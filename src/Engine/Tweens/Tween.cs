/*
 * Keeps a tween's timing and drives it from the world's frame step. The constructor registers the
 * tween with the runner, and the chained calls then adjust that same object. Each frame the runner
 * advances its tweens and afterwards drops those that have stopped.
 */
namespace KeepersVoyage.Engine;

/// <summary>A value changing over time. It starts from wherever the value is after its delay, and ends with its node.</summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease;
    float elapsed;
    int loops = 1;
    bool backAndForth;

    Tween(Node target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = duration;
        this.begin = begin;
        target.World.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Target { get; }

    public static void StopAll(Node target) => target.World.Tweens.Stop(target);

    public Tween Eased(Ease kind)
    {
        ease = kind;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        // Time below zero is delay still to wait, so repeated delays add up.
        elapsed -= seconds;
        return this;
    }

    public Tween Looped(int times = Forever, bool backAndForth = false)
    {
        loops = times;
        this.backAndForth = backAndForth;
        return this;
    }

    /// <summary>Runs when the tween completes; not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsRunning = false;

    internal void Advance(float seconds)
    {
        if (Target.IsDestroyed) Stop();
        elapsed += seconds;
        if (!IsRunning || elapsed < 0) return;

        var complete = duration <= 0 || (loops != Forever && elapsed >= duration * loops);
        // With a duration of 0.5 and endless loops, 1.2 seconds give loop 2 and t = 0.4. The last
        // loop is pinned to t = 1, so a long frame cannot overshoot.
        var loop = complete ? loops - 1 : (int)(elapsed / duration);
        var t = complete ? 1 : elapsed / duration - loop;
        try
        {
            apply ??= begin();
            // Odd loops run in reverse, so two loops back and forth end at the start value.
            apply(ease.At(backAndForth && loop % 2 == 1 ? 1 - t : t));
            // The applied action may itself have stopped the tween, and then the completion must
            // not run.
            if (!complete || !IsRunning) return;

            Stop();
            completed?.Invoke();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Stop(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Stop();
        }
    }

    public void Advance(float seconds)
    {
        // Callbacks may add tweens during the pass. The fixed count leaves those for the next
        // frame, and removal waits so that no index shifts.
        var count = tweens.Count;
        for (var i = 0; i < count; i++) tweens[i].Advance(seconds);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
