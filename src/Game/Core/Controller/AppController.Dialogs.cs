namespace KeepersVoyage.Game;

// The pop-ups that any part of the game may ask for, and the request for a rating.
public partial class AppController
{
    const string DialogCanvasName = "DialogCanvas";
    const string RateDialogName = "RateDialog";

    public Template alertTemplate = Wired<Template>();
    public Template bubbleTemplate = Wired<Template>();
    public Template rateDialogTemplate = Wired<Template>();
    public Template downloadPromptTemplate = Wired<Template>();

    static IReview reviewManager => World.Service<IReview>();

    /// <summary>Opens an alert. Both texts are keys; without an info the title stands alone.</summary>
    public void DisplayDialog(string title, string info = "")
    {
        var alert = SpawnDialog(alertTemplate, "Dialog");
        alert.Require<DialogPanelManager>().SetDialog(title, info);
        KeyInputManager.Instance.ActivateDialog(alert);
    }

    /// <summary>Points a help bubble at the target; without a target there is no bubble.</summary>
    /// <param name="hideTimeInSecond">The seconds after which the bubble goes by itself; 0 keeps it until it is closed.</param>
    public Node? CreatePopupBubble(
        Node? targetObject,
        string popupText,
        string bubbleName,
        float hideTimeInSecond = 0,
        PopupInfoBubbleManager.BubbleArrowPosition position = PopupInfoBubbleManager.BubbleArrowPosition.auto,
        float scale = -1,
        bool setParentToCanvas = false)
    {
        if (targetObject.Live() is not { } target) return null;

        var bubble = bubbleTemplate().Named(bubbleName);
        bubble.SetParent(target.Parent, keepPlace: false);
        bubble.Require<PopupInfoBubbleManager>().CreatePopupBubble(target, popupText, hideTimeInSecond, position, scale, setParentToCanvas);
        return bubble;
    }

    /// <summary>Asks for a rating when the location just won is one of the rating points and has not asked before.</summary>
    public void CheckRateDialog()
    {
        QelUtils.QelDebugWarning("AppCtrl: CheckRateDialog");
        if (IsRatingDue())
        {
            if (GameSettings.useInAppReview)
            {
                Run(ShowInAppReview());
                return;
            }

            OpenRateDialog();
        }

        QelUtils.QelDebugWarning("AppCtrl: CheckRateDialog - return");
    }

    public IEnumerable<Wait> ShowInAppReview()
    {
        // The player may have moved on by the time the sheet has gone.
        var askedKey = RatingAskedKey();
        QelUtils.QelDebugOut("AppCtrl: Show App Review");

        var request = reviewManager.RequestReviewFlow();
        yield return Wait.For(request);
        if (request.Result.Error is { } refusal)
        {
            QelUtils.QelDebugError("Error getting review flow: " + refusal);
            yield break;
        }

        var launch = reviewManager.LaunchReviewFlow(request.Result);
        yield return Wait.For(launch);
        GameData.SetString(askedKey, "true");
        if (launch.Result is { } failure) QelUtils.QelDebugError("Error launching review flow: " + failure);
    }

    static string RatingAskedKey() => "showRateOnLevel" + Numbers.ToText(HelpFunctions.GetLocationIndex());

    static Node SpawnDialog(Template template, string name)
    {
        var dialog = template().Named(name).Stretch();
        dialog.SetParent(Node.Find(DialogCanvasName), keepPlace: false);
        return dialog;
    }

    bool IsRatingDue()
    {
        var ratingPoints = (HelpFunctions.GetStringConfig(TAGsManager.feature_ScenesWithRateDialog) ?? "").Split(',');
        var locationNumber = Numbers.ToText(HelpFunctions.GetLocationIndex() + 1);
        return PlayerRatedGame == 0 && ratingPoints.Contains(locationNumber) && !GameData.HasKey(RatingAskedKey());
    }

    void OpenRateDialog()
    {
        QelUtils.QelDebugWarning("AppCtrl: CheckRateDialog - Open");
        var dialog = Node.Find(RateDialogName) ?? SpawnDialog(rateDialogTemplate, RateDialogName);
        dialog.Require<RatePanelManager>().OpenRateDialog();
    }
}
