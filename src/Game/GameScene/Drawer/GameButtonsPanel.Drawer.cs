namespace KeepersVoyage.Game;

// Opening and shutting the drawer.
public sealed partial class GameButtonsPanel
{
    const float DrawerLockSeconds = 0.5f;

    public Node? drawer;
    public Sprite? drawerOpenMenuSprite, drawerClosedMenuSprite;
    public bool drawerOpen;

    /// <summary>The drawer was toggled a moment ago and takes no further press.</summary>
    public bool moveScrollBar;

    /// <summary>The drawer's own tab, and the menu button where there is no pause dialog.</summary>
    public void PressDrawer()
    {
        MenuSound.Click();
        RemoveWordsHighlightingIfNeeded();
        MenuOpenOrClose();
    }

    public void MenuOpenOrClose()
    {
        if (drawer is null || moveScrollBar) return;

        moveScrollBar = true;
        drawerOpen = !drawerOpen;
        if (drawer.Get<Animator>() is { } animator) animator.Fire(drawerOpen ? "menuOpen" : "menuClose");
        else SlideDrawer(drawer);
        Run(MoveScrollBar());
    }

    public void CloseMenuIfNeeded()
    {
        if (drawerOpen) MenuOpenOrClose();
    }

    public void CloseDrawerAtOnce()
    {
        drawerOpen = false;
        if (drawer?.Get<Animator>() is { } animator) animator.Fire("idle");
        else drawer?.Get<GameButtonsScrollBar>()?.CloseDrawerInstantly();
    }

    IEnumerable<Wait> MoveScrollBar()
    {
        yield return Wait.Seconds(DrawerLockSeconds);
        moveScrollBar = false;
    }

    void SlideDrawer(Node panel)
    {
        panel.Require<GameButtonsScrollBar>().OpenOrCloseDrawer(drawerOpen);
        if ((drawerOpen ? drawerOpenMenuSprite : drawerClosedMenuSprite) is { } sprite)
            Get<GUIPanelResizer>()?.MenuImage?.Get<Image>()?.Sprite = sprite;
    }
}
