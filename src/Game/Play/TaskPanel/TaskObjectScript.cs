namespace KeepersVoyage.Game;

/// <summary>One entry of the task panel: the word or silhouette of all the listed items of one name.</summary>
public sealed class TaskObjectScript : Component
{
    /// <summary>The trigger of the clip with which a finished entry leaves.</summary>
    public const string LeavingClip = "Play";

    public string ItemName = "";

    /// <summary>The word, already translated.</summary>
    public string BaseText = "";

    /// <summary>How many items are left under the name.</summary>
    public int Count = 1;

    public bool isImage;
    public bool isHidden;

    /// <summary>The last of its items has been found, and it is on its way out.</summary>
    public bool IsPicked;

    public Node? TextObject, ButtonObject;
    public Label? TextScript;
    public Button? ButtonScript;
    public List<Node> HighlightObject = [];
    public List<Image> HighlightImageScript = [];
    public Image? ImageScript, SmallImageScript;
    public Image? hiddenBackground;

    /// <summary>Tells how many things a silhouette stands for, when there are several.</summary>
    public Label? countText;

    bool _isHighlighted;

    public void UpdateText()
    {
        var times = Count > 1 ? "x " + Numbers.ToText(Count) : "";
        countText?.Text = times;
        TextScript?.Text = GameLogicFindPair.Instance is null ? $"{BaseText} {times}".TrimEnd() : PairsText();
    }

    /// <summary>A highlighted entry can be chosen for the preview hint.</summary>
    public void SetHighlighted(bool highlighted)
    {
        _isHighlighted = highlighted;
        foreach (var image in HighlightImageScript) image.Enabled = highlighted;
        ButtonScript?.Interactable = highlighted;
        if (!isImage) return;

        ImageScript?.Enabled = !highlighted;
        SmallImageScript?.Enabled = highlighted;
    }

    public void SetHidden(bool hidden)
    {
        isHidden = hidden;
        hiddenBackground?.Enabled = hidden;
    }

    public void CrossOut()
    {
        Count = 0;
        IsPicked = true;
        if ((isImage ? ImageScript?.Node : TextObject)?.Get<Animator>() is not { } animator) return;

        // Dimming rests the animator of an entry whose item is off the screen.
        animator.Enabled = true;
        animator.Fire(LeavingClip);
    }

    public void TaskTextPressed()
    {
        QelUtils.QelDebugOut("TaskObjectScript : TaskTextPressed - " + ItemName);
        GameButtonsPanel.Instance?.textItemClick(ItemName);
    }

    protected override void OnCreate()
    {
        TextScript = TextObject?.Get<Label>();
        ButtonScript = ButtonObject?.Get<Button>();
        HighlightImageScript = [.. HighlightObject.Select(decoration => decoration.Require<Image>())];
        SetHighlighted(_isHighlighted);
    }

    protected override void OnStart() => SetHidden(isHidden);

    /// <summary>Up to four pairs have texts of their own, for the languages' plural forms; "%@" is the word and "%d" the number.</summary>
    string PairsText()
    {
        const string AnyNumber = "%d pairs of %@";
        var pairs = Numbers.ToText(Count / 2);
        var form = LanguageController.Instance.GetString(Count <= 9 ? pairs + " pairs of %@" : AnyNumber);
        if (!form.Contains("%@") || (Count > 11 && !form.Contains("%d"))) form = AnyNumber;

        return form.Replace("%d", pairs).Replace("%@", BaseText);
    }
}
