/*
 * Builds three reusable nodes, each around a manager component created on the spot. The alert and
 * the rate dialog bind their buttons to the manager's methods and store the nodes it will change
 * in its fields. The bubble instead receives its sprites, text areas and size factor up front, and
 * a Follower keeps its lettering in proportion to its width.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The templates that any scene may call up: the alert, the rate dialog and the help bubble.</summary>
static class Notices
{
    public static Node Alert()
    {
        // Created before the tree, since the button needs its method, and attached last, when its
        // fields have been filled.
        var alert = new DialogPanelManager();
        return Dialog("Dialog", 600,
            TitlePlaque(Readout("Text", Lettering.Title, out _)).Keep(out alert.titleText),
            Prose("Info", Lettering.Body).Keep(out alert.infoText),
            Prose("BigText", Lettering.Heading).Keep(out alert.bigText),
            Row(72, 0, TextButton("OkButton", "alert_ok", alert.OkButton).Sized(220, 64).Keep(out alert.okButton))).With(alert);
    }

    public static Node Rate()
    {
        var rate = new RatePanelManager();
        // The five stars are plain pictures without a click handler; the two buttons below them
        // carry the actions.
        return Dialog("RateDialog", 680,
            Title("DidYouLikeApp").Sized(480, 70),
            Row(64, 4, Enumerable.Range(0, 5).Select(_ => Picture("Star", Skin.Star).Sized(60))),
            Prose("TextRate", Lettering.Body).Keep(out rate.TextRate),
            Row(72, 16,
                TextButton("ButtonRateLater", "btnLater", rate.CloseDialog, Finish.Wood).Sized(220, 64).Keep(out rate.ButtonRateLater),
                TextButton("ButtonRate", "YesRate", rate.Rate, icon: "heart").Sized(300, 64).Keep(out rate.ButtonRate))).With(rate);
    }

    public static Node Bubble()
    {
        const float widthsToALetter = 14;
        // The text areas come in pairs of equal size. Top and bottom differ only in their second
        // and fourth numbers, by 0.22, and left and right only in the first and third, by 0.07.
        // Resizing one means resizing its partner.
        var bubble = new PopupInfoBubbleManager
        {
            bubbleSizeMultiplier = 0.46f,
            textTopPosition = new Vector4(0.07f, 0.33f, 0.93f, 0.9f),
            textBottomPosition = new Vector4(0.07f, 0.11f, 0.93f, 0.68f),
            textLeftPosition = new Vector4(0.05f, 0.32f, 0.88f, 0.68f),
            textRightPosition = new Vector4(0.12f, 0.32f, 0.95f, 0.68f),
            centerBottomSprite = Shape("centerBottom"),
            centerTopSprite = Shape("centerTop"),
            leftSprite = Shape("left"),
            rightSprite = Shape("right"),
            leftBottomSprite = Shape("leftBottom"),
            rightBottomSprite = Shape("rightBottom"),
            leftTopSprite = Shape("leftTop"),
            rightTopSprite = Shape("rightTop"),
        };
        // Starts with the centerBottom shape, so the node has a picture before any other is
        // chosen.
        var node = Picture("Bubble", bubble.centerBottomSprite, bubble, Readout("Text", Lettering.Heading, out var words));

        // Bubbles appear on canvases of every scale, so the letters are measured by the bubble.
        words.MinSize = 5;
        // Worked out again before each frame, because the width can change after building: a
        // bubble 280 units wide allows letters of 20, one of 300 allows 21.
        return node.With(new Follower(() => words.MaxSize = (int)MathF.Round(node.Width / widthsToALetter)));

        static Sprite Shape(string arrow) => HudSkin.Picture($"bubble_{arrow}");
    }

    /// <summary>Running text that code writes.</summary>
    public static Node Prose(string name, Lettering lettering) => Readout(name, lettering, out _).With(new TextFitter()).Sized(480, 0);
}
