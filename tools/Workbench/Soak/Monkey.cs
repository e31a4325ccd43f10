/*
 * Plays a running game with weighted random tricks until a number of frames has passed, then puts
 * the devices, window size and focus back in order for whoever plays on. Play draws a trick, lets
 * a few frames run and restarts the game if it asked to quit. Every choice comes from the one
 * Random, so changing a trick, a weight or the order of draws changes what a seed plays. Resizing
 * also carries a check: on return from an unplayable size, the task panel must list all it has
 * room for.
 */
namespace KeepersVoyage.Workbench;

/// <summary>Does to the game whatever a hand could, at random.</summary>
sealed class Monkey(Playtest game, Random random)
{
    /// <summary>
    /// Pointer is left out because the click, drag and tap tricks work it themselves, at a chosen
    /// point.
    /// </summary>
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.Pointer])];

    /// <summary>Windows that nobody could play in, which the game must come back from.</summary>
    static readonly (int Width, int Height)[] Unplayable = [(1, 1), (50, 700), (3000, 100), (20000, 20000)];

    /// <summary>
    /// Set by an unplayable size and cleared by the next playable one, which is when the task list
    /// is checked.
    /// </summary>
    bool wasUnplayable;

    InputState Devices => game.World.Input;
    /// <summary>
    /// Each read draws a new point, so two reads in one expression differ.
    /// </summary>
    Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void Play(int frames)
    {
        (int Weight, Action Do)[] tricks =
        [
            (22, () => game.Player.Click(Anywhere)),
            (22, ClickSomething),
            (4, ClickInOneFrame),
            (14, DragSomething),
            (8, () => game.Player.Tap(Pick(Keys))),
            (3, () => Devices.Press(Pick(Keys))),
            (3, LetGo),
            (6, () => game.Player.TurnWheel(random.Next(-4, 5), Anywhere)),
            (4, () => game.Player.MoveTo(Anywhere)),
            (2, Pinch),
            (2, () => game.SetFocus(!game.World.HasFocus)),
            (2, Resize),
            (8, () => game.Frames(random.Next(90))),
        ];
        // Each trick is repeated by its weight, so an even pick is a weighted one. The weights add
        // up to 100 and read as percentages.
        var deck = tricks.SelectMany(trick => Enumerable.Repeat(trick.Do, trick.Weight)).ToList();
        for (var played = 0L; played < frames;)
        {
            var before = Clock.Frame;
            Pick(deck)();
            game.Frames(1 + random.Next(6));
            // Counts the frames a trick ran itself as well as those after it, so the last trick
            // may overrun the total. A restart comes after the count and is not included.
            played += Clock.Frame - before;
            if (game.World.IsQuitRequested) game.Restart();
        }

        LetGo();
        // This goes through the same check of the task list as a resize during play.
        if (wasUnplayable) Resize(1280, 720);
        game.SetFocus(true);
        Devices.MoveMouse(Screen.Size / 2);
        Devices.LeaveWindow();
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Blind clicks would hardly ever find an item or get through a dialog.</summary>
    Vector2 Something() => Node.AllActive()
        .Where(node => node.Get<IGestureHandler>() is not null && Input.HitAt(node.ScreenRect.Center)?.IsWithin(node) == true)
        .ToList() is { Count: > 0 } targets ? Pick(targets).ScreenRect.Center : Anywhere;

    void ClickSomething() => game.Player.Click(Something());

    void ClickInOneFrame()
    {
        // One to three clicks with no frame run between them, so the game meets them all at once.
        for (var click = random.Next(1, 4); click > 0; click--)
        {
            Devices.MoveMouse(Something());
            Devices.Press(Key.Pointer);
            Devices.Release(Key.Pointer);
        }
    }

    void DragSomething()
    {
        var from = Something();
        // Half the drags may end off screen: the range 0 to 1 becomes -0.2 to 1.2, which on a
        // width of 1280 is -256 to 1536.
        var to = random.Next(2) == 0 ? Something() : Anywhere * 1.4f - Screen.Size * 0.2f;
        game.Player.Press(from);
        for (var step = 1; step <= 4; step++) game.Player.MoveTo(Vector2.Lerp(from, to, step / 4f));
        if (random.Next(12) == 0) Resize();
        // One drag in twelve leaves the pointer down, for later tricks to run into.
        if (random.Next(12) > 0) game.Player.Release();
    }

    void Pinch()
    {
        var (first, second, drift) = (Anywhere, Anywhere, (Anywhere - Screen.Size / 2) / 10);
        // The step counts from 0 to 3, so the fingers begin at their own points and move by equal,
        // opposite amounts.
        foreach (var (step, phase) in ((TouchPhase[])[TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended]).Index())
        {
            Devices.Touch(1, first + drift * step, phase);
            Devices.Touch(2, second - drift * step, phase);
            game.Frames();
        }
    }

    void Resize()
    {
        if (random.Next(3) == 0)
        {
            var (width, height) = Pick(Unplayable);
            game.Resize(width, height);
            wasUnplayable = true;
            return;
        }

        // The upper bounds are exclusive: at most 2560 by 1440.
        Resize(random.Next(800, 2561), random.Next(450, 1441));
    }

    void Resize(int width, int height)
    {
        game.Resize(width, height);
        if (wasUnplayable) ExpectWholeTaskList();
        wasUnplayable = false;
    }

    /// <summary>Back at a size that can be played, the task panel holds as much of what is still to find as a fresh one would.</summary>
    void ExpectWholeTaskList()
    {
        if (GameLogicFind.Live is not { logicInitialized: true, isNullItems: false } search || Stage.IsLoading) return;

        var panel = search.Panel;
        if (panel.ParkedEntries.FirstOrDefault(entry => entry.Get<TaskObjectScript>() is { IsPicked: false }) is { } parked)
            throw new PlayException($"In {game.Scene}, \"{parked.Name}\" is on the list but has no room on the panel.");

        // The names are copied before RefitPanel rebuilds the list; the comparison covers their
        // order too.
        var listed = panel.wordsList.Select(entry => entry.Name).ToList();
        search.RefitPanel();
        if (!panel.wordsList.Select(entry => entry.Name).SequenceEqual(listed))
            throw new PlayException($"In {game.Scene}, the panel listed {listed.Count} of what is still to find, though it had room for more.");
    }

    void LetGo()
    {
        // Releases every key, Pointer included, without tracking which are down.
        foreach (var key in Enum.GetValues<Key>()) Devices.Release(key);
    }
}
