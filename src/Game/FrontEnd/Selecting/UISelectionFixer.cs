namespace KeepersVoyage.Game;

/// <summary>Clears a stale selection when its panel opens and, for a gamepad, selects the panel's own first choice.</summary>
public sealed class UISelectionFixer : Component
{
    public Node? targetSelectedButton;
    public bool useLateSelect;

    public void DeselectAllButtons()
    {
        foreach (var colours in Node.GetAllInChildren<ButtonTextColorChanger>(includeInactive: true)) colours.ForceDeselect();
        foreach (var outline in Node.GetAllInChildren<SelectableOutline>(includeInactive: true)) outline.ForceDeselect();
        Selection.Select(null);
    }

    public void SetCustomButtonSelected()
    {
        if (!HelpFunctions.IsUsingJoystick()) return;

        if ((Name == "ModePanel" && HelpFunctions.IsMenu()) || Name == "LaunchCrossPromoPanel")
            Node.Find("MenuCanvas")?.Get<UISelectionFixer>()?.DeselectAllButtons();

        targetSelectedButton = targetSelectedButton.Live() ?? Node.GetInChildren<Control>()?.Node;
        if (targetSelectedButton is not { } target) return;

        Selection.Select(target);
        target.Get<SelectableOutline>()?.ForceSelect();
        target.Get<ButtonTextColorChanger>()?.ForceSelect();
    }

    public void LateSelectCustomButton() => After(0, SetCustomButtonSelected);

    // The way of playing never changes during a run, so there is no change to observe.
    public void SubscribeToObservedInputChange() { }

    public void UnsubscribeFromObservedInputChange() { }

    public void OnInputChanged(bool useJoystick) { }

    protected override void OnEnable()
    {
        if (Selection.Current?.IsWithin(Node) == true) return;

        DeselectAllButtons();
        if (useLateSelect) LateSelectCustomButton();
        else SetCustomButtonSelected();
    }
}
