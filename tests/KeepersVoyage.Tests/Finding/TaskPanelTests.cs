/*
 * Checks the word list of the search panel: how entries are laid out, counted, replaced by a
 * message, shown as silhouettes and dimmed. Each test describes a small location with Search,
 * starts it with Begin, acts through the player or the window size, and then reads the panel's
 * wordsList and delimitersList. The game runs on simulated time, so a test must call Wait, Frames
 * or Until before it looks at a result that is animated.
 */
namespace KeepersVoyage.Tests;

public class TaskPanelTests
{
    /// <summary>The second play of the shipped Workshop, whose seven words fit on the panel.</summary>
    const string Workshop = """<list play="2">anchor teacup feather scissors ship_in_a_bottle boot fish</list>""";

    /// <summary>
    /// Looked up again at each use, so a test that enters a location anew reads the panel of the
    /// running search and not one kept from before.
    /// </summary>
    static TextPanelWorker Panel => Search.Logic.Panel;

    [Theory]
    [InlineData(GameType.FindObject, "en-US")]
    [InlineData(GameType.FindObject, "de-DE")]
    [InlineData(GameType.FindObjectByImage, "en-US")]
    public void A_long_list_waits_for_room_and_no_entries_overlap_or_leave_the_panel(GameType mode, string locale)
    {
        using var game = new Search { Mode = mode, CompletedPlays = 20, Options = new PlaytestOptions { Locale = locale } }.Begin();
        // Items left in selectedItems are those still waiting for a place. If none waited, the
        // loop below would pass without testing a list that is too long.
        Assert.NotEmpty(Search.Logic.selectedItems);

        // Twenty finds use up the list, and the layout is checked before each one, so it is seen
        // at its fullest and while waiting entries move in.
        for (var left = 20; left > 0; left--)
        {
            // Half a unit is taken off each side, so entries that only touch each other or the
            // panel's edge, or are off by rounding, do not count as overlapping or outside.
            var boxes = Panel.wordsList.Select(entry => entry.ScreenRect.Grown(-0.5f)).ToList();
            // A box overlaps itself, so a count of 1 means that it meets no other entry; 2 would
            // mean a collision.
            Assert.All(boxes, box => Assert.True(Panel.Node.ScreenRect.Contains(box) && boxes.Count(box.Overlaps) == 1));
            game.Player.FindNext();
            // Gives the panel time to remove the found word and settle, as places in mid-movement
            // would fail the check.
            game.Wait(1.8f);
        }

        Assert.True(Search.Logic.isNullItems);
    }

    /// <summary>
    /// The window goes very wide, then narrow and tall, then to 1280x720. Centres are rounded to
    /// whole units and compared in list order, so a swap of two entries fails as well as a shift.
    /// </summary>
    [Fact]
    public void After_any_sizes_of_the_window_the_list_stands_as_it_did_at_first()
    {
        using var game = new Search { CompletedPlays = 20 }.Begin();
        var before = Places();

        game.Resize(2560, 800);
        game.Wait(1);
        game.Resize(700, 900);
        game.Wait(1);
        game.Resize(1280, 720);
        game.Wait(1);

        Assert.Equal(before, Places());

        static List<Vector2> Places() => [.. Panel.wordsList.Select(entry => Vector2.Round(entry.ScreenRect.Center))];
    }

    /// <summary>
    /// Sizes are applied from left to right. The location is entered again right after the first
    /// one, so the list is built in that window; a later size only squeezes a list that exists. In
    /// "3000x100,1x1" the list is made at 3000x100 and then shrunk to 1x1.
    /// </summary>
    [Theory]
    [InlineData("1x1")]
    [InlineData("50x700")]
    [InlineData("3000x100,1x1")]
    [InlineData("20000x20000,50x700")]
    public void A_list_made_in_a_window_too_small_for_it_is_whole_once_the_window_is_playable_again(string sizes)
    {
        using var game = new Search(Workshop) { CompletedPlays = 1 }.Begin();
        foreach (var (index, size) in sizes.Split(',').Index())
        {
            game.Resize(int.Parse(size.Split('x')[0]), int.Parse(size.Split('x')[1]));
            if (index == 0) game.GoTo(Search.Location);
        }

        game.Resize(1280, 720);
        game.Wait(1);

        // All seven words have an entry and none is still waiting, so nothing was dropped or held
        // back by the small window.
        Assert.Equal((7, 0), (Panel.WordsCount, Search.Logic.selectedItems.Count));
        Assert.All(Panel.wordsList, entry => Assert.True(Panel.Node.ScreenRect.Contains(entry.ScreenRect.Grown(-0.5f))));
        Assert.Equal(7, game.Player.FindAll());
    }

    /// <summary>
    /// A delimiter may move or vanish after a find, but must not hang beside a line's end or stand
    /// alone. The state is checked after each step of the animation, because a stray one could show
    /// for a moment and be gone once the list is at rest.
    /// </summary>
    [Fact]
    public void While_the_list_closes_up_after_a_find_no_delimiter_shows_outside_the_words_of_its_line()
    {
        using var game = new Search(Workshop) { CompletedPlays = 1 }.Begin();
        game.Wait(1);

        for (var find = 0; find < 3; find++)
        {
            game.Player.FindNext();
            for (var frame = 0; frame < 150; frame++)
            {
                game.Frames();
                foreach (var delimiter in Panel.delimitersList.Where(node => node.ActiveInHierarchy && node.Require<CanvasGroup>().Alpha > 0))
                {
                    var y = delimiter.ScreenRect.Center.Y;
                    // Words of the delimiter's line are those whose height spans its centre. Y is
                    // the lower edge and Top the upper one.
                    var faces = Panel.wordsList.Select(entry => entry.Child("Face")!.ScreenRect)
                        .Where(face => face.Y <= y && y <= face.Top).ToList();
                    var x = delimiter.ScreenRect.Center.X;
                    // The centre must lie between the leftmost right edge and the rightmost left
                    // edge. With faces at 0 to 40 and 60 to 100 the limits are 40 and 60, so 50
                    // passes and 110 fails.
                    Assert.True(faces.Count >= 2 && faces.Min(face => face.Right) <= x && x <= faces.Max(face => face.X),
                        $"A delimiter shows at {x} beside faces from {faces.Min(face => face.X)} to {faces.Max(face => face.Right)}");
                }
            }
        }
    }

    [Fact]
    public void Items_of_one_name_share_an_entry_that_counts_down()
    {
        // Tasks gives axe and boot the word "Fish", so three different items fall under one entry.
        using var game = (Search.Of("fish axe boot") with { Tasks = new() { ["axe"] = "Fish", ["boot"] = "Fish" } }).Begin();
        List<string> seen = [];

        for (var find = 0; find < 3; find++)
        {
            // Words are gathered before each find. A second entry at any moment would make the
            // list longer than three and fail the comparison below; the last single item is shown
            // without a number.
            seen.AddRange(Search.Words);
            game.Player.FindNext();
        }

        Assert.Equal(["Fish x 3", "Fish x 2", "Fish"], seen);
        game.Until(() => Panel.WordsCount == 0, seconds: 1.8f);
    }

    /// <summary>
    /// Boot is in the scene but unlisted, so it enters the list only through AddItemToTextPanel.
    /// Changing the list also takes the message off and brings the words back, and the final count
    /// of 2 is fish and boot, without axe.
    /// </summary>
    [Fact]
    public void Rules_can_add_an_item_take_one_away_and_cover_the_list_with_a_message()
    {
        using var game = new Search("""<list play="1">fish axe</list><item name="boot" listed="no" />""").Begin();

        Panel.DisplayText(true, "Look ##here##");
        Assert.Matches("^Look <color=.*>here</color>$", game.TextOf("TextPanel"));
        Assert.DoesNotContain(Panel.wordsList, entry => entry.ActiveSelf);

        Search.Logic.AddItemToTextPanel(Search.Item("boot"));
        Search.Logic.DeactivateItem(Search.Item("axe"));
        Assert.Equal(["Boot", "Fish"], Search.Words.Order());
        Assert.All(Panel.wordsList, entry => Assert.True(entry.ActiveSelf));
        Assert.Equal(2, game.Player.FindAll());
    }

    [Fact]
    public void An_item_without_a_silhouette_is_listed_by_its_word()
    {
        // Replacing the picture by null before the start leaves axe without a contour, while fish
        // keeps its own for comparison.
        var options = new PlaytestOptions { BeforeStart = world => world.Library.Replace("Images/Workshop/axe_contour", null) };
        using var game = (Search.Of("fish axe") with { Mode = GameType.FindObjectByImage, Options = options }).Begin();

        Assert.Equal("fish_contour", Panel.GetElementWithName("Fish", true, "")?.Require<TaskObjectScript>().ImageScript?.Sprite?.Name);
        Assert.Contains("Axe", Search.Words);
    }

    /// <summary>
    /// The window is only 700 wide, which leaves the violin outside the view and the hammer inside
    /// it.
    /// </summary>
    [Fact]
    public void With_dimming_on_the_word_of_an_item_off_the_screen_is_faint_until_it_is_scrolled_to()
    {
        using var game = (Search.Of("violin hammer") with { Options = new PlaytestOptions { Size = new Vector2(700, 720) } }).Begin();
        Search.Logic.dimming = true;

        game.Frames(3);
        Assert.Equal((true, false), (IsFaint("Violin"), IsFaint("Hammer")));

        game.Player.BringIntoView(Search.Item("violin"));
        Assert.False(IsFaint("Violin"));

        // A missing entry or label gives null, and null < 1 is false, so it reads as not faint.
        // The earlier true for Violin shows that its entry exists.
        static bool IsFaint(string name) => Panel.GetElementWithName(name, true, "")?.GetInChildren<Label>()?.Alpha < 1;
    }

    [Fact]
    public void For_testers_with_mode_choice_on_each_picture_has_its_own_silhouette()
    {
        var options = new PlaytestOptions { IsDebugBuild = true, Settings = new Config { haveModes = true } };
        var search = Search.Of("fish axe") with
        {
            Mode = GameType.FindObjectByImage,
            Tasks = new() { ["axe"] = "Fish" },
            Options = options,
        };
        using var game = search.Begin();

        game.Player.Click("Refuse");
        // Both items carry the word "Fish", yet there are two entries, named after the items; by
        // words alone they would share one.
        Assert.Equal(["axe", "fish"], Panel.wordsList.Select(entry => entry.Name).Order());
        Assert.Equal(2, game.Player.FindAll());
    }
}
