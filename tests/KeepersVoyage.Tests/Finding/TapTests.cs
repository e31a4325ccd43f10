/*
 * Checks what a press on the picture does: score, combo, misses and blackout, then collectibles,
 * pairs and differences. The tests click through the simulated player, let game time pass where a
 * window or a fade matters, and read the score from the app and the miss counters from the live
 * find logic.
 */
namespace KeepersVoyage.Tests;

public class TapTests
{
    static readonly Search FourThings = Search.Of("teapot violin candle fish");

    [Fact]
    public void Quick_finds_multiply_the_score_until_the_ever_shorter_window_runs_out()
    {
        using var game = FourThings.Begin();

        game.Player.Find("teapot");
        game.Wait(4.5f);
        game.Player.Find("violin");
        // The second find comes 4.5 seconds after the first and still counts double.
        Assert.Equal("+200", game.TextOf("PopUpScoreText"));
        game.Player.Find("candle");
        // 100, 200 and 300 add up to 600, and the label already names the factor of the next find.
        Assert.Equal(("600", "x4"), (game.TextOf("ScoreText"), game.TextOf("MultiText")));

        // Shorter than the 4.5 seconds that were allowed at first, yet too long now that the
        // factor is 4. The fish therefore scores a plain 100.
        game.Wait(3.7f);
        Assert.Equal("", game.TextOf("MultiText"));
        game.Player.Find("fish");
        Assert.Equal(700, game.App.scoreValue);
    }

    [Fact]
    public void A_double_click_scores_once_and_is_no_miss()
    {
        using var game = FourThings.Begin();
        var teapot = Hands.PointOn(Search.Item("teapot")).GetValueOrDefault();

        game.Player.Click(teapot);
        game.Player.Click(teapot);

        // Three items are left to find, and the second click, landing where the teapot was just
        // found, counts as nothing.
        Assert.Equal((100, 3, 0), (game.App.scoreValue, Search.Logic.selectedItemsCount, Search.Logic.countPress));
    }

    [Fact]
    public void Six_quick_misses_black_out_the_picture_for_three_seconds_and_end_the_combo()
    {
        using var game = FourThings.Begin();
        game.Player.FindNext();
        // The point is taken while the picture is still visible, so the click during the blackout
        // would hit a real item if clicks got through.
        var next = Hands.PointOn(game.Player.Findable[0]).GetValueOrDefault();

        game.Player.Miss(times: 5);
        Assert.False(game.Shows("Black"));
        game.Player.Miss();
        game.Player.Click(next);
        Assert.True(game.Shows("Black"));
        // The score is still the 100 of the first find, and the combo has fallen back to 1.
        Assert.Equal((1, 100), (game.App.scoreMultiplierValue, game.App.scoreValue));

        game.Wait(3.1f);
        // Five more misses stay below the limit of six, so the count must have started again from
        // zero after the blackout.
        game.Player.Miss(times: 5);
        Assert.False(game.Shows("Black"));
    }

    [Fact]
    public void Misses_are_forgiven_by_a_find_and_by_time_and_a_drag_is_none()
    {
        using var game = FourThings.Begin();

        game.Player.Miss(times: 5);
        game.Player.FindNext();
        game.Player.Miss(times: 5);
        game.Wait(15);
        game.Player.Miss(times: 5);
        game.Player.Drag(Hands.PointOn(game.Player.Findable[0]).GetValueOrDefault(), Screen.Size / 2);

        // Of fifteen misses the last five remain: the find cleared the first five and the wait of
        // 15 seconds the next. The drag starts on an item but neither finds it nor adds a sixth
        // miss.
        Assert.Equal((5, 0, 100), (Search.Logic.countPress, Search.Logic.countBlackScreen, game.App.scoreValue));
    }

    [Theory]
    [InlineData(0.3f, 100, 0)]
    [InlineData(0.7f, 0, 1)]
    public void A_click_just_beside_an_item_finds_it(float centimetres, int score, int misses)
    {
        using var game = Search.Of("apple violin").Begin();
        var apple = Search.Item("apple").ScreenRect;

        // Density is in pixels per inch, so dividing by 2.54 gives pixels per centimetre. The
        // click lands that far to the left of the item's edge: 0.3 cm is still near enough, 0.7 cm
        // is not.
        game.Player.Click(new Vector2(apple.X - centimetres * Screen.Density / 2.54f, apple.Center.Y));

        Assert.Equal((score, misses), (game.App.scoreValue, Search.Logic.countPress));
    }

    [Fact]
    public void A_click_on_a_decoy_is_a_miss()
    {
        // The teapot is marked as not listed, so it stays in the picture without being asked for.
        using var game = (Search.Of("violin") with { Play = """<list play="1">violin</list><item name="teapot" listed="no" />""" }).Begin();

        game.Player.Click(Search.Item("teapot").ScreenRect.Center);

        Assert.Equal((0, 1), (game.App.scoreValue, Search.Logic.countPress));
    }

    [Fact]
    public void A_collectible_is_counted_once_by_its_whole_name()
    {
        var search = new Search("""<need>key</need><item name="key" collectible="yes" />""")
        {
            Tasks = new() { ["key"] = "key" },
            Prepare = () => GameData.SetString("Collectibles_Workshop", "monkey,"),
        };
        using var game = search.Begin();

        // The second round finds the key again, which must add neither a name nor a count.
        for (var play = 0; play < 2; play++)
        {
            game.Player.Find("key");
            game.Until(() => !game.Shows("Items/key"));
            game.GoTo("Workshop");
        }

        // The count is 1 and not 2 because the test stored the monkey in the list of names alone.
        Assert.Equal(("monkey,key,", 1), (GameData.GetString("Collectibles_Workshop"), GameData.GetInt("CollectiblesCount_Workshop")));
    }

    [Fact]
    public void A_pair_is_found_half_by_half_and_neither_half_takes_another_click()
    {
        var search = new Search("""<list play="1">teapot candle</list><item name="candle" pair="Fish" />""")
        {
            Modes = "",
            Description = """game_type="pairs" itemScore="100" items_to_find="4" """,
            Tasks = new() { ["violin"] = "Teapot" },
        };
        using var game = search.Begin();
        Assert.Equal(["Fish (pair)", "Teapot (pair)"], Search.Words.Order());

        game.Player.ClickItem(Search.Item("candle"));
        game.Player.ClickItem(Search.Item("teapot"));
        game.Player.ClickItem(Search.Item("teapot"));
        // The teapot is no match for the candle, so the highlight moves over to it. Its own second
        // click neither completes the pair nor clears the highlight.
        Assert.Equal((false, true, 0), (IsHighlighted("candle"), IsHighlighted("teapot"), game.App.scoreValue));

        // The first click on the violin completes the teapot's pair for 100; the two that follow
        // hit halves already found and must change nothing.
        foreach (var half in new[] { "violin", "teapot", "violin" }) game.Player.ClickItem(Search.Item(half));
        Assert.Equal((false, 100), (IsHighlighted("teapot"), game.App.scoreValue));

        Assert.Equal(1, game.Player.FindAll());
        game.Until(() => game.Shows("EndScreen"));

        static bool IsHighlighted(string name) => Search.Item(name).Require<Outline>().Enabled;
    }

    [Fact]
    public void A_difference_shows_in_one_copy_and_scores_once_however_fast_both_are_pressed()
    {
        using var game = (new Search("""<differences play="1">hammer fish</differences>""") { Mode = GameType.Difference }).Begin();
        var right = game.Player.Findable[0];
        // Without a partner the same copy would stand here twice, and the next assertion would
        // fail, as it wants one alpha of 0 and one of 1.
        Node[] copies = [right, right.Require<PickItem>().diffPair ?? right];
        Assert.Equal([0, 1], copies.Select(copy => copy.Require<Image>().Alpha).Order());

        // Both buttons are pressed within one frame, before the first find can have faded or
        // disabled anything over time.
        foreach (var copy in copies) copy.Require<Button>().Press();
        game.Wait(1);
        // The circles are drawn by now, so the new window size checks that they still surround
        // their copies after the layout has changed.
        game.Resize(1600, 900);
        game.Wait(1);

        Assert.Equal((100, "1 difference"), (game.App.scoreValue, game.TextOf("TextPanel")));
        Assert.All(copies, copy => Assert.True(copy.Parent?.Child("Circle")?.ScreenRect.Contains(copy.ScreenRect)));
    }
}
