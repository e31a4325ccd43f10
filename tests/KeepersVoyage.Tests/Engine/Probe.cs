/*
 * Lets tests read lifecycle order from a plain list: probes that share one list each append a line
 * such as "start a", and the optional actions run right after the create and frame notes. Small
 * scenes come from functions, picked by letter.
 */
namespace KeepersVoyage.Tests;

/// <summary>A component that notes its hooks.</summary>
sealed class Probe(List<string> notes, string name = "") : Component
{
    public Action? Created { get; init; }
    public Action? EachFrame { get; init; }

    protected override void OnCreate()
    {
        notes.Add($"create {name}");
        Created?.Invoke();
    }

    protected override void OnStart() => notes.Add($"start {name}");

    protected override void OnFrame()
    {
        notes.Add($"frame {name}");
        EachFrame?.Invoke();
    }

    protected override void OnDestroy() => notes.Add($"destroy {name}");
}

/// <summary>Scenes named "A", "B" and so on.</summary>
sealed class LetteredScenes(params Func<Node[]>[] builders) : ISceneSource
{
    public IReadOnlyList<string> Names { get; } = [.. builders.Select((_, index) => $"{(char)('A' + index)}")];

    /// <summary>
    /// The function runs anew at each call; "B" gives index 1, and a letter past the last builder
    /// throws.
    /// </summary>
    public IEnumerable<Node> Build(string name) => builders[name[0] - 'A']();
}
