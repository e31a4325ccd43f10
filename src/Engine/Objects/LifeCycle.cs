/*
 * Drives component hooks from three lists: Component.Sync registers and queues components,
 * RunFrameHooks starts the queued ones before its frame pass, and destroyed parts stay listed
 * until Sweep removes them.
 */
namespace KeepersVoyage.Engine;

/// <summary>Runs the components' start and frame hooks, in the order of their creation, and clears away the destroyed.</summary>
sealed class LifeCycle
{
    readonly List<Component> created = [];
    readonly Queue<Component> newcomers = [];
    readonly List<Part> destroyed = [];

    public void Register(Component component) => created.Add(component);

    public void QueueStart(Component component) => newcomers.Enqueue(component);

    public void Bury(Part part) => destroyed.Add(part);

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // A component disabled and enabled again before its start is queued twice; the second
            // entry is dropped here. One not running now is queued again by Sync when it next
            // runs.
            if (!component.IsRunning || component.IsStarted) continue;

            component.IsStarted = true;
            Log.Guard(component, static starting => starting.OnStart());
        }
    }

    public void RunFrameHooks()
    {
        StartNewcomers();
        // Indexed because OnFrame may create components, which would break a foreach; those are
        // skipped until StartNewcomers has started them.
        for (var i = 0; i < created.Count; i++)
        {
            if (created[i] is { IsRunning: true, IsStarted: true } component) Log.Guard(component, static running => running.OnFrame());
        }
    }

    public void Tell(Action<Component> hook)
    {
        // Copied, since the hook may add to the list.
        foreach (var component in created.ToArray())
        {
            if (!component.IsDestroyed && component.Node.ActiveInHierarchy) Log.Guard(component, hook);
        }
    }

    public void Sweep()
    {
        if (destroyed.Count == 0) return;

        foreach (var part in destroyed)
        {
            if (part is Node node) node.Unlink();
            if (part is Component component) component.Node.ComponentList.Remove(component);
        }

        destroyed.Clear();
        created.RemoveAll(static component => component.IsDestroyed);
    }
}
