namespace KeepersVoyage.Game;

/// <summary>Flips the map scene between the chart and the jigsaw list.</summary>
public sealed class SwitchModeButton : Component
{
    public Node mainModes = Wired<Node>(), jigsawMode = Wired<Node>();
    public Node? mainMenu;
    public Sprite? switchToJigsaw, switchToMain;
    public bool isJigsawModeOn;

    public void SwitchMode()
    {
        isJigsawModeOn = !isJigsawModeOn;
        if (isJigsawModeOn) mainMenu?.SetActive(false);
        mainModes.SetActive(!isJigsawModeOn);
        jigsawMode.SetActive(isJigsawModeOn);
        if ((isJigsawModeOn ? switchToMain : switchToJigsaw) is { } sprite) Get<Image>()?.Sprite = sprite;
    }

    // Whoever has just played a jigsaw comes back to the list.
    protected override void OnCreate()
    {
        if (!AppController.Instance.bonusLevelPlayed) return;

        SwitchMode();
        AppController.Instance.bonusLevelPlayed = false;
    }
}
