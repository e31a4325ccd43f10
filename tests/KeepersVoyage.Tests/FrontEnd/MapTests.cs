/*
 * Plays the map as a player would, with clicks, wheel, touch, keys and drags, and checks which
 * locations open, what their buttons show and how far the map moves. Most tests lay down progress
 * first, through MapPlay.Reaching or a Prepare step, then act through the game's Player and read
 * the result from the scene's nodes or the App. Loads are often only begun: levelToLoad already
 * tells where the click leads.
 */
namespace KeepersVoyage.Tests;

public class MapTests
{
    /// <summary>
    /// Half of 1280 by 720, the window these tests count on when they aim at fixed points.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void Every_location_has_a_button_that_a_click_can_reach()
    {
        using var game = Playtest.OnMap(new PlaytestOptions
        {
            Prepare = () =>
            {
                // Reaching the last stop of the route opens the way to the others; the two bonus
                // pictures are unlocked by keys of their own.
                Progress.Reach(AppController.Instance.route[^1].location);
                GameData.SetInt("location_SeaChart_unlocked", 1);
                GameData.SetInt("location_Postcard_unlocked", 1);
            },
        });

        foreach (var location in game.App.GetEachLocationsName())
        {
            game.Player.PressLocation(location);
            Assert.Equal(location, HelpFunctions.GetSceneName(game.App.levelToLoad));
            // Cancels the load that the press began, so the same map can take the next press. The
            // village popup is closed for the same reason, if the press went through it.
            game.App.BreakLoadingLevel();
            if (game.Shows("BunchPanel")) game.Player.CloseDialog("BunchPanel");
        }
    }

    [Fact]
    public void A_location_with_no_stop_on_the_chart_can_be_reached_all_the_same()
    {
        // Renaming the Workshop in the text of the chart leaves it without an entry there. This is
        // done before the start, so the map is built from the changed text.
        using var game = Playtest.OnMap(new PlaytestOptions
        {
            BeforeStart = world => world.Library.Replace("Images/Map/places", Resources.Text("Images/Map/places")?.Replace("Workshop", "Shed")),
        });

        game.Player.PressLocation("Workshop");

        game.WaitForScene("Workshop");
    }

    /// <summary>
    /// The last two rows differ only in stars: with two each, the Library is open and marked, while
    /// with one it stays locked and the pointer stops at the Cove.
    /// </summary>
    [Theory]
    [InlineData("Workshop", 3, "Workshop", "Harbour")]
    [InlineData("Greenhouse", 3, "Greenhouse", "ClockTower")]
    [InlineData("Library", 2, "Library", "SeaCave")]
    [InlineData("Library", 1, "Cove", "Library")]
    public void The_pointer_marks_the_last_open_location_before_a_locked_one(string reached, int stars, string pointed, string locked)
    {
        using var game = MapPlay.Reaching(reached, stars: stars);
        // Comparing the whole list also proves that no second location carries the mark.
        Assert.Equal([pointed], game.App.GetEachLocationsName().Where(name => game.ButtonOf(name).whiteBackground?.ActiveSelf == true));
        Assert.True(Rect.Around(Middle, Middle * 1.6f).Contains(game.Find("Marker").Position));

        game.Player.PressLocation(locked);
        game.Wait(1);

        // A locked location answers with a dialog and the scene stays the same.
        Assert.Equal(("MainMenu", "Dialog"), (game.Scene, game.TopDialog()));
    }

    [Fact]
    public void A_pick_on_the_map_forgets_the_last_mode_and_off_the_route_comes_back_to_the_map()
    {
        using var game = MapPlay.Reaching("ShipCabin");
        // A mode left over from earlier play; the pick below has to replace it with FindObject.
        game.App.gameType = GameType.JigsawPuzzle;

        game.Player.OpenLocation("Workshop");

        Assert.Equal(GameType.FindObject, GameLogicController.Instance?.currentGameType);
        Assert.True(game.App.forceLoadMap);
        // Single also fails if the pick is reported twice.
        Assert.Contains("{From, Map LevelClick}", Assert.Single(game.Events("ReplayLevel")));
    }

    [Fact]
    public void The_route_can_show_a_closed_location_and_hide_an_open_one()
    {
        using var game = MapPlay.Reaching("Harbour", then: () =>
        {
            GameData.SetString("showOnMapAttic", "true");
            GameData.SetString("showOnMapWorkshop", "false");
            GameData.SetString("showImageOnMapVillage", "false");
        });

        Assert.False(game.ButtonOf("Attic").levelIsClosed);
        Assert.False(game.Shows("SelectLevels/Workshop"));
        // The village is still there to be found; only its graphics are switched off.
        Assert.DoesNotContain(game.Find("Village").GetAllInChildren<Graphic>(), graphic => graphic.Enabled);
    }

    /// <summary>
    /// Two stars show either as one picture or, with the fractional logic, as three gauges filled
    /// 1, 1 and 0. Each way leaves the other's parts empty.
    /// </summary>
    [Theory]
    [InlineData(false, "stars_2")]
    [InlineData(true, null)]
    public void A_button_shows_the_stars_that_were_earned(bool fractional, string? picture)
    {
        using var game = MapPlay.Reaching("Harbour", new Config { useNewStarsLogic = fractional }, stars: 2);
        var button = game.ButtonOf("Workshop");

        Assert.Equal(picture, button.starsImage?.Get<Image>()?.Sprite?.Name);
        Assert.Equal(fractional ? [1f, 1f, 0f] : [], button.stars.Select(gauge => gauge.FillAmount));
        Assert.False(game.Shows("Attic/Stars"));
    }

    /// <summary>
    /// A maximum of 999 shows no count at all. Finding 44 of 40 is capped at 40/40 and counts as
    /// complete, and with a separate label for the maximum the text is the found number alone.
    /// </summary>
    [Theory]
    [InlineData(999, 5, false, "", false)]
    [InlineData(40, 12, false, "12/40", false)]
    [InlineData(40, 44, false, "40/40", true)]
    [InlineData(40, 12, true, "12", false)]
    [InlineData(999, 12, true, "", false)]
    public void The_count_of_found_items_needs_a_maximum(int maximum, int found, bool separateMaximum, string text, bool allFound)
    {
        using var game = Playtest.OnMap();
        var button = game.ButtonOf("Workshop");
        if (separateMaximum) button.maxCountText = new Node("Maximum", new Label());
        GameData.SetInt("MaxPlayedItemsCount_Workshop", maximum);
        GameData.SetInt("PlayedItemsCount_Workshop", found);

        // The keys were written after the map was built, so the button has to be told to read them
        // again.
        button.UpdateLevelState();

        Assert.Equal((text, allFound), (button.countText?.Get<Label>()?.Text, game.Shows("Workshop/Tallies/AllFound")));
    }

    [Fact]
    public void The_village_lends_its_buttons_to_the_popup_and_takes_them_back_unmoved()
    {
        using var game = MapPlay.Reaching("Market");
        var market = game.ButtonOf("Market").Node;
        var place = market.AnchoredPosition;
        // The Market's own button is hidden on the map; it shows only while the popup has it.
        Assert.False(market.ActiveSelf);

        game.Player.OpenDialog("Village", "BunchPanel");
        // The wheel turns while the popup is open, to show that zooming cannot carry the lent
        // button off the card.
        game.Player.TurnWheel(2, Middle);
        Assert.True(game.Find("BackImage").ScreenRect.Contains(game.Find("BunchPanel/Market").ScreenRect));
        game.Player.Tap(Key.Escape);
        game.Wait(0.3f);

        Assert.False(market.ActiveSelf || game.Shows("BunchPanel"));
        Assert.True(Vector2.Distance(place, market.AnchoredPosition) < 0.1f);
        game.Player.PressLocation("Market");
        Assert.Equal("Market", HelpFunctions.GetSceneName(game.App.levelToLoad));
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_between_the_limits()
    {
        using var game = MapPlay.Reaching("Cove");
        var (map, pointer) = (game.Find("Map"), new Vector2(800, 300));
        // The point of the map under the pointer, taken before zooming; afterwards it must lie
        // within a pixel of the same spot on screen.
        var spot = map.ToLocal(pointer);

        // Twenty notches go past the upper limit and forty back go past the lower one, so the
        // scales read are the limits themselves.
        game.Player.TurnWheel(20, pointer);
        Assert.Equal(2.3f, map.Scale.X, 3);
        Assert.True(Vector2.Distance(pointer, map.ToScreen(spot)) < 1);

        game.Player.TurnWheel(-40, pointer);
        Assert.Equal(1.15f, map.Scale.X, 3);
    }

    [Fact]
    public void Two_fingers_pinch_the_map_down_to_its_limit()
    {
        using var game = Playtest.OnMap();

        // The gap between the fingers shrinks from 600 to 120 px over 13 frames. Only the first
        // frame is a new touch; the rest move the same two fingers.
        for (var reach = 300; reach > 40; reach -= 20)
        {
            var phase = reach == 300 ? TouchPhase.Began : TouchPhase.Moved;
            game.World.Input.Touch(1, Middle - new Vector2(reach, 0), phase);
            game.World.Input.Touch(2, Middle + new Vector2(reach, 0), phase);
            game.Frames();
        }

        Assert.Equal(1.15f, game.Find("Map").Scale.X, 3);
    }

    [Fact]
    public void No_window_zoom_or_drag_shows_an_edge_of_the_map()
    {
        using var game = Playtest.OnMap();
        var map = game.Find("Map");
        // Runs at the end of each frame, so the map is checked in the middle of drags and resizes
        // as well. Half a pixel is allowed for rounding.
        game.FrameEnded = () => Assert.True(map.ScreenRect.Grown(0.5f).Contains(new Rect(Vector2.Zero, Screen.Size)), $"{map.ScreenRect}");

        foreach (var (width, height) in new[] { (2560, 1080), (1024, 768), (700, 1000), (1280, 720) })
        {
            game.Resize(width, height);
            game.Player.TurnWheel(-20, Screen.Size * 0.3f);
            game.Player.Drag(Screen.Size * 0.3f, Screen.Size);
            game.Player.Drag(Screen.Size * 0.7f, Vector2.Zero);
        }

        // Shows that none of the drags was taken for a click that left the map.
        Assert.Equal("MainMenu", game.Scene);
    }

    [Fact]
    public void Keys_pan_the_map_at_once_and_a_pointer_at_the_edge_after_a_rest()
    {
        using var game = Playtest.OnMap();
        var map = game.Find("Map");
        var start = map.AnchoredPosition.X;
        game.Player.Tap(Key.Right);
        var keyed = map.AnchoredPosition.X;
        Assert.True(keyed < start);

        // Two pixels from the right edge. After 0.4 seconds the map must not have moved; after 0.8
        // it must have gone more than 300 px.
        game.Player.MoveTo(new Vector2(1278, 360));
        game.Wait(0.4f);
        Assert.Equal(keyed, map.AnchoredPosition.X);
        game.Wait(0.4f);
        game.Player.MoveTo(Middle);
        var scrolled = map.AnchoredPosition.X;
        game.Wait(0.4f);

        Assert.True(scrolled < keyed - 300);
        Assert.Equal(scrolled, map.AnchoredPosition.X);

        game.Player.OpenOptions();
        // With a dialog open the same kind of key press must leave the map where it was.
        game.Player.Tap(Key.Left);
        Assert.Equal(scrolled, map.AnchoredPosition.X);
    }
}
