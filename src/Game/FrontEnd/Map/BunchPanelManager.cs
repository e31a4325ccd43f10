namespace KeepersVoyage.Game;

/// <summary>A bunch's popup. It borrows the members' buttons from the map for as long as it is open.</summary>
public sealed class BunchPanelManager : Component
{
    const int FadeSteps = 60;
    const float FadeStepSeconds = 0.016f;

    public Node backImage = Wired<Node>();
    public Node? currentBunchButton;
    public List<Node> items = [];

    public static IEnumerable<Node> Visible(IEnumerable<Node> buttons) =>
        buttons.Where(button => !button.Require<SelectLevel>().levelIsHidden);

    public void SetBunch(List<Node> buttons, Node bunchButton, Sprite? background, float width, float height, float centreX, float centreY)
    {
        // Help bubbles join the map later than the popup, and would lie over it.
        Node.BringToFront();
        currentBunchButton = bunchButton;
        items = [.. Visible(buttons)];
        foreach (var item in items)
        {
            item.SetParent(Node);
            item.SetActive(true);
            Run(FadeIn(item));
        }

        backImage.Require<Image>().Sprite = background;
        backImage.Size = new Vector2(width, height);
        backImage.AnchoredPosition = new Vector2(centreX, centreY);
        if (HelpFunctions.IsUsingJoystick()) Selection.Select(items.FirstOrDefault());
    }

    public void CloseBunch()
    {
        if (HelpFunctions.IsUsingJoystick() && Get<UISelectionFixer>() is { } fixer)
        {
            fixer.DeselectAllButtons();
            fixer.targetSelectedButton = null;
        }

        ReturnButtonsToMap();
        KeyInputManager.Instance.DeactivateDialog(Node);
        if (HelpFunctions.IsUsingJoystick()) Selection.Select(currentBunchButton);
    }

    // The button fades as a whole, so that its words do not hang in the air before their ribbon arrives.
    static IEnumerable<Wait> FadeIn(Node item)
    {
        var group = item.Get<CanvasGroup>() ?? item.Add(new CanvasGroup());
        for (var step = 0; step <= FadeSteps; step++)
        {
            group.Alpha = (float)step / FadeSteps;
            yield return Wait.Seconds(FadeStepSeconds);
        }
    }

    void ReturnButtonsToMap()
    {
        StopRoutines();
        foreach (var item in items)
        {
            item.SetActive(false);
            item.SetParent(Node.Parent);
        }

        items.Clear();
    }
}
