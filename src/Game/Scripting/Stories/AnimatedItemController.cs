using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>An element of a story, or a moving object of a location: it plays keyframes, and may flip through a list of frames.</summary>
public sealed partial class AnimatedItemController : Component
{
    /// <summary>Its "object" element. An element placed by hand names a script and the number of an object in it instead.</summary>
    public XElement? xmlNode;
    public string xmlPath = "";
    public int objectIndex;

    /// <summary>The object that holds its text and the text's canvas group.</summary>
    public Node? text;

    /// <summary>The script group that it reports its end to.</summary>
    public Node? parent;
    public string textKey = "";
    public string textHighlightColor = "";

    /// <summary>What the places in its keyframes are measured from.</summary>
    public Vector2 startPosition;
    public bool playOnStart = true;
    public bool isLooped = true;
    public bool isLoopedAnimation = true;

    /// <summary>Any of these marks an element that a story builds and starts; without one it does both itself.</summary>
    public bool isImage, isText, isImageWithText;

    public List<Keypoint> keypointsList = [];
    public bool isEnded;
    public bool isHidden;

    /// <summary>Set to restart the element in its next frame, from the keyframe that it has reached.</summary>
    public bool triggerActive;

    Image? picture;
    Label? label;
    Sprite? firstSprite;

    bool BelongsToStory => isImage || isText || isImageWithText;

    LoadSceneAnimationController? Story => Node.GetInParents<LoadSceneAnimationController>() ?? Teller;

    /// <summary>The story that plays this element from afar: a background or a linked object does not lie inside its canvas.</summary>
    internal LoadSceneAnimationController? Teller { get; set; }

    /// <exception cref="ScriptFault">A keyframe holds a number that is none.</exception>
    public void Initialize()
    {
        xmlNode ??= XmlResource.Load(xmlPath).All("object").ElementAtOrDefault(objectIndex);
        keypointsList = xmlNode is null ? [] : KeypointReader.Read(xmlNode, startPosition);
        playSound = xmlNode.Attr("sound") is not null;
        (picture, label) = (Get<Image>(), Node.GetInChildren<Label>());
        firstSprite = picture?.Sprite;

        FollowPicture();
        if ((MapOrders.ShowsLocation(Name) ?? MapOrders.ShowsPicture(Name)) is { } shown) isHidden = !shown;
        if (textKey != "") label?.Text = HelpFunctions.GetText(textKey, textHighlightColor);
    }

    public void StartAnimation()
    {
        if (isHidden) picture?.Enabled = false;
        else if (playOnStart) Play();
    }

    public void Trigger() => Enabled = triggerActive = true;

    protected override void OnCreate()
    {
        try
        {
            if (!BelongsToStory) Initialize();
        }
        catch (ScriptFault fault)
        {
            fault.Report();
        }
    }

    protected override void OnStart()
    {
        if (!BelongsToStory) StartAnimation();
    }

    protected override void OnFrame()
    {
        if (!triggerActive) return;

        StopRoutines();
        (triggerActive, currentSpriteIndex) = (false, 0);
        Play();
    }

    void Play()
    {
        if (animationSpritesList.Count > 0) Run(FlipFrames());
        if (keypointsList.Count > 0) StartAnimationTask();
    }

    void ReportEnd(LoadSceneAnimationController? story)
    {
        isEnded = true;
        if (parent.Live()?.Get<ScriptController>() is { } group) group.CheckForEndOfAllAnimations();
        else if (story is not null) story.CheckForEndOfAllAnimations();
        else GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didScriptFinished, Name);
    }
}
