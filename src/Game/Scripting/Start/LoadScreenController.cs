namespace KeepersVoyage.Game;

/// <summary>The plain loading screen: one text about what comes next, until the player taps or has had time to read it.</summary>
public sealed class LoadScreenController : Component
{
    const float SkipDelay = 2;
    const float ReadingTime = 20;
    const float IndicatorTime = 0.1f;

    public Node storyText = Wired<Node>();
    public Node activityIndicator = Wired<Node>();
    public bool press;
    public bool readyToSkip;

    static AppController App => AppController.Instance;

    /// <summary>The last location leads to the loading scene itself, and from there only the map is left.</summary>
    static bool IsJourneysEnd => App.levelToLoad == HelpFunctions.GetSceneIndex();

    public void SkipStory()
    {
        if (!readyToSkip) return;

        (press, readyToSkip) = (true, false);
        PlayClick();
        StopRoutines();
        activityIndicator.SetActive(true);
        if (IsJourneysEnd) App.MoveToLevel(HelpFunctions.MapIndex);
        else Stage.Load(App.levelToLoad);
    }

    public void SetStoryText()
    {
        var isOnTheWay = App.levelToLoad + 1 < HelpFunctions.GetSceneCountInGame();
        var key = isOnTheWay ? $"Level{Numbers.ToText(App.levelToLoad - HelpFunctions.FirstLocationIndex)}text" : "common_message_end";
        storyText.Require<Label>().Text = LanguageController.Instance.GetString(key);
    }

    public void PlayClick()
    {
        if (Get<AudioSource>() is not { } click) return;

        click.Volume = App.SoundVolume;
        click.Play();
    }

    protected override void OnCreate()
    {
        SetStoryText();
        After(SkipDelay, () => readyToSkip = true);
        Run(GoOnAfterReading());
    }

    IEnumerable<Wait> GoOnAfterReading()
    {
        yield return Wait.Seconds(ReadingTime);
        activityIndicator.SetActive(true);
        yield return Wait.Seconds(IndicatorTime);
        Stage.Load(IsJourneysEnd ? HelpFunctions.MapIndex : App.levelToLoad);
    }
}
