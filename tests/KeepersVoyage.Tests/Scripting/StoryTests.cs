/*
 * Tells small stories written in XML and checks their timing, layout and look, and that they hand
 * play back at the end. Playroom.Telling opens a game with the given objects as its story; a
 * second argument sets attributes of the story itself, such as its size. The tests then wait or
 * tap and look up the shown objects by name.
 */
namespace KeepersVoyage.Tests;

public class StoryTests
{
    const string Line = """<object text="Wren" width="300" height="80"><read time="0,20" /></object>""";

    [Fact]
    public void A_story_pauses_play_ignores_early_taps_takes_one_line_a_click_and_reports_its_end()
    {
        // The hold keeps the note from appearing until the first line has been tapped away, so its
        // alpha tells which line the story has reached.
        using var game = Playroom.Telling(
            Line + """<object image="Story/note" alpha="0"><hold /><key dt="0.1" alpha="1" /><read time="0,20" /></object>""");
        game.Wait(1);
        // One second in, a click is still too early and must neither turn the page nor reach the
        // game beneath.
        game.Player.Click(Screen.Size / 2);
        game.Wait(0.5f);
        Assert.True(HelpFunctions.isGamePaused());
        Assert.Equal(0, game.Alpha("note"));

        game.Player.TurnPage();
        Assert.Equal(1, game.Alpha("note"));
        Assert.True(game.Player.IsInStory);

        game.Player.Tap(Key.Space);
        game.Frames(4);
        Assert.False(game.Player.IsInStory || game.Shows("LoadscreenPanel") || HelpFunctions.isGamePaused());
        Assert.True(Playroom.Flag("tale"));
    }

    /// <summary>
    /// A null error means that the story is odd but valid: it is empty, or holds twice with nothing
    /// to read. In the other cases the fault must be logged, and the story must still end and give
    /// play back.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("<object", "In: Images/Story/tale error")]
    [InlineData("""<object image="Story/glow" width="wide" />""", "\"wide\" is not a number")]
    [InlineData("""<object image="Story/glow"><key dt="soon" /></object>""", "\"soon\" is not a number")]
    [InlineData("""<object linkedMapName="nobody" />""", "no object named nobody")]
    [InlineData("""<object animation="Story/broken" />""", "a frame has no FrameDelay")]
    [InlineData("""<object image="Story/glow"><hold /><hold /></object>""", null)]
    public void Bad_data_never_traps_the_player(string objects, string? error)
    {
        using var game = Playroom.Telling(objects, options: new()
        {
            ExpectedErrors = error is null ? [] : [error],
            BeforeStart = world => world.Library.Replace("Images/Story/broken/broken", """<Frames><Frame FrameName="0" /></Frames>"""),
        });

        game.Player.PassStory();
        game.Frames(3);

        Assert.False(game.Shows("LoadscreenPanel") || HelpFunctions.isGamePaused());
        Assert.True(error is null || game.Logged(error));
    }

    /// <summary>
    /// The script counts y from the top, while ScreenRect counts it from the bottom: y="20" with a
    /// height of 256 gives 720 - 20 - 256 = 444. Aligned to the right, 1280 - 200 - 30 gives 1050.
    /// Without a width, an element aligned up or down spans the whole window.
    /// </summary>
    [Theory]
    [InlineData("""alignobject="down" height="100" offsetbottom="20" """, 0, 20, 1280, 100)]
    [InlineData("""alignobject="up" height="100" """, 0, 620, 1280, 100)]
    [InlineData("""alignobject="down,left" width="200" height="100" offsetleft="30" """, 30, 0, 200, 100)]
    [InlineData("""alignobject="down,right" width="200" height="100" offsetright="30" """, 1050, 0, 200, 100)]
    [InlineData("""x="10" y="20" """, 10, 444, 256, 256)]
    [InlineData("""isBackground="yes" x="0" y="0" """, 0, 0, 1280, 720)]
    public void An_element_stands_where_the_script_says_also_after_the_window_has_changed(string place, float x, float y, float width,
        float height)
    {
        using var game =
            Playroom.Telling($"""<object image="Story/glow" {place}><read time="0,20" /></object>""", """width="1280" height="1" """);

        // The window goes to another shape and back, so a layout worked out once at the start, or
        // one that gathers errors with each change, would be found out.
        game.Resize(800, 1000);
        game.Resize(1280, 720);
        game.Frames(2);

        var seen = game.Find("glow").ScreenRect;
        Assert.True(Vector2.Distance(seen.Min, new(x, y)) + Vector2.Distance(seen.Size, new(width, height)) < 0.1f, seen.ToString());
    }

    /// <summary>
    /// The bars share what is left over: (1200 - 900) / 2 = 150 above, and (2000 - 1600) / 2 = 200
    /// at the left.
    /// </summary>
    [Theory]
    [InlineData(1600, 1200, "TopBorder", 1600, 150)]
    [InlineData(2000, 900, "LeftBorder", 200, 900)]
    public void A_cinematic_story_gets_bars_where_the_screen_is_larger(int width, int height, string bar, int barWidth, int barHeight)
    {
        using var game =
            Playroom.Telling(Line, """width="1600" height="900" cinematic="yes" """, new() { Size = new Vector2(width, height) });

        Assert.True(Vector2.Distance(new Vector2(barWidth, barHeight), game.Find(bar).ScreenRect.Size) < 0.1f);
    }

    [Fact]
    public void Texts_take_their_look_from_the_script_and_a_linked_object_outlives_the_story()
    {
        using var game = Playroom.Telling("""
            <object text="Texts/story_harbour_1.txt" width="900" height="200" alignment="left,bottom,right" textcolor="#ff000010"
                    highlightTextColor="blue" fontsize="31" shadow="0.4" />
            <object image="#hero" reverse="yes" />
            <object image="Story/title_lcl" text="Wren" />
            <object linkedMapName="door"><key dt="0.2" alpha="0.5" /></object>
            """, """width="1920" height="1080" blurStyle="light" blurAlpha="0.25" """);
        var label = game.Find("story_harbour_1").Require<Label>();

        // Of "left" and "right" the later word wins, and the alpha in #ff000010 is dropped, since
        // the colour equals plain red.
        Assert.Equal((Align.BottomRight, Color.Red, 31), (label.Align, label.Color, label.MaxSize));
        Assert.Contains("<color=blue>wick</color>", label.Text);
        Assert.True(label.Require<Shadow>() is { Enabled: true, Color.A: 0.4f });
        Assert.Equal(180, game.Find("AnimationPanel/nameplate").Turn);
        // An object with both an image and a text shows the image and gets no label.
        Assert.Null(game.Find("title_lcl").GetInChildren<Label>());
        Assert.Equal(Color.White.WithAlpha(0.25f), game.Find("Dimming").Require<Image>().Color);

        game.Wait(1);
        Playroom.Call("go");
        game.Wait(1);
        // The door belongs to the scene and not to the story, so it must still be there afterwards
        // and keep the alpha that the story gave it.
        Assert.Equal(0.5f, game.Alpha("door"));
        Assert.False(game.Player.IsInStory);
    }
}
