namespace KeepersVoyage.Game;

/// <summary>One location's shelf on the reward stand.</summary>
public sealed class StandRowManager : Component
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

    /// <summary>Scrolls the stand so that a gamepad's selection stays in view.</summary>
    public void OnSelect() => StandLocationHelper.Reveal(Node);

    protected override void OnEnable()
    {
        if (levelImage is not null) Run(FollowProgress(levelImage));
    }

    protected override void OnStart()
    {
        if (levelImage is null) ShowOnlyAtHome();
    }

    /// <summary>The slots pay a frame after the stand opens, and what they pay may unlock this very row.</summary>
    IEnumerable<Wait> FollowProgress(Node picture)
    {
        ShowProgress(picture);
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        ShowProgress(picture);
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
