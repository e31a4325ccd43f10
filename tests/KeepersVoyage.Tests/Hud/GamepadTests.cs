/*
 * Plays the game with `useJoystick` on and checks what a pad changes: the hint button's pictures,
 * the wording and steps of tutorials, and the scrolling of the stand and the map. A test starts a
 * playtest, plants known sprites or nodes where it must recognise them, drives the game by pad
 * keys, a selection or a direct call, and compares what is shown. The theories also run without
 * the pad options, which proves that the behaviour hangs on the setting.
 */
namespace KeepersVoyage.Tests;

public sealed class GamepadTests
{
    static readonly PlaytestOptions Gamepad = new() { Settings = new Config { useJoystick = true } };

    [Fact]
    public void The_hint_button_wears_the_pads_pictures_and_hides_its_glyph_while_it_recharges()
    {
        using var game = Playtest.At("Workshop", options: Gamepad);
        var (bar, button, glyph) = (game.Hud().Require<GUIPanelResizer>(), game.Find("HintButton").Require<Image>(), new Image());
        (bar.fullHintButtonXBoxImage, bar.emptyHintButtonXBoxImage) = (Picture("scope"), Picture("menu"));
        button.Node.Add(new Node("Glyph", glyph, new XBoxControllElement()));
        game.Resize(1024, 768);

        game.Player.Tap(Key.PadX);
        // This resize falls within the recharge, so the empty picture and the hidden glyph have to
        // survive a new layout.
        game.Resize(1280, 720);
        Assert.Equal(("menu", false, true), (button.Sprite?.Name, glyph.Enabled, game.Shows("HintLasso")));

        // The recharge takes six seconds, so half a second is left to spare.
        game.Wait(6.5f);
        Assert.Equal(("scope", true), (button.Sprite?.Name, glyph.Enabled));
    }

    [Fact]
    public void The_zoom_tutorial_shows_the_pads_gesture_where_there_is_one_and_leads_to_its_help()
    {
        using var game = Playtest.At("Workshop", options: Gamepad with { Tutorials = true, Stories = true });
        var lesson = game.Find("ZoomInfoPanel").Require<ZoomInfoManager>();
        lesson.controllerZoom = Picture("scope");
        game.Hud().controllerInfoPanel = game.Find("DialogCanvas").Add(new Node("PadHelp").Hidden());

        game.Player.PassStory();
        game.Until(() => lesson.readyToClose);
        Assert.Same(lesson.controllerZoom, lesson.zoomImage.Require<Image>().Sprite);

        // The first press only turns to the scroll step, which keeps the mouse's picture; the
        // second, after a pause, closes the lesson and opens the pad's help.
        game.Player.Tap(Key.PadB);
        Assert.Same(lesson.mouseScroll, lesson.scrollImage.Require<Image>().Sprite);

        game.Wait(0.6f);
        game.Player.Tap(Key.PadB);
        Assert.Equal("PadHelp", KeyInputManager.Instance.currentActiveDialog?.Name);
    }

    [Fact]
    public void The_hint_tutorials_name_the_pads_buttons_and_are_passed_with_them()
    {
        using var game = Playtest.At("Harbour", options: Gamepad with { Tutorials = true });

        game.Until(() => game.Shows("PhotoHintInfoTab"));
        Assert.Contains("Press Y", game.TextOf("PhotoHintInfoTab"));
        game.Player.Tap(Key.PadY);
        game.Player.Tap(Key.PadY);

        game.Until(() => game.Shows("HintInfoTab"));
        Assert.Contains("Press X", game.TextOf("HintInfoTab"));
        game.Player.Tap(Key.PadX);
        game.Frames(2);

        Assert.Equal((false, false), (game.Shows("HintInfoTab"), HelpFunctions.isGamePaused()));
    }

    /// <summary>
    /// Without a pad the selected slot is expected to stay outside the shelves' view, so that row
    /// needs a slot that starts out of sight.
    /// </summary>
    [Theory]
    [InlineData(true, "Stand_Attic_medal")]
    [InlineData(true, "Visit_Attic")]
    [InlineData(false, "Stand_Attic_medal")]
    public void Only_for_a_pad_the_stand_scrolls_to_what_is_selected(bool useJoystick, string selected)
    {
        using var game = Playtest.OnMap(useJoystick ? Gamepad : null);
        game.Player.OpenStand();

        Selection.Select(game.Find(selected));
        game.Wait(0.5f);

        Assert.Equal(useJoystick, game.Find("Shelves").ScreenRect.Contains(game.Find(selected).ScreenRect));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_for_a_pad_the_map_eases_to_a_later_target(bool useJoystick)
    {
        using var game = Playtest.OnMap(useJoystick ? Gamepad : null);
        var map = game.Find("Map").Require<MapZoom>();
        var start = map.Node.AnchoredPosition;
        // The target lies 300 units away, towards or past zero: a start of -200 gives 100, a start
        // of 200 gives -100.
        var target = start with { X = start.X - MathF.CopySign(300, start.X) };

        map.MoveTo(target / map.currentScale);
        game.Wait(1);
        // After one second a pad's map is still on its way and a map without one still stands 300
        // away; the upper bound of 301 absorbs rounding.
        Assert.InRange(Vector2.Distance(target, map.Node.AnchoredPosition), 50, 301);

        game.Wait(4);
        Assert.InRange(Vector2.Distance(useJoystick ? target : start, map.Node.AnchoredPosition), 0, 0.1f);
    }

    static Sprite? Picture(string name) => Resources.Sprite($"Images/Hud/{name}");
}
