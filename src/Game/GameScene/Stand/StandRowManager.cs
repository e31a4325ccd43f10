namespace KeepersVoyage.Game;

/// <summary>One location's shelf on the reward stand.</summary>
public sealed class StandRowManager : Component, IGestureHandler
{
    public string levelName = "";
    public int levelIndex;

    /// <summary>A row without a picture shows only in its own location.</summary>
    public Node? levelImage;
    public Node? levelImageLock, split;
    public List<Image> stars = [];
    public bool locked;

    public void LoadLevel()
    {
        var visit = new StandVisit(levelName);
        if (visit.Admit(locked) && !visit.TryOfferModes()) visit.Start(levelIndex);
    }

    Gesture IGestureHandler.Handles => Gesture.Select;

    void IGestureHandler.Handle(Gesture gesture, PointerEvent pointer) => OnSelect();

    /// <summary>Scrolls the stand so that a gamepad's selection stays in view.</summary>
    public void OnSelect()
    {
        if (!HelpFunctions.IsUsingJoystick() || Node.Parent is not { Parent: { } content } shelf) return;

        content.AnchoredPosition = new Vector2(0, Math.Min(content.Height, -shelf.Height / 2 - shelf.AnchoredPosition.Y));
    }

    protected override void OnStart()
    {
        if (levelImage is null) ShowOnlyAtHome();
        else ShowProgress(levelImage);
    }

    void ShowOnlyAtHome()
    {
        split?.SetActive(false);
        Node.SetActive(levelName == HelpFunctions.GetSceneName());
    }

    void ShowProgress(Node picture)
    {
        picture.Require<Button>().Interactable = true;
        locked = !StandVisit.IsOpen(levelName);
        levelImageLock?.SetActive(locked);
        StarGauges.Fill(stars, HelpFunctions.GetStarsForLevel(levelName));
    }
}
