/*
 * Queues the chests of a play and opens them one at a time in a panel over the end screen. Enqueue
 * marks chests as waiting; a click on the end screen or a request for help then reaches
 * CheckLootbox, which opens the panel. SetLootboxImage plays the opening, shows the awards and
 * unlocks NextLootboxOrClosePanel, which moves to the next chest or closes the panel after the
 * last. InvokeNext then carries out a next, replay or help request that was put off meanwhile.
 */
using AwardType = KeepersVoyage.Game.GameSettings.AwardType;
using LootboxRarity = KeepersVoyage.Game.GameSettings.LootboxRarity;
using StandItemType = KeepersVoyage.Game.StandItemController.StandItemType;

namespace KeepersVoyage.Game;

// The queue of chests that this play has earned.
public sealed partial class EndScreenController
{
    public const string OpenChestTrigger = "animateLootbox";

    const float OpeningSeconds = 1.5f, DeferredMoveSeconds = 0.5f;

    public Node lootboxOverlayPanel = Wired<Node>();
    public Node? titleText, continueText, closeButton;
    public Node? goldLootboxAnimation, silverLootboxAnimation, bronzeLootboxAnimation;
    public List<Node?> awardItems = [];

    /// <summary>
    /// Opened chests stay in the list; lootboxIndex marks the current one and equals the count once
    /// the last has been dismissed.
    /// </summary>
    public readonly List<Lootbox> lootboxes = [];
    public IReadOnlyList<Award> awards = [];
    public int lootboxIndex;

    /// <summary>False while chests wait to be opened.</summary>
    public bool lootboxFinished = true;
    public bool lootboxReadyToSkip;

    /// <summary>The lootbox panel is open.</summary>
    public bool lootboxOpened;

    /// <summary>Help was asked for while chests waited.</summary>
    bool helpAfterChests;

    public void Enqueue(Lootbox lootbox)
    {
        lootboxes.Add(lootbox);
        lootboxFinished = false;
    }

    public void CheckLootbox()
    {
        // Both OnFrame and HelpButton come here, so an open panel must not start a second routine
        // on the same chest.
        if (lootboxOpened || lootboxIndex >= lootboxes.Count) return;

        lootboxOpened = true;
        Dialogs.ActivateDialog(lootboxOverlayPanel);
        Run(SetLootboxImage());
    }

    public void NextLootboxOrClosePanel()
    {
        if (!lootboxReadyToSkip) return;

        // Locked again at once, so that a quick second press can neither skip a chest nor close
        // the panel twice.
        lootboxReadyToSkip = false;
        // With two chests the first press moves the index from 0 to 1 and opens the second; the
        // next makes it 2, which equals the count, and closes the panel.
        if (++lootboxIndex < lootboxes.Count)
        {
            Run(SetLootboxImage());
            return;
        }

        lootboxFinished = true;
        lootboxOpened = false;
        Dialogs.CloseActiveDialog(true);
        Run(InvokeNext());
    }

    protected override void OnFrame()
    {
        // A click that has opened another dialog, or is leaving for the map, was not meant for the chests.
        if (lootboxFinished || !Input.Released("Fire1") || Dialogs.currentActiveDialog != Node || App.loadSceneInProgress) return;

        // While there is a help panel and its key is not yet stored, a click leaves the chests
        // alone; HelpButton opens them in that case and puts the help behind them.
        if (infoPanel is null || GameData.HasKey(InfoPanelManager.ShownKey)) CheckLootbox();
    }

    IEnumerable<Wait> InvokeNext()
    {
        yield return Wait.Seconds(DeferredMoveSeconds);
        var hud = GameButtonsPanel.Instance;
        if (hud?.delayNext == true) hud.InvokeNext();
        if (hud?.delayReplay == true) hud.InvokeReplay();

        // A move asked for as well leaves the screen, and the help with it.
        if (helpAfterChests && hud is not { delayNext: true } and not { delayReplay: true }) OpenHelp();
        helpAfterChests = false;
    }

    static string TitleOf(StandItemType challenge) => Wording.Of(challenge switch
    {
        StandItemType.SecondPass => "Reward for replaying",
        StandItemType.ThreeStars => "Reward for 3 star",
        StandItemType.Timer => "Reward for time",
        _ => "Congratulations",
    });

    /// <summary>
    /// Null makes ShowAwards pass over the award, and its slot stays hidden rather than going to
    /// the next award.
    /// </summary>
    static string? CaptionOf(Award award) => award.Type switch
    {
        AwardType.Artefact => Wording.Of("Reward"),
        AwardType.PreviewHints => Wording.Of("Earned %d Preview Hints", award.Value),
        AwardType.Puzzle => Wording.Of("Bonus"),
        _ => null,
    };

    IEnumerable<Wait> SetLootboxImage()
    {
        var lootbox = lootboxes[lootboxIndex];
        awards = lootbox.Awards;
        // ShowAwards only switches slots on, so those of the previous chest have to be cleared
        // first.
        foreach (var item in awardItems) item?.SetActive(false);
        OfferToContinue(false);
        titleText?.Write(TitleOf(lootbox.Type));
        OpenChest(lootbox.Rarity);

        yield return Wait.Seconds(OpeningSeconds);
        OfferToContinue(true);
        ShowAwards();
        lootbox.StandItem.Live()?.Require<StandItemController>().SetStandArtefactImage();
    }

    void OfferToContinue(bool ready)
    {
        lootboxReadyToSkip = ready;
        continueText?.SetActive(ready);
        closeButton?.SetActive(ready);
    }

    void OpenChest(LootboxRarity rarity)
    {
        goldLootboxAnimation?.SetActive(rarity == LootboxRarity.Gold);
        silverLootboxAnimation?.SetActive(rarity == LootboxRarity.Silver);
        bronzeLootboxAnimation?.SetActive(rarity == LootboxRarity.Bronze);
        foreach (var chest in new[] { goldLootboxAnimation, silverLootboxAnimation, bronzeLootboxAnimation })
            chest?.Get<Animator>()?.Fire(OpenChestTrigger);
    }

    void ShowAwards()
    {
        // Surplus awards are logged and not shown, since Zip stops at the shorter list: five
        // awards with three slots show the first three.
        if (awards.Count > awardItems.Count) QelUtils.QelDebugError($"problem with awards for #{lootboxIndex + 1} lootbox");

        foreach (var (award, item) in awards.Zip(awardItems))
        {
            if (item is null || CaptionOf(award) is not { } caption) continue;

            item.SetActive(true);
            item.Require<LootboxItemController>().SetLootboxItem(HelpFunctions.LoadAsset<Sprite>(award.Image), caption);
        }
    }
}
