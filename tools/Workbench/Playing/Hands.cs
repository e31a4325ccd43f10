namespace KeepersVoyage.Workbench;

/// <summary>A mouse and a keyboard. All that they do goes through the engine's real input and hit testing.</summary>
public class Hands(Rig rig)
{
    const int DragFrames = 6;
    const int RestFrames = 14;
    const int Probes = 15;

    /// <summary>How long a node may go on moving before it is clicked where it is, and how long it may stay out of reach.</summary>
    const float StillnessSeconds = 1, ReachSeconds = 10;

    InputState Devices => rig.World.Input;

    /// <summary>The screen point nearest the node's middle at which a press would reach it; null when it is covered or off screen.</summary>
    public static Vector2? PointOn(Node node)
    {
        var rect = node.ScreenRect;
        return Enumerable.Range(0, Probes * Probes)
            .Select(i => rect.Min + rect.Size * new Vector2(i % Probes + 0.5f, i / Probes + 0.5f) / Probes)
            .OrderBy(point => Vector2.DistanceSquared(point, rect.Center))
            .Cast<Vector2?>()
            .FirstOrDefault(point => point is { } place && Input.HitAt(place)?.IsWithin(node) == true);
    }

    public void MoveTo(Vector2 point)
    {
        Devices.MoveMouse(point);
        rig.Frames();
    }

    public void Press(Vector2 point)
    {
        Devices.MoveMouse(point);
        Hold(Key.Pointer);
    }

    public void Release() => LetGo(Key.Pointer);

    /// <summary>Clicks, then takes the mouse out of the window, where it can start no scrolling by resting near an edge.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release();
        Devices.LeaveWindow();
    }

    /// <summary>Waits until the node can be reached, and clicks it.</summary>
    public void Click(Node node) => Click(Reach(() => node.Live(), node.Path));

    public void Click(string path) => Click(Reach(() => Node.Find(path), path));

    /// <summary>Drags, and comes to rest before letting go so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++) MoveTo(Vector2.Lerp(from, to, (float)frame / DragFrames));
        rig.Frames(RestFrames);
        Release();
        Devices.LeaveWindow();
    }

    public void Drag(Node node, Vector2 to) => Drag(Reach(() => node.Live(), node.Path), to);

    public void TurnWheel(float notches, Vector2 at)
    {
        Devices.MoveMouse(at);
        Devices.TurnWheel(notches);
        rig.Frames();
    }

    public void Tap(Key key)
    {
        Hold(key);
        LetGo(key);
    }

    public void Hold(Key key)
    {
        Devices.Press(key);
        rig.Frames();
    }

    public void LetGo(Key key)
    {
        Devices.Release(key);
        rig.Frames();
    }

    public void Type(string text)
    {
        Devices.Type(text);
        rig.Frames();
    }

    /// <summary>Waits until the node has stopped moving, or has moved for a second, and nothing covers it.</summary>
    Vector2 Reach(Func<Node?> find, string what)
    {
        Rect? last = null;
        Vector2? point = null;
        var patience = Clock.Now + StillnessSeconds;
        rig.Until(IsReady, seconds: ReachSeconds, what: $"a chance to click \"{what}\"");
        return point.GetValueOrDefault();

        bool IsReady()
        {
            var node = find();
            var isStill = node?.ScreenRect == last || Clock.Now > patience;
            last = node?.ScreenRect;
            point = node is not null && isStill ? PointOn(node) : null;
            return point is not null;
        }
    }
}
