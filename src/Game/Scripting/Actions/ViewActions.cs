namespace KeepersVoyage.Game;

/// <summary>The actions that zoom, shake and lock the view of a location.</summary>
static class ViewActions
{
    const string ZoomRoutine = "ScaleTo";
    const float ShakeStrength = 5;
    const int ShakeVibrations = 30;

    public static void ZoomIn(Node? item, float duration, Rect rect)
    {
        var rules = GamePlayManager.Instance;
        rules.Run(rules.ScaleTo(item, duration, rect), ZoomRoutine);
    }

    public static void ResetZoom(Action<ZoomCanvas> reset)
    {
        GamePlayManager.Instance.StopRoutines(ZoomRoutine);

        // The items lead to both pictures of a difference game; the main view is added for when none is left to find.
        var views = Node.FindTagged("Items").Select(item => item.GetInParents<ZoomCanvas>()).Append(LevelParts.View);
        foreach (var view in views.OfType<ZoomCanvas>().Where(view => view.Enabled).Distinct()) reset(view);
    }

    public static void Shake(float duration)
    {
        if (Node.Find("LevelPanel") is { } panel) Tween.Shake(panel, duration, ShakeStrength, ShakeVibrations);
    }

    public static void Lock(bool locked)
    {
        HelpFunctions.PauseGame(locked);
        HelpFunctions.IgnoreClicking(locked);
        HelpFunctions.LockScreen(locked);
        LevelParts.View?.FixScroll(locked);
    }
}
