namespace KeepersVoyage.Game;

/// <summary>
/// Tells the player, over every scene, what became of their save: one notice at a time, which goes by itself or at a click.
/// </summary>
public sealed class SaveNoticeBoard : Component
{
    /// <summary>Long enough to read a folder's path in the slowest of the languages.</summary>
    public const float ShownSeconds = 14;

    public Node notice = Wired<Node>();
    public Label title = Wired<Label>();

    /// <summary>The title of good news, in another colour than a warning's.</summary>
    public Label goodTitle = Wired<Label>();
    public Label message = Wired<Label>();
    public Label where = Wired<Label>();

    SaveNews? showing;
    float shownFor;

    public SaveNews? Showing => showing;

    /// <summary>The keys of the two texts of each kind of notice.</summary>
    public static (string Title, string Message) KeysOf(SaveNewsKind kind) => kind switch
    {
        SaveNewsKind.NotSaving => ("save_failing_title", "save_failing_text"),
        SaveNewsKind.SavingAgain => ("save_working_title", "save_working_text"),
        _ => ("save_reset_title", "save_reset_text"),
    };

    public void Dismiss()
    {
        showing = null;
        notice.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (Singleton.Get<SaveNoticeBoard>() is not null)
        {
            Node.Destroy();
            return;
        }

        Singleton.Set(this);
        Node.MakePersistent();
        notice.SetActive(false);
        LanguageController.Instance.Follow(this, (_, _) => Fill());
    }

    // A dialog covers the notice, so the notice waits for the screen to be free, and its time does not run out beneath one.
    protected override void OnFrame()
    {
        if (Singleton.Get<KeyInputManager>()?.isDialogOpened == true) return;

        if (showing is not null)
        {
            shownFor += Clock.Delta;
            if (shownFor >= ShownSeconds) Dismiss();
            return;
        }

        if (!SaveHealth.TryTakeNews(out var news)) return;

        (showing, shownFor) = (news, 0);
        Fill();
        notice.SetActive(true);
    }

    void Fill()
    {
        if (showing is not { } news) return;

        var (titleKey, messageKey) = KeysOf(news.Kind);
        var isGood = news.Kind == SaveNewsKind.SavingAgain;
        title.Node.SetActive(!isGood);
        goodTitle.Node.SetActive(isGood);
        (isGood ? goodTitle : title).Text = LanguageController.Instance.GetString(titleKey);
        message.Text = LanguageController.Instance.GetString(messageKey);
        where.Text = news.Where;
    }
}
