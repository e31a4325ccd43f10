/*
 * Checks which items a play asks for and which stay in the picture. Most tests describe a play in
 * XML, begin it through Search and compare the listed and shown names; two read the pass table or
 * the play plan directly. The number of completed plays decides the path: early plays follow the
 * designer's lists, later or unlisted ones draw at random, within the rules for groups, modes,
 * pairs and focus.
 */
namespace KeepersVoyage.Tests;

public class ChoiceTests
{
    static List<string> Shown => [.. Node.FindTagged(PickItem.Tag).Select(item => item.Name)];

    /// <summary>
    /// Order in the text decides, not the size of the pass: at pass 5 both entries of "3:8,1:6" are
    /// reached and the later one answers 6. Before the first entry the answer is 0, and spaces do
    /// not matter.
    /// </summary>
    [Theory]
    [InlineData("1:6,2:7", 0, 0)]
    [InlineData("1:6, 2 : 7,4:9", 3, 7)]
    [InlineData("3:8,1:6", 5, 6)]
    public void A_pass_table_answers_with_its_last_entry_that_has_been_reached(string table, int pass, int value) =>
        Assert.Equal(value, PassTable.ValueFor(pass, table));

    [Fact]
    public void With_modes_a_location_built_for_one_mode_is_tuned_by_its_own_plays_in_that_mode()
    {
        // Past the designer's lists, where the table alone decides.
        var options = new PlaytestOptions
        {
            Settings = new Config { haveModes = true },
            Prepare = () =>
            {
                GameData.SetInt("FindGame" + "SeaCave", 4);
                GameData.SetInt("SeaCave_mode" + GameType.DarkMode, 4);
            },
        };
        using var game = Playtest.At("SeaCave", options: options.WithRemote(("adjustMaxItemsToFind_Night", "1:9,5:4,6:5")));
        // Four plays are completed, so this is the fifth, and the entry 5:4 asks for four items.
        // After the win the sixth play falls under 6:5.
        Assert.Equal(4, GameLogicFind.Live?.itemsToFind);

        game.Player.FindAll();
        game.Until(() => Node.Find("GameController")?.Get<EndGame>()?.ShowsDialog == true, seconds: 10);
        game.GoTo("SeaCave");

        Assert.Equal(5, HelpFunctions.GetPassCountForLevel("SeaCave", GameType.DarkMode));
        Assert.Equal(5, GameLogicFind.Live?.itemsToFind);
    }

    /// <summary>
    /// One completed play selects the list for play 2. Needed items join the list, while those on
    /// another route or outside their from and until are dropped. Of a group one item stays: the
    /// first in the list's order, so fish before axe, unless another is needed, as axe is in the
    /// last case.
    /// </summary>
    [Theory]
    [InlineData("""<list play="1">fish teapot</list><list play="2">axe</list>""", 1, "axe")]
    [InlineData("""<list play="1">fish</list><need>axe</need><item name="axe" route="1" /><item name="boot" route="2" />""", 0, "axe fish")]
    [InlineData("""<list play="1">fish axe boot</list><item name="axe" from="2" /><item name="boot" until="1" />""", 0, "boot fish")]
    [InlineData("""<list play="1">fish axe boot</list><group name="g">axe fish</group>""", 0, "boot fish")]
    [InlineData("""<list play="1">fish boot</list><need>axe</need><group name="g">fish axe</group>""", 0, "axe boot")]
    public void The_designer_decides_the_first_plays_and_all_that_is_listed_can_be_found(string play, int completed, string listed)
    {
        using var game = new Search(play) { CompletedPlays = completed }.Begin();

        Assert.Equal(listed.Split(' '), Search.Listed);
        Assert.Equal(Search.Listed.Count, game.Player.FindAll());
    }

    [Fact]
    public void A_painting_without_a_play_file_gets_four_growing_lists_with_the_easy_things_first()
    {
        using var game = Playtest.Start();
        var plan = new PlayPlan(LocationLayout.Read("Images/Workshop"), new("play"), GameType.FindObject, itemsToFind: 8);

        var lists = Enumerable.Range(1, 4).Select(play => plan.ListFor(play).ToList()).ToList();

        Assert.Equal([8, 9, 10, 11], lists.Select(list => list.Count));
        // 8 + 9 + 10 + 11 is 38, so no item comes up in two of the lists.
        Assert.Equal(38, lists.SelectMany(list => list).Distinct().Count());
        // Even the hardest item of the first list is easier than the easiest of the fourth.
        Assert.True(lists[0].Min(item => item.Ease) > lists[3].Max(item => item.Ease));
    }

    [Theory]
    [InlineData(GameType.FindObject, "axe boot fish")]
    [InlineData(GameType.DarkMode, "boot fish")]
    [InlineData(GameType.FindObjectByImage, "axe fish")]
    public void An_item_that_does_not_suit_the_mode_is_neither_listed_nor_shown(GameType mode, string listed)
    {
        const string Play = """<list play="1">fish axe boot</list><item name="axe" dark="no" /><item name="boot" silhouette="no" />""";
        using var game = new Search(Play) { Mode = mode }.Begin();

        Assert.Equal(listed.Split(' '), Search.Listed);
        // Decoys are shown too, so the comparison is narrowed to the three items in question.
        Assert.Equal(listed.Split(' '), Shown.Intersect(["axe", "boot", "fish"]).Order());
    }

    [Theory]
    [InlineData("", 6)]
    [InlineData("""drawInactiveLimit="20" """, 21)]
    [InlineData("""drawInactive="0" """, 0)]
    public void Only_so_many_decoys_stay_and_no_shadow_stays_without_its_item(string attributes, int decoys)
    {
        using var game = (Search.Of("fish axe") with { Description = """game_type="list" """ + attributes }).Begin();

        // The 2 are the listed items, which are shown besides the decoys.
        Assert.Equal(2 + decoys, Shown.Count);
        var shadows = game.Find("Items").Children
            .Where(node => node.ActiveSelf && node.Name.EndsWith("_shading", StringComparison.Ordinal));
        // Cutting the suffix off a shadow's name gives the item it belongs to, which must be
        // visible as well.
        Assert.All(shadows, shadow => Assert.True(game.Shows("Items/" + shadow.Name[..^"_shading".Length])));
    }

    [Fact]
    public void A_look_alike_of_a_listed_item_is_cleared_away()
    {
        var search = Search.Of("fish") with
        {
            Description = """game_type="list" drawInactiveLimit="99" """,
            Tasks = new() { ["axe"] = "Fish" },
        };
        using var game = search.Begin();

        Assert.DoesNotContain("axe", Shown);
        Assert.Contains("boot", Shown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_random_play_takes_preferred_items_and_the_rest_of_a_played_group_and_can_be_won_from_its_focus(int seed)
    {
        const string Play = """
            <focus x="0" width="1300" /><need>funnel</need>
            <group name="g">teapot violin</group><item name="axe" prime="yes" />
            """;
        var search = new Search(Play)
        {
            CompletedPlays = 4,
            Options = new PlaytestOptions { Seed = seed, Size = new Vector2(800, 720) },
            Prepare = () => HelpFunctions.SetPlayedItemsForLevel("Workshop", ["teapot"]),
        };
        using var game = search.Begin();

        Assert.Equal(11, Search.Listed.Count);
        Assert.Contains("axe", Search.Listed);
        Assert.DoesNotContain("teapot", Shown);
        // The focus ends at 1300 of the picture's 2400 units. The needed funnel and the due violin
        // are listed although they lie beyond it; everything else comes from inside.
        Assert.Equal(["funnel", "violin"], Search.Listed.Where(name => Search.Item(name).AnchorMax.X > 1300 / 2400f));
        Assert.Equal(11, game.Player.FindAll());
    }

    [Fact]
    public void An_early_random_play_gives_fresh_things_their_whole_share_even_past_the_count()
    {
        const string Play = """
            <list play="1"></list>
            <group name="a">teapot violin</group><group name="b">fish axe</group><group name="c">boot candle</group>
            """;
        var search = new Search(Play)
        {
            Options = new PlaytestOptions().WithRemote(("adjustMaxItemsToFind", "1:10")),
            Prepare = () => HelpFunctions.SetPlayedItemsForLevel("Workshop", ["teapot", "fish", "boot"]),
        };
        using var game = search.Begin();

        // The table asks for 10, but the list grows to 11 to hold the unplayed rest of each group,
        // and the logic's own count must grow with it.
        Assert.Equal((11, 11), (Search.Listed.Count, Search.Logic.itemsToFind));
        Assert.Superset(new HashSet<string> { "axe", "candle", "violin" }, Search.Listed.ToHashSet());
    }

    [Fact]
    public void A_record_of_no_passes_is_no_first_play_and_leaves_the_choice_to_chance()
    {
        // Search writes no record for zero completed plays, so the zero is stored here. The
        // record's mere presence turns the designer's list of two into a random six.
        var search = Search.Of("fish axe") with { Prepare = () => GameData.SetInt("FindGame" + Search.Location, 0) };
        using var game = search.Begin();

        Assert.Equal(6, Search.Listed.Count);
    }

    [Fact]
    public void The_count_of_differences_reads_in_the_language_s_own_form_from_the_start()
    {
        var search = new Search("""<differences play="1">hammer</differences>""")
        {
            Mode = GameType.Difference,
            Options = new PlaytestOptions { Locale = "de-DE" },
        };
        using var game = search.Begin();

        // One difference needs the singular, and the text must be right before anything has been
        // found.
        Assert.Equal("1 Unterschied", game.TextOf("TextPanel"));
    }

    [Fact]
    public void A_focus_that_holds_no_difference_does_not_keep_the_view_from_them()
    {
        using var game = new Search("""<focus x="0" width="10" />""") { Mode = GameType.Difference, CompletedPlays = 4 }.Begin();

        // No difference lies within the ten units of the focus, so a view held there would leave
        // nothing to find.
        Assert.Equal(5, game.Player.FindAll());
    }

    [Fact]
    public void The_random_pairs_are_whole_and_alone_in_the_picture()
    {
        var search = new Search
        {
            Modes = "",
            Description = """game_type="pairs" items_to_find="3" """,
            CompletedPlays = 4,
            Tasks = new() { ["violin"] = "Teapot", ["fish"] = "Candle", ["axe"] = "Boot" },
        };
        using var game = search.Begin();

        // Three items are asked for, but pairs are not split, so two pairs make four. The third
        // pair must not be visible, and finds are counted by the pair.
        Assert.Equal(4, Search.Listed.Count);
        Assert.Equal(Search.Listed, Shown.Intersect(["violin", "teapot", "fish", "candle", "axe", "boot"]).Order());
        Assert.Equal(2, game.Player.FindAll());
    }

    [Fact]
    public void A_pair_whose_other_half_is_out_of_this_play_is_left_out_whole()
    {
        var search = new Search("""<item name="teapot" until="1" />""")
        {
            Modes = "",
            Description = """game_type="pairs" items_to_find="6" """,
            CompletedPlays = 4,
            Tasks = new() { ["violin"] = "Teapot", ["fish"] = "Candle", ["axe"] = "Boot" },
        };
        using var game = search.Begin();

        // The teapot is gone after the first play, so the violin has no partner. That leaves two
        // pairs, four items, although six are asked for.
        Assert.DoesNotContain("violin", Search.Listed);
        Assert.DoesNotContain("violin", Shown);
        Assert.Equal(4, Search.Listed.Count);
        Assert.Equal(2, game.Player.FindAll());
    }

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 5)]
    public void With_mode_choice_on_a_mode_has_its_own_table_and_count_of_plays(bool haveModes, int listed)
    {
        var options = new PlaytestOptions { Settings = new Config { haveModes = haveModes } };
        // The completed plays are stored under the location's general key. With modes on, the dark
        // mode does not count them and starts its own table from the beginning.
        using var game = new Search { Mode = GameType.DarkMode, CompletedPlays = 4, Options = options }.Begin();

        Assert.Equal(listed, Search.Listed.Count);
    }
}
