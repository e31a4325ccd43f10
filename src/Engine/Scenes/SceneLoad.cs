namespace KeepersVoyage.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    /// <summary>The scene is open, or the load has failed or been given up.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The scene could not be built: that was logged, and the old scene is still open.</summary>
    public bool HasFailed => Failure is not null;

    /// <summary>Why the scene could not be built.</summary>
    public Exception? Failure { get; internal set; }

    public float Progress => IsDone ? 1 : Roots is null ? 0 : Pictures.IsCompleted ? 0.9f : 0.5f;

    internal List<Node>? Roots { get; set; }
    internal Task Pictures { get; set; } = Task.CompletedTask;

    public void Cancel() => IsDone = true;
}
