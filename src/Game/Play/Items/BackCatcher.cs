namespace KeepersVoyage.Game;

/// <summary>Judges a tap that hit no item: close beside one it counts as a tap on it, and far from all of them as a miss.</summary>
public sealed class BackCatcher : Component
{
    public const string LeftTag = "LeftBackground";
    public const string RightTag = "RightBackground";

    const float CentimetresPerInch = 2.54f;

    /// <summary>Dots per inch: what a screen that tells none is taken to have, and the least and most that are believed.</summary>
    const float UntoldDensity = 240, LeastDensity = 40, MostDensity = 640;

    /// <summary>The camera of a copy of the picture; the single picture is an overlay and has none.</summary>
    public Camera? activeCamera;

    public bool isPanorama;

    /// <summary>The screen's dots per inch, within what is believable.</summary>
    public static float Density => Math.Clamp(Screen.Density == 0 ? UntoldDensity : Screen.Density, LeastDensity, MostDensity);

    float ReachInCentimetres => HelpFunctions.IsUsingJoystick() ? 1 : isPanorama ? 0.66f : 0.5f;

    public void OnBackgroundTap()
    {
        var tap = HelpFunctions.IsUsingJoystick() && XboxCursorManager.Instance?.cursor is { } cursor ? cursor.Position : Input.Pointer;
        var reachInPixels = ReachInCentimetres * Density / CentimetresPerInch;
        if (Node.Find("GameController") is not null)
            ProcessForFindScene(Node.ToLocal(tap) - Node.Rect.Min, reachInPixels / Node.ScreenScale.X);
    }

    /// <summary>Both values are in the background's own units, the point from its lower left corner.</summary>
    public void ProcessForFindScene(Vector2 tapLocalPosition, float criticalDistance)
    {
        var nearest = Candidates().MinBy(item => DistanceTo(item, tapLocalPosition));
        var distance = nearest is null ? 0 : DistanceTo(nearest, tapLocalPosition);
        if (nearest is null)
        {
            QelUtils.QelDebugOut("BC: no items to check");
            CountMiss(tapLocalPosition);
        }
        else if (distance < criticalDistance)
        {
            QelUtils.QelDebugOut($"BC: selected item {nearest.Name} dst={distance} critical={criticalDistance}");
            TapIfOpaque(nearest, tapLocalPosition);
        }
        else
        {
            QelUtils.QelDebugOut($"BC: nearest item {nearest.Name} dst={distance} critical={criticalDistance}");
            CountMiss(tapLocalPosition);
        }
    }

    /// <summary>Whether the item is opaque near the point of its rectangle that is closest to the tap.</summary>
    public bool CheckPointForRaycastMask(Node target, Vector2 point)
    {
        var box = target.Rect;
        var inside = Vector2.Clamp(target.ToLocal(ToScreen(point)), box.Min, box.Max);
        return target.Get<RaycastMask>()?.IsRaycastLocationValid(inside - box.Min, true) ?? false;
    }

    protected override void OnStart()
    {
        activeCamera = Node.GetInParents<Canvas>()?.Camera;
        isPanorama = PanoramaScrollingManager.Instance is not null;
    }

    List<Node> Candidates()
    {
        var inPlay = (GameLogicDifference.Instance, Node.Tag) switch
        {
            ({ } differences, LeftTag) => differences.selectedItemsLeft,
            ({ } differences, RightTag) => differences.selectedItemsRight,
            _ => GameLogicFind.Live?.activeItems ?? [],
        };
        if (inPlay.Present().ToList() is { Count: > 0 } items) return items;

        return Node.Find("Button") is { } wayOn && wayOn.Get<Button>() is { Interactable: true } ? [wayOn] : [];
    }

    /// <summary>Measured by way of the screen, which holds for an item on any layer of a panorama too.</summary>
    float DistanceTo(Node item, Vector2 point)
    {
        var (box, tap) = (item.ScreenRect, ToScreen(point));
        return Vector2.Distance(tap, Vector2.Clamp(tap, box.Min, box.Max)) / Node.ScreenScale.X;
    }

    void TapIfOpaque(Node item, Vector2 point)
    {
        if (CheckPointForRaycastMask(item, point) && item.Get<PickItem>() is { type: GameSettings.ItemType.active })
        {
            QelUtils.QelDebugOut("BC: Click " + item.Name);
            item.Get<Button>()?.Press();
        }
        else
        {
            QelUtils.QelDebugOut("We checked nearest to tap point in texture and nearest point to it, and they are all transparent");
        }
    }

    void CountMiss(Vector2 point) => GameLogicFind.Live?.CountMiss(Node, ToScreen(point));

    Vector2 ToScreen(Vector2 point) => Node.ToScreen(point + Node.Rect.Min);
}
