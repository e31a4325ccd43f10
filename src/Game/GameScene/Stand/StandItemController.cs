namespace KeepersVoyage.Game;

/// <summary>A slot of the reward stand: one challenge of one location. Its node's name is the saved mark that it has paid.</summary>
public sealed partial class StandItemController : Component
{
    public StandItemType currentType;

    /// <summary>The seconds that a timed challenge allows.</summary>
    public int time;

    public Sprite? CompletedItemSprite;
    public Sprite? CompletedFirstPassSprite, CompletedSecondPassSprite, CompletedStarsSprite, CompletedClockSprite;

    /// <summary>The markers of the four challenges.</summary>
    public Node? FirstPass, SecondPass, StarsImage, ClockImage;
    public Node? LockImage, Particle;
    public Template? confirmTemplate;

    public string levelName = "";
    public bool completed, locked;

    public enum StandItemType { FirstPass, SecondPass, ThreeStars, Timer }

    StandRowManager? Row => Node.GetInParents<StandRowManager>();

    Image Picture => Require<Image>();

    bool ChallengeIsMet => currentType switch
    {
        StandItemType.FirstPass => HelpFunctions.GetPassCountForLevel(levelName) >= 1,
        StandItemType.SecondPass => HelpFunctions.GetPassCountForLevel(levelName) >= 2,
        StandItemType.ThreeStars => HelpFunctions.GetStarsForLevel(levelName) >= GameSettings.starsMax,
        _ => HelpFunctions.FindInTime(levelName, time) || HelpFunctions.FindInTime(levelName, 0),
    };

    public void LoadLevel() => Visit(countdown: 0);

    public void LoadLevelWithTimer() => Visit(time);

    public void OnSelect() => Row?.OnSelect();

    /// <summary>Marks the slot as completed. True the one time in a save that this is news.</summary>
    public bool TryShowParticles()
    {
        completed = true;
        if (Particle is null || GameData.HasKey(Name)) return false;

        Particle.SetActive(true);
        GameData.SetInt(Name, 1);
        return true;
    }

    /// <summary>The wait of a slot just shown, which fills it in on the next frame.</summary>
    Routine? showing;

    /// <summary>Fills in at once every slot that waits to be, so that a quit loses none of the rewards on show.</summary>
    public static void SettleAll()
    {
        foreach (var slot in Node.AllActive().Select(node => node.Get<StandItemController>()).OfType<StandItemController>().ToList())
        {
            if (slot.showing is not { IsRunning: true } wait) continue;

            wait.Stop();
            slot.Settle();
        }
    }

    protected override void OnEnable() => showing = Run(WaitAndStart());

    IEnumerable<Wait> WaitAndStart()
    {
        // The end screen books the pass and the stars after it has appeared.
        yield return Wait.Frame;

        Settle();
    }

    void Settle()
    {
        levelName = Row?.levelName ?? levelName;
        Require<Button>().Interactable = true;
        locked = LockImage is not null && !StandVisit.IsOpen(levelName);
        LockImage?.SetActive(locked);

        if (ChallengeIsMet) ShowCompleted();
        else if (isLootbox) SetDefaultLootboxImage();
    }

    void ShowCompleted()
    {
        if (TryShowParticles() && isLootbox) GetRewards();
        if (Row?.levelImage is not null) SetCompletedItemSpriteForLootbox();
        Picture.Sprite = CompletedItemSprite;

        var (marker, lit) = currentType switch
        {
            StandItemType.FirstPass => (FirstPass, CompletedFirstPassSprite),
            StandItemType.SecondPass => (SecondPass, CompletedSecondPassSprite),
            StandItemType.ThreeStars => (StarsImage, CompletedStarsSprite),
            _ => (ClockImage, CompletedClockSprite),
        };
        marker?.Require<Image>().Sprite = lit;
    }

    void Visit(int countdown)
    {
        var visit = new StandVisit(levelName, countdown);
        if (!visit.Admit(locked) || visit.TryOfferModes()) return;

        if (confirmTemplate is null)
        {
            visit.Start();
            return;
        }

        var dialog = confirmTemplate.Spawn(Node.Find("DialogCanvas")).Named("StandConfirmDialog").Stretch();
        KeyInputManager.Instance.ActivateDialog(dialog);
        dialog.Require<StandConfirmManager>().SetupDialog(currentType, levelName, completed, countdown);
    }
}
