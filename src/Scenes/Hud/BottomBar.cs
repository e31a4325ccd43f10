/*
 * Builds the parts of the bottom bar and wires them to two owners: GameButtonsPanel receives the
 * clicks, the hint sprites and the timer, while GUIPanelResizer receives the nodes and the offsets
 * for laying them out. Build returns a finished collection rather than yielding, so the fields of
 * both are filled as soon as it returns. The rope animation is handed over as a function, for the
 * panel to build when it wants one.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The bar along the bottom of a location. It is designed 60 units tall, and grows or shrinks as a whole.</summary>
static class BottomBar
{
    /// <summary>
    /// BarDrawer computes its height and proportions from Height and MenuSide, so changing either
    /// reshapes the drawer too.
    /// </summary>
    public const float Height = 60, MenuSide = 64, HintSide = 76;

    const float ScopeSide = 56, CounterWidth = 56;

    static readonly Lettering Figures = Lettering.Light with { Size = 17 };

    static Sprite Well => Skin.Well with { Density = 3.4f };

    public static IEnumerable<Node> Build(GameButtonsPanel hud, GUIPanelResizer bar)
    {
        bar.taskPanelScopeMultiplier = bar.taskPanelCounterMultiplier = 1;
        bar.taskPanelHorizontalOffset = new Vector2(5, 7);
        bar.repositoryHorizontalOffset = new Vector2(4, 0);
        bar.taskPanelVerticalOffset = bar.repositoryVerticalOffset = new Vector2(2.5f, 0);

        // The right-hand group is placed from the right edge inwards: the hint button spans 2 to
        // 78, the scope starts at 77 and ends at 133, and the counter follows at 135.
        return
        [
            Surface("BottomPanel", Skin.Plank.Tall(Height)).At(Align.BottomLeft).Keep(out bar.BottomPanel),
            Surface("TaskPanel", Well, new RowLayout { Padding = new Insets(8, 3), StretchesAcross = true, SharesLength = true })
                .At(Align.BottomLeft).Keep(out bar.TaskPanel),
            Counter().Keep(out bar.ItemCountPanel),
            Porthole("MenuButton", "menu", MenuSide, hud.Menu).At(Align.BottomLeft, 2, -1).Keep(out bar.MenuButton).Keep(out bar.MenuImage),
            Porthole("Scope", "scope", ScopeSide, hud.OnButtonClickScope).At(Align.BottomRight, -HintSide - 1).Keep(out bar.ScopeButton)
                .With(Readout("ScopeText", Figures, out _)),
            HintButton(hud).Keep(out bar.HintButton),
        ];
    }

    static Node Porthole(string name, string picture, float side, Action clicked) =>
        Surface(name, HudSkin.Picture(picture).Tall(side), new Button(clicked), new ControlLook { Swell = 0.06f }).Sized(side);

    static Node HintButton(GameButtonsPanel hud)
    {
        // Both sprites are scaled to the same height, so exchanging lit for dark leaves the
        // picture's height unchanged.
        hud.hintButtonSprite = HudSkin.Picture("hint_lit").Tall(HintSide);
        hud.hintButtonEmptySprite = HudSkin.Picture("hint_dark").Tall(HintSide);
        // The method itself is assigned, not a node, so each call makes a new lasso with its own
        // animation.
        hud.ovalTemplate = Lasso;
        return Porthole("HintButton", "hint_lit", HintSide, hud.HintButton).At(Align.BottomRight, -2).Keep(out hud.hintButton)
            .With(Readout("Timer", Figures, out hud.timer).Anchored(0.17f, 0.3f, 0.83f, 0.7f).Hidden());
    }

    /// <summary>Thrown from wide, it closes on its object and turns there.</summary>
    static Node Lasso() => new Node("Lasso", Picture("Rope", HudSkin.Picture("lasso"), new Animator { Entry = Throw }).Stretch()).Stretch();

    /// <summary>
    /// The times belong together: the last fade waits 2.7 and lasts 0.3, which adds up to the 3 of
    /// the turn. Lengthen one and the other must follow, or the rope vanishes early or stops
    /// turning while still visible.
    /// </summary>
    static IEnumerable<Tween> Throw(Node rope)
    {
        // The starting scale and transparency are set before the first tween is yielded, so the
        // rope is not seen at full size first.
        rope.SetScale(2.4f);
        rope.Require<Image>().Alpha = 0;
        yield return Tween.Scale(rope, 1, 0.6f).Eased(Ease.OutBack);
        yield return Tween.RotateBy(rope, -200, 3);
        yield return Tween.Fade(rope.Require<Image>(), 1, 0.3f);
        yield return Tween.Fade(rope.Require<Image>(), 0, 0.3f).Delayed(2.7f);
    }

    static Node Counter() => new Node("ItemCountPanel",
            Picture("Back", Well).Stretch(),
            Readout("Count", Figures with { Color = Skin.Gold }, out _).Stretch(5))
        .At(Align.BottomRight, -HintSide - ScopeSide - 3, 11).Sized(CounterWidth, 34);
}
