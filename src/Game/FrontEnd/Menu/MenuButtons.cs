namespace KeepersVoyage.Game;

/// <summary>What the buttons of the map's menus do: here, starting play and opening and closing panels.</summary>
public sealed partial class MenuButtons : Component
{
    const int PressesToOpenAll = 10;
    const float BonusBubbleSeconds = 3, QuietCheckSeconds = 0.25f;

    static AppController App => AppController.Instance;
    static MainMenuObjectHolder? Holder => MainMenuObjectHolder.Instance;

    static SetupLoadscreenSceneManager? Story => Holder?.prescriptCanvas?.GetInChildren<SetupLoadscreenSceneManager>(includeInactive: true);

    public void PlayButton()
    {
        MenuSound.Click();
        if (!CloseMenu()) Play(App.GetLocationOnRoute());
    }

    /// <returns>Whether a story or the choice of mode has taken over from a plain start.</returns>
    public bool CloseMenu()
    {
        if (MainMenuObjectHolder.StoryWaitsForMenu && Holder?.menuPanel is not null && !string.IsNullOrEmpty(Story?.filepath))
        {
            HideMenu();
            StartStory();
            return true;
        }

        if (!GameSettings.haveModes) return false;

        HideMenu();
        ChooseModeOrPlay(App.GetLocationOnRoute());
        return true;
    }

    public void PlayPuzzleButton()
    {
        MenuSound.Click();
        Play(App.GetPuzzleLocation());
    }

    public void OpenPanel(Node panel)
    {
        MenuSound.Click();
        CountHiddenGesture();
        if (panel.Name == "LaunchCrossPromoPanel" && HelpFunctions.IsUsingJoystick() && HelpFunctions.IsMenu())
            Holder?.menuCanvas?.SetActive(false);

        KeyInputManager.Instance.ActivateDialog(panel);
    }

    public void BackButton(Node dialog) => KeyInputManager.Instance.DeactivateDialog(dialog);

    public void CloseMenuButton(Node dialog)
    {
        if (MainMenuObjectHolder.StoryWaitsForMenu) StartStory();
        BackButton(dialog);
    }

    public void ClearPlayerPrefs(Node dialog)
    {
        GameData.ClearGameData();
        World.Service<IPreferences>().DeleteAll();
        App.ResetProgress();
        Node.Find("SelectLevels")?.GetAllInChildren<SelectLevel>().ForEach(button => button.UpdateLevelState());
        Node.Find("MenuCanvas")?.GetAllInChildren<PopupInfoBubbleManager>().ForEach(bubble => bubble.CloseBubble());
        GameData.SetString("progressCleared", "true");
        BackButton(dialog);
        App.MoveToLevel(HelpFunctions.MapIndex);
    }

    public void ExitButton() => World.Current.RequestQuit();

    protected override void OnStart()
    {
        if (Name == "PlayPuzzleButton") AnnounceBonusOrHide();
        if (Name == "NextSizeButton") ShowSize();
    }

    static void Play(string location) => Departure.To(App.GetNextLocation(), location);

    static bool MapIsBusy() => LoadSceneAnimationController.IsStoryOnScreen
        || Node.AllActive().Any(node => node.Get<PopupInfoBubbleManager>() is not null);

    static void HideMenu()
    {
        if (Holder?.menuPanel is not { } menu) return;

        // Left on the stack, the hidden menu would go on taking the keys.
        if (KeyInputManager.Instance.currentActiveDialog == menu) KeyInputManager.Instance.CloseActiveDialog(hide: false);
        menu.SetActive(false);
    }

    static void StartStory()
    {
        if (Story is not { } story || string.IsNullOrEmpty(story.filepath)) return;

        // The story belongs to the first closing of the menu; after it, Play plays.
        App.firstOpenMenu = false;
        Holder?.prescriptCanvas?.SetActive(true);
        story.SetupLoadscreen();
    }

    static void ChooseModeOrPlay(string location)
    {
        if (!PlayModes.AreOfferedFor(location) || Holder?.modePanel?.Get<ChooseModePanel>() is not { } panel) Play(location);
        else if (App.GetRouteByStep(App.CurrentStep) is { } step) panel.OpenPanelForLocation(step.location, GameSettings.defaultGameType);
        else if (location == "") panel.OpenPanelForLocation(App.GetLevelNameByIndex(0), GameLogicController.GameType.FindObject);
        else panel.OpenPanelForLocation(location, GameSettings.defaultGameType);
    }

    static void CountHiddenGesture()
    {
        if (++App.trickCounter < PressesToOpenAll) return;

        QelUtils.QelDebugWarning("All levels are opened now");
        App.openAllLevels = true;
    }

    void AnnounceBonusOrHide()
    {
        if (App.HaveNewUnlockedPuzzleLocation()) Run(AnnounceBonus());
        else Node.SetActive(false);
    }

    /// <summary>
    /// Tells of the bonus at a quiet moment, for as long as the player can see it. The map's story begins with the scene, and as
    /// it ends a rule may point at a place with a bubble of its own, which stays: the news would stand over either, and waits for
    /// a later visit.
    /// </summary>
    IEnumerable<Wait> AnnounceBonus()
    {
        for (var quiet = 0; quiet < 2; quiet = MapIsBusy() ? 0 : quiet + 1) yield return Wait.Seconds(QuietCheckSeconds);

        var news = App.CreatePopupBubble(Node, "You got a Bonus level", "PlayPuzzleButtonInfo", 0,
            PopupInfoBubbleManager.BubbleArrowPosition.rightBottom, -1, true);

        // The map makes way for the news, so that no place's name is read through it.
        Holder?.gameMaps.FirstOrDefault()?.Get<MapZoom>()?.BringBubblesIntoView();

        // Its time runs only while no dialog stands over it, so that a menu opened on top of it does not take it away unread.
        for (var seen = 0f; seen < BonusBubbleSeconds; seen += KeyInputManager.Instance.isDialogOpened ? 0 : Clock.Delta)
        {
            yield return Wait.Frame;
            if (news.Live() is null) yield break;
        }

        news?.Get<PopupInfoBubbleManager>()?.CloseBubble();
    }
}
