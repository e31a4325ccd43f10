namespace KeepersVoyage.Game;

/// <summary>The stack through which every dialog opens and closes, and the keys that act on whatever is on top of it.</summary>
public sealed partial class KeyInputManager : Component
{
    const float FadeSeconds = 0.5f, PlainCloseSeconds = 0.1f;

    readonly Dictionary<Node, Routine> closing = [];

    public static KeyInputManager Instance => Singleton.Require<KeyInputManager>();

    public Node? currentActiveDialog { get => field.Live(); set; }
    public Node? previousActiveDialog { get => field.Live(); set; }
    public Node? previousPreviousActiveDialog { get => field.Live(); set; }

    public bool isDialogOpened => currentActiveDialog is not null;

    /// <summary>Whether a closed dialog has yet to leave the screen.</summary>
    public bool closeDialogInProcess => closing.Values.Any(task => task.IsRunning);

    public void ActivateDialog(Node dialog)
    {
        Selection.Select(null);
        if (closing.Remove(dialog, out var task)) task.Stop();
        if (HelpFunctions.IsPlayLevel() && !isDialogOpened && !HelpFunctions.isGamePaused()) PausePlay();

        Push(dialog);
        HelpFunctions.PlayDialogAnimation(dialog);
    }

    public void DeactivateDialog(Node panel, bool destroy = false)
    {
        // The second half of a double click must not pop the dialog underneath.
        if (IsClosing(panel)) return;

        MenuSound.Click();
        Selection.Select(null);
        // A dialog closed from beneath another takes only itself out of the stack: the one above must still answer to Escape.
        if (panel != currentActiveDialog && (panel == previousActiveDialog || panel == previousPreviousActiveDialog)) Remove(panel);
        else CloseActiveDialog(hide: false);
        Close(panel, destroy);
        if (HelpFunctions.IsPlayLevel() && !isDialogOpened) ResumePlay();
        HideOrShowCursor();
    }

    /// <summary>Pops the stack without resuming play.</summary>
    public void CloseActiveDialog(bool hide)
    {
        var top = currentActiveDialog;
        Pop();
        if (hide && top is not null) Close(top, destroy: false);
    }

    public void ClearActiveDialogs() => currentActiveDialog = previousActiveDialog = previousPreviousActiveDialog = null;

    public void OnInputChanged(bool usingGamepad) => HideOrShowCursor();

    /// <summary>The pointer is always shown, so there is nothing to switch.</summary>
    public void HideOrShowCursor() { }

    protected override void OnCreate()
    {
        if (Singleton.Get<KeyInputManager>() is null) Singleton.Set(this);
        else Destroy();

        Node.MakePersistent();
    }

    protected override void OnEnable() => XboxCursorManager.Instance?.OnInputMethodChanged += OnInputChanged;

    protected override void OnDisable() => XboxCursorManager.Instance?.OnInputMethodChanged -= OnInputChanged;

    static void PausePlay()
    {
        HelpFunctions.PauseGame(true);
        HelpFunctions.IgnoreClicking(true);
    }

    static void ResumePlay()
    {
        if (HelpFunctions.isGamePaused()) HelpFunctions.PauseGame(false);
        if (!HelpFunctions.isStandardLogicCanceled()) HelpFunctions.IgnoreClicking(false);
    }

    void Push(Node dialog)
    {
        if (previousActiveDialog is { ActiveInHierarchy: true } second)
        {
            second.Get<UISelectionFixer>()?.DeselectAllButtons();
            previousPreviousActiveDialog = second;
        }

        if (currentActiveDialog is { ActiveInHierarchy: true } top) previousActiveDialog = top;
        currentActiveDialog = dialog;
    }

    void Pop()
    {
        currentActiveDialog = null;
        if (previousActiveDialog is { ActiveInHierarchy: true } second) (currentActiveDialog, previousActiveDialog) = (second, null);
        if (previousPreviousActiveDialog is { ActiveInHierarchy: true } third)
            (previousActiveDialog, previousPreviousActiveDialog) = (third, null);
    }

    void Remove(Node panel)
    {
        if (previousActiveDialog == panel) (previousActiveDialog, previousPreviousActiveDialog) = (previousPreviousActiveDialog, null);
        else if (previousPreviousActiveDialog == panel) previousPreviousActiveDialog = null;
    }

    bool IsClosing(Node panel) => closing.TryGetValue(panel, out var task) && task.IsRunning;

    void Close(Node panel, bool destroy)
    {
        // A dialog that was opened twice stands in two slots, and must leave both.
        while (currentActiveDialog == panel) Pop();

        var fade = panel.Get<PanelFadeAnimationScript>();
        fade?.hidePanel = true;
        fade?.openPanel = false;
        closing[panel] = Run(TakeOffScreen(panel, fade is null ? PlainCloseSeconds : FadeSeconds, destroy));
    }

    IEnumerable<Wait> TakeOffScreen(Node panel, float delay, bool destroy)
    {
        yield return Wait.Seconds(delay);
        closing.Remove(panel);
        if (destroy) panel.Live()?.Destroy();
        else panel.Live()?.SetActive(false);
    }
}
