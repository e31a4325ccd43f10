namespace KeepersVoyage.Scenes;

/// <summary>The drawer behind the menu button. Shut, only its tab stands out above the bar.</summary>
static class BarDrawer
{
    const float Width = 58, Tab = 23, Entry = 52;
    const float Height = Tab + 3 * Entry + BottomBar.Height;

    /// <summary>Shut, the drawer rests with its tab on a shelf of that height along the top of the bar, when there is one.</summary>
    public static Node Build(GameButtonsPanel hud, Node gallery, Node shaken, Node? alsoShaken, float shelf = 0)
    {
        var drawer = new GameButtonsScrollBar
        {
            rect1 = shaken,
            rect2 = alsoShaken,
            panelSizeRelativeToMenuButtonSize = Width / BottomBar.MenuSide,
            panelStartPositionRelativeToMenuButtonSize = 2 * (Tab - shelf) / BottomBar.MenuSide,
        };
        return Surface("PopupMenuPanel", Skin.Well with { Density = 2 }, drawer,
                Handle(hud),
                Placed(RoundButton("TimeJump", "skip", drawer.JumpTimeInGame, Finish.Wood), row: 0),
                Placed(RoundButton("Map", "map", drawer.MapInGame), row: 1),
                Placed(GalleryPanel.OpenButton("Gallery", gallery), row: 2))
            .At(Align.BottomLeft, 0, -Height).Pivoted(Align.Bottom).Sized(Width, Height).Keep(out hud.drawer);
    }

    /// <summary>Puts a button into a row of the drawer, counted from the top.</summary>
    static Node Placed(Node button, int row)
    {
        var (side, top) = ((Width - Entry) / 2 / Width, 1 - (Tab + row * Entry) / Height);
        return button.Anchored(side, top - Entry / Height, 1 - side, top);
    }

    static Node Handle(GameButtonsPanel hud)
    {
        var arrow = Icon("right", 18).Turned(90);
        return Surface("DrawerTab", Skin.Bar(Finish.Wood) with { Density = 5 }, new Button(hud.PressDrawer), new ControlLook(), arrow,
                new Follower(() => arrow.Angle = hud.drawerOpen ? -90 : 90))
            .Anchored(-0.03f, 1 - Tab / Height, 1.03f, 1.012f);
    }
}
