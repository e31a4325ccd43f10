namespace KeepersVoyage.Workbench;

// The end screen and its chests.
public sealed partial class Player
{
    const float PopInSeconds = 0.4f;

    static Node? TopDialog => KeyInputManager.Instance.currentActiveDialog.Live();

    /// <summary>Waits until the end screen is up and its shelf has been filled.</summary>
    public EndScreenController WaitForEndScreen()
    {
        game.Until(() => game.Shows("EndScreen"), what: "the end screen");
        game.Wait(PopInSeconds);
        return game.Find("EndScreen").Require<EndScreenController>();
    }

    /// <summary>Clicks through the end screen's teaching, if it is open. Returns the names of its bubbles.</summary>
    public IReadOnlyList<string> PassTeaching()
    {
        List<string> bubbles = [];
        while (TopDialog?.Get<InfoPanelManager>() is { } teaching)
        {
            game.Until(() => !teaching.animationInProcess);
            if (TopDialog != teaching.Node) break;

            bubbles.Add(teaching.infoBubbles[^1].Name);
            Click(Screen.Size * new Vector2(0.02f, 0.5f));
        }

        return bubbles;
    }

    /// <summary>Opens every chest that waits on the end screen.</summary>
    public void OpenChests()
    {
        var screen = game.Find("EndScreen").Require<EndScreenController>();
        if (!screen.lootboxFinished && !screen.lootboxOpened) Click("WaitingChest");

        while (!screen.lootboxFinished)
        {
            game.Until(() => screen.lootboxReadyToSkip, what: "the chest opening");
            Click("LootboxPanel");
        }
    }

    /// <summary>Waits for the end screen and sees its teaching, its chests and any rate dialog out.</summary>
    public EndScreenController CollectRewards()
    {
        var screen = WaitForEndScreen();
        if (game.Shows("RateDialog")) Click("ButtonRateLater");
        PassTeaching();
        OpenChests();
        game.Until(() => !game.Shows("LootboxPanel") && !game.Shows("InfoPanel"));
        return screen;
    }

    /// <summary>Collects the rewards of a won location, clicks on to the next and waits until another scene is open.</summary>
    public void FinishLocation()
    {
        var screen = CollectRewards();
        Click("Next");
        game.Until(() => screen.Live() is null, what: "leaving the end screen");
        game.WaitForScene(game.Scene);
    }
}
