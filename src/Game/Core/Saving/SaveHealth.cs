namespace KeepersVoyage.Game;

/// <summary>What the player must hear of the save: that progress is not being kept, that it is kept again, or that it began anew.</summary>
public enum SaveNewsKind
{
    NotSaving,
    SavingAgain,
    NewVoyage,
}

/// <param name="Where">The folder that cannot be written, or the file in which an unreadable save was kept.</param>
public readonly record struct SaveNews(SaveNewsKind Kind, string Where);

/// <summary>How the last attempt to save went, and the news of it that the player has not yet been shown.</summary>
public static class SaveHealth
{
    sealed class State
    {
        public bool? lastSaveWorked;
        public bool toldOfFailure;
        public readonly Queue<SaveNews> news = [];
    }

    static State Current => World.State<State>();

    /// <summary>True only when a save was tried and reached the disk the last time.</summary>
    public static bool LastSaveWorked => Current.lastSaveWorked == true;

    /// <summary>The next thing to tell the player, once.</summary>
    public static bool TryTakeNews(out SaveNews news) => Current.news.TryDequeue(out news);

    /// <summary>A save reached the disk; after a failure the player hears that progress is kept again.</summary>
    public static void Saved(string folder)
    {
        var state = Current;
        state.lastSaveWorked = true;
        if (!state.toldOfFailure) return;

        state.toldOfFailure = false;
        Tell(state, new SaveNews(SaveNewsKind.SavingAgain, folder));
    }

    /// <summary>A save did not reach the disk; the player hears so once, until saving works again.</summary>
    public static void NotSaved(string folder)
    {
        var state = Current;
        state.lastSaveWorked = false;
        if (state.toldOfFailure) return;

        state.toldOfFailure = true;
        Tell(state, new SaveNews(SaveNewsKind.NotSaving, folder));
    }

    /// <summary>A save that could not be read at all was kept aside, and the voyage begins anew.</summary>
    public static void StartedAfresh(string keptAs) => Tell(Current, new SaveNews(SaveNewsKind.NewVoyage, keptAs));

    // News that is no longer true goes, so that a failure mended before anyone saw it is not announced at all.
    static void Tell(State state, SaveNews news)
    {
        if (news.Kind == SaveNewsKind.SavingAgain && state.news.Any(waiting => waiting.Kind == SaveNewsKind.NotSaving))
        {
            var rest = state.news.Where(waiting => waiting.Kind != SaveNewsKind.NotSaving).ToList();
            state.news.Clear();
            foreach (var waiting in rest) state.news.Enqueue(waiting);
            return;
        }
        state.news.Enqueue(news);
    }
}
