namespace KeepersVoyage.Game;

/// <summary>Tells the player how many stars this location still has to give before the next one opens.</summary>
static class StarsTip
{
    const float ShownSeconds = 10;
    const int AnchorStar = 2;

    public static bool IsDue => !App.LevelAvailableByStars(NextLocation);

    public static string Text => Missing == 1
        ? Wording.Of("You need one more star to open the next level")
        : Wording.Of("You need %d more stars to open the next level", Numbers.ToText(Missing));

    static AppController App => AppController.Instance;

    static string NextLocation => App.GetLevelNameByIndex(HelpFunctions.GetLocationIndex() + 1);

    static int Held => Math.Max(0, (int)HelpFunctions.GetStarsForLevel(HelpFunctions.GetSceneName()));

    static int Missing => Math.Max(0, App.GetRequiredStarsForLevel(NextLocation) - Held);

    public static void TintNextButton(Color tint) => Node.Find("Next")?.Get<Image>()?.Color = tint;

    public static void Show()
    {
        if (EndScreenController.Instance is not { } screen) return;

        var star = screen.stars.ElementAtOrDefault(AnchorStar)?.Node;
        var bubble = Bubble.Show(star, Text, "GetMoreStarsBubble", PopupInfoBubbleManager.BubbleArrowPosition.centerTop, ShownSeconds);
        bubble?.Require<PopupInfoBubbleManager>().WordWith(() => Text);

        // It stays a while, so it goes just over the end screen's box and under any dialog that opens meanwhile.
        bubble?.SetParent(screen.Node, keepPlace: false);
        bubble?.SiblingIndex = 1;
    }
}
