namespace KeepersVoyage.Engine;

/// <summary>Starts tweens on a node or its children and returns them.</summary>
public delegate IEnumerable<Tween> AnimationClip(Node node);

/// <summary>Named triggers that start small clips, one at a time: <c>new Animator { ["Play"] = node => [Tween.Scale(node, 0, 1)] }</c>.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, AnimationClip> clips = [];
    List<Tween> playing = [];

    /// <summary>Plays each time the animator begins running.</summary>
    public AnimationClip? Entry { get; init; }

    public AnimationClip this[string trigger]
    {
        get => clips[trigger];
        set => clips[trigger] = value;
    }

    /// <summary>Stops the clip that is playing and starts the trigger's. An unknown trigger, or a resting animator, does nothing.</summary>
    public void Fire(string trigger)
    {
        if (IsRunning && clips.TryGetValue(trigger, out var clip)) Play(clip);
    }

    protected internal override void OnEnable() => Play(Entry);

    protected internal override void OnDisable() => Play(null);

    void Play(AnimationClip? clip)
    {
        foreach (var tween in playing) tween.Stop();
        playing = [.. clip?.Invoke(Node) ?? []];
    }
}
