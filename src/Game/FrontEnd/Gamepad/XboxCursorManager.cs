namespace KeepersVoyage.Game;

/// <summary>The switch between the pointer and a gamepad's own cursor. The game stays with the pointer, so this puts itself away.</summary>
public sealed class XboxCursorManager : Component
{
    public Node? cursor, cursorEventSystem, baseEventSystem;
    public bool useJoystick;

    public static XboxCursorManager? Instance => Singleton.Get<XboxCursorManager>();

    /// <summary>Its argument says whether a gamepad is now in use.</summary>
    public Action<bool>? OnInputMethodChanged { get; set; }

    public static bool IsCursorHidden() => Instance?.cursor is not { ActiveInHierarchy: true };

    public bool IsUsingJoystick() => useJoystick;

    public void ApplyInputMode()
    {
        QelUtils.QelDebugWarning($"{Name} switch useJoystick = {useJoystick}");
        cursor?.SetActive(useJoystick);
        cursorEventSystem?.SetActive(useJoystick);
        SetBaseEventSystem();
        Screen.ShowsPointer = !useJoystick;
        Selection.Navigates = useJoystick;
        Selection.Select(null);
        KeyInputManager.Instance.HideOrShowCursor();
    }

    public void SetBaseEventSystem()
    {
        baseEventSystem = baseEventSystem.Live() ?? Node.Find("EventSystem");
        baseEventSystem?.SetActive(!useJoystick);
    }

    public void HideCursor(bool isHidden)
    {
        Selection.Navigates = isHidden;
        cursor?.SetActive(!isHidden);
    }

    protected override void OnCreate() => Node.SetActive(false);
}
