namespace KeepersVoyage.Game;

/// <summary>A thing in the picture that can be found, and what a tap on it does in each of the find modes.</summary>
public sealed partial class PickItem : Component
{
    /// <summary>The tag of every findable item's node.</summary>
    public const string Tag = "Items";

    /// <summary>The text key of its task entry; items of one name share an entry.</summary>
    public string itemName = "";

    public GameSettings.ItemType type;
    public string routeStep = "";

    /// <summary>The inventory key that it becomes when found.</summary>
    public string repoID = "";

    /// <summary>In the pairs mode, items of one group belong together.</summary>
    public int group;

    /// <summary>The first and last play in which it appears; 0 is no bound.</summary>
    public int fromPass, untilPass;

    public bool isCollectible;
    public bool isPrime;
    public bool noContour, noNight;

    /// <summary>A rule has put the item behind something, and its task entry says so.</summary>
    public bool isHidden;

    public bool isPick;

    /// <summary>The hint's lasso around it.</summary>
    public Node? lassoGO;

    static AppController App => AppController.Instance;

    public bool AppearsIn(int play) => (fromPass == 0 || fromPass <= play) && (untilPass == 0 || untilPass >= play);

    public void Pick()
    {
        QelUtils.QelDebugOut("Pick: " + Name);
        GameButtonsPanel.Instance?.LightItem(false);
        if (RuleTakesOver(Rule.EventType.ET_tapped) || type != GameSettings.ItemType.active || isPick) return;

        lassoGO.Live()?.SetActive(false);
        if (isEntrance) Enter();
        else if (GameLogicFind.Instance is { } list) PickFromList(list);
        else if (GameLogicFindPair.Instance is { } pairs) PickHalf(pairs);
        else if (GameLogicDifference.Instance is not null) Run(PickDiff());
    }

    protected override void OnStart() => highlightOutline = Get<Outline>();

    protected override void OnDestroy() => Tween.StopAll(Node);

    void PickFromList(GameLogicFind logic)
    {
        textItem = logic.OpenEntryOf(Node);
        if (textItem is null) return;

        Find();
        CountEntryDown(1);
        ChangeScore();
        logic.countPress = 0;
    }

    void Find()
    {
        isPick = true;
        AnimateSequenceStarter();
    }

    bool RuleTakesOver(Rule.EventType happening) => GamePlayManager.Instance.RiseEvent(happening, Name);
}
