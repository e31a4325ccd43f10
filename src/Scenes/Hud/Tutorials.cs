/*
 * Builds the nodes for two lessons. The zoom lesson is a shaded panel with a box of two steps,
 * left dormant until something enables its image and animator. The hint lesson is two series of
 * shaded, clickable blockers, the first of each raising the taught button above them.
 * ZoomInfoManager and HintInfoManager hold the nodes and receive the clicks.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The zoom tutorial's dialog and the hint tutorial's blockers.</summary>
static class Tutorials
{
    static readonly Color Shade = Skin.Night.WithAlpha(0.5f);

    public static Node Zoom()
    {
        var lesson = new ZoomInfoManager
        {
            wheelZoom = HudSkin.Picture("zoom_mouse"),
            touchZoom = HudSkin.Picture("zoom_touch"),
            mouseScroll = HudSkin.Picture("scroll_mouse"),
            touchScroll = HudSkin.Picture("scroll_touch"),
        };
        // The zoom step is visible and the scroll step hidden in the same place, as are the Next
        // and Got it buttons, so moving on means swapping both pairs.
        var box = Surface("Box", Skin.Well,
                Picture("Glow", Skin.Glow).Tinted(Skin.SeaGlass.WithAlpha(0.8f)).At(Align.Top, 0, -4).Sized(440, 300),
                Gesture("ZoomImage").Keep(out lesson.zoomImage),
                Gesture("ScrollImage").Hidden().Keep(out lesson.scrollImage),
                Text("ZoomText", "Zoom in to take a closer look", Lettering.Light).At(Align.Bottom, 0, 92).Sized(440, 70)
                    .Keep(out lesson.zoomText),
                StepButton("NextButton", "Next", lesson.NextButton).Keep(out lesson.nextButton),
                StepButton("CloseButton", "Got it", lesson.CloseButton).Hidden().Keep(out lesson.closeButton))
            .At(0, 30).Sized(480, 450).Hidden();

        // The panel waits in the scene, unseen, until the opening story has ended.
        var group = new CanvasGroup();
        // While it is disabled the entry does not run, and the box stays hidden, since Appear is
        // what activates it. The closing animation fades the group, and with it the shade and the
        // box together.
        var animator =
            new Animator { Enabled = false, Entry = _ => Appear(box), ["closeZoomInfoPanel"] = _ => [Tween.Fade(group, 0, 0.1f)] };
        return new Node(ZoomInfoManager.WaitingName, new Image { Color = Shade, Enabled = false }, group, animator, lesson, box).Stretch();
    }

    /// <summary>
    /// BottomBar.Build must have run on this bar first, because the scope and hint buttons are read
    /// here and now. With a null button the blockers would still be built, but nothing would be
    /// lifted.
    /// </summary>
    public static Node Hints(GUIPanelResizer bar)
    {
        var lesson = new HintInfoManager { hintInfoBlockerHintButtonSizeMultiplier = 1.1f };
        lesson.PhotoHintInfoBlockers = Blockers("PhotoHintBlocker", 4, lesson.SkipPhotoHintButton, bar.ScopeButton);
        lesson.HintInfoBlockers = Blockers("HintBlocker", 2, lesson.SkipHintButton, bar.HintButton);
        // Index 2 is the node named "PhotoHintBlocker3", as names count from 1. The series must
        // keep at least three blockers.
        lesson.BlockToRemove = lesson.PhotoHintInfoBlockers[2];
        return new Node(HintInfoManager.PanelName, lesson).With(lesson.PhotoHintInfoBlockers).With(lesson.HintInfoBlockers).Stretch();
    }

    static Node Gesture(string name) => Picture(name, null).At(Align.Top, 0, -24).Sized(260);

    static Node StepButton(string name, string key, Action clicked)
    {
        var button = TextButton(name, key, clicked).At(Align.Bottom, 0, 22).Sized(240, 64);
        // Clicks have no effect until other code makes the button interactable.
        button.Require<Button>().Interactable = false;
        return button;
    }

    static IEnumerable<Tween> Appear(Node box)
    {
        box.SetActive(true);
        box.SetScale(0.5f);
        yield return Tween.Scale(box, 1, 0.35f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Only the first blocker carries a Spotlight. A second one enabled on the same button would
    /// record the already raised position as the one to return to.
    /// </summary>
    static List<Node> Blockers(string name, int count, Action skip, Node? taught) =>
    [
        .. Enumerable.Range(1, count).Select(number =>
            new Node($"{name}{number}", new Image { Color = Shade }, new Button(skip), number == 1 ? new Spotlight(taught) : null)
                .At(Align.BottomLeft).Hidden()),
    ];

    /// <summary>Lifts the button being taught over the blockers, for as long as they show.</summary>
    sealed class Spotlight(Node? button) : Component
    {
        int place;

        protected override void OnEnable()
        {
            // Read before the button is raised, as this is the position that OnDisable restores.
            place = button?.SiblingIndex ?? 0;
            button?.BringToFront();
        }

        /// <summary>
        /// The button may be gone before the blocker when a scene is torn down; the assignment is
        /// then skipped.
        /// </summary>
        protected override void OnDisable() => button.Live()?.SiblingIndex = place;
    }
}
