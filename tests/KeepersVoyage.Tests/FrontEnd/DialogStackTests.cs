/*
 * Checks the dialog stack kept by KeyInputManager: opening, closing in any order, fading, and
 * pausing play. Open builds a dialog on the canvas and activates it, and the tests then close
 * dialogs directly or with Escape. Fades take part of a second, so checks are made both during a
 * fade and after it.
 */
namespace KeepersVoyage.Tests;

public class DialogStackTests
{
    static KeyInputManager Stack => KeyInputManager.Instance;

    [Fact]
    public void Dialogs_closed_in_one_frame_all_leave_the_screen()
    {
        using var game = Playtest.OnMap();
        // Opened in this order, Doomed is on top and Faded at the bottom. After the first two
        // calls below, CloseActiveDialog therefore meets Faded.
        var (faded, plain, doomed) = (Open(game, "Faded"), Open(game, "Plain", fades: false), Open(game, "Doomed"));

        Stack.DeactivateDialog(doomed, destroy: true);
        Stack.DeactivateDialog(plain);
        Stack.CloseActiveDialog(hide: true);
        game.Wait(0.2f);
        // At 0.2 seconds Faded is still fading and so active, while Plain has no fade and is gone
        // at once.
        Assert.Equal((true, false), (faded.ActiveSelf, plain.ActiveSelf));
        game.Wait(0.4f);

        Assert.False(faded.ActiveSelf || faded.IsDestroyed || Stack.isDialogOpened || Stack.closeDialogInProcess);
        Assert.True(doomed.IsDestroyed);
    }

    /// <summary>
    /// Escape opens the dialog, closes it, and opens it again 0.2 seconds into the fade. The
    /// one-second wait outlasts the old fade, which must not hide the dialog or leave it half
    /// transparent or shrunk.
    /// </summary>
    [Fact]
    public void A_dialog_opened_again_while_it_fades_stays_open_and_usable()
    {
        using var game = Playtest.OnMap();
        game.Player.Tap(Key.Escape);
        game.Wait(0.5f);

        game.Player.Tap(Key.Escape);
        game.Wait(0.2f);
        game.Player.Tap(Key.Escape);
        game.Wait(1);

        var dialog = game.Find("ConfirmExitDialog");
        Assert.Equal((1, 1), (dialog.Require<CanvasGroup>().Alpha, dialog.Children[0].Scale.X));
        game.Player.Click("Yes");
        Assert.True(game.World.IsQuitRequested);
    }

    [Fact]
    public void Closing_a_dialog_twice_leaves_the_one_beneath_it_open()
    {
        using var game = Playtest.OnMap();
        Open(game, "Beneath");
        var top = Open(game, "Top");

        // The first call takes Top off the stack. The second finds it gone and must not close
        // whatever is on top now.
        Stack.DeactivateDialog(top);
        Stack.DeactivateDialog(top);

        Assert.Equal("Beneath", game.TopDialog());
    }

    /// <summary>
    /// The fourth dialog pushes First off the stack, though it stays visible. Closing Fourth
    /// uncovers Third; closing Third skips the destroyed Second and leaves the stack empty.
    /// </summary>
    [Fact]
    public void The_stack_keeps_three_dialogs_and_passes_over_a_destroyed_one()
    {
        using var game = Playtest.OnMap();
        var dialogs = new[] { "First", "Second", "Third", "Fourth" }.Select(name => Open(game, name)).ToList();

        Stack.CloseActiveDialog(hide: false);
        Assert.Equal("Third", game.TopDialog());
        dialogs[1].Destroy();
        Stack.CloseActiveDialog(hide: false);

        Assert.Null(game.TopDialog());
        Assert.True(game.Shows("First"));
    }

    [Fact]
    public void Play_is_paused_from_the_first_dialog_until_the_last_is_closed()
    {
        using var game = Playtest.At("Workshop");
        var first = Open(game, "First");
        // First is already open, so this must not count as another dialog; otherwise a single
        // close would leave play paused.
        Stack.ActivateDialog(first);
        Stack.DeactivateDialog(Open(game, "Second"));
        Assert.True(HelpFunctions.isGamePaused());

        Stack.DeactivateDialog(first);

        Assert.False(HelpFunctions.isGamePaused());
    }

    /// <summary>
    /// The picture starts at 0.8, so coming back at 1 would show that its own transparency was lost
    /// in the fade.
    /// </summary>
    [Fact]
    public void A_panel_without_a_canvas_group_fades_picture_by_picture_and_comes_back_as_it_was()
    {
        using var game = Playtest.OnMap();
        var picture = new Image { Alpha = 0.8f };
        var panel = game.Add(new Node("Panel", new PanelFadeAnimationScript(), new Node("Box", picture)).Hidden());
        Stack.ActivateDialog(panel);
        game.Wait(0.5f);

        Stack.DeactivateDialog(panel);
        game.Wait(0.45f);
        Assert.Equal(0, picture.Alpha);
        Stack.ActivateDialog(panel);
        game.Wait(0.5f);

        Assert.Equal((0.8f, 1), (picture.Alpha, picture.Node.Scale.X));
    }

    /// <summary>
    /// Adds a dialog, activates it and lets the game run on briefly, so it is in place when
    /// returned. Without fades it is a bare hidden node, which activation has to show.
    /// </summary>
    static Node Open(Playtest game, string name, bool fades = true)
    {
        var dialog = game.Find("DialogCanvas").Add(fades ? Ui.Modal(name, new Node("Box")) : new Node(name).Hidden());
        Stack.ActivateDialog(dialog);
        game.Frames();
        return dialog;
    }
}
