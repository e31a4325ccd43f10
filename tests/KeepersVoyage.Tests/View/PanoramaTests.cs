/*
 * Plays the panorama location and checks that the picture can turn endlessly without gaps, that
 * its items stay reachable and that keys, clicks and entrances work on any turn. Tests that must
 * hold in every frame hang their assertions on FrameEnded and then let the game run. Cove starts
 * the location with rules written by the test, ComeRoundTo turns it and places one item, and
 * AssertCovered looks for gaps between the copies of the backdrop.
 */
namespace KeepersVoyage.Tests;

public class PanoramaTests
{
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(-1, 2560, 1080)]
    public void Ten_turns_show_no_gap_and_nothing_jumps_in_view(int way, int width, int height)
    {
        using var game = Playtest.At("Cove");
        game.Resize(width, height);
        game.Wait(1);
        var (view, backdrop) = (game.Find("LevelPanel").ScreenRect, game.Find("backdrop"));
        var items = Node.FindTagged(PickItem.Tag);
        // Holds the items' places at the end of the previous frame; the handler below replaces
        // them after its checks.
        var places = items.ConvertAll(item => item.ScreenRect);
        game.FrameEnded = () =>
        {
            AssertCovered(view, backdrop.SelfAndDescendants().Select(copy => copy.ScreenRect));
            foreach (var (item, before) in items.Zip(places))
            {
                // Moving by more than the view's width in one frame is a jump to another turn,
                // which is allowed only if the item is out of view both before and after it.
                var jumped = Math.Abs(item.ScreenRect.X - before.X) > view.Width;
                Assert.False(jumped && (before.Overlaps(view) || item.ScreenRect.Overlaps(view)), item.Name);
            }

            places = items.ConvertAll(item => item.ScreenRect);
        };

        game.Player.Hold(way > 0 ? Key.Right : Key.Left);

        // Turning right drives X down and turning left drives it up, so the sign of way makes the
        // distance positive either way.
        game.Until(() => -way * game.Find("BackgroundArt").Position.X > 10 * backdrop.ScreenRect.Width, seconds: 60);
    }

    [Fact]
    public void Every_item_can_be_reached_on_any_turn_and_misses_still_count()
    {
        using var game = Playtest.At("Cove");
        game.Wait(1);

        foreach (var (way, seconds) in new[] { (Key.Right, 3.3f), (Key.Left, 9.1f), (Key.Right, 20.6f) })
        {
            game.Player.Hold(way);
            game.Wait(seconds);
            game.Player.LetGo(way);
            foreach (var item in Node.FindTagged(PickItem.Tag))
            {
                game.Player.BringIntoView(item);
                Assert.True(game.Find("LevelPanel").ScreenRect.Contains(item.ScreenRect.Center), item.Name);
            }

            game.Player.FindNext();
            game.Player.Miss();
            // One is expected in each of the three rounds, not 1, 2, 3, so the find before the
            // miss has to clear the count.
            Assert.Equal(1, GameLogicFind.Live?.countPress);
        }

        game.Player.FindAll();
    }

    [Fact]
    public void Each_layer_follows_at_the_speed_of_its_depth_and_comes_round_again()
    {
        using var game = Playtest.At("Cove");
        var layers = game.Find("LevelCanvas").GetAllInChildren<ParallaxScrollviewManager>();
        var ground = game.Find("BackgroundArt");
        // Assert.All passes on an empty list, so without this line a location with no layers would
        // pass the test.
        Assert.NotEmpty(layers);

        game.Player.Hold(Key.Right);
        game.Wait(30);

        Assert.All(layers, layer =>
        {
            // A layer with a parallaxValue of 0.5 has to travel 1.5 * 1.1 = 1.65 times as far as
            // the ground.
            Assert.Equal((layer.parallaxValue + 1) * 1.1f, layer.scrollPanel.AnchoredPosition.X / ground.AnchoredPosition.X, 0.001f);
            Assert.All(layer.buttonsArray, picture => Assert.InRange(picture.Position.X - Screen.Width / 2,
                -ground.ScreenRect.Width / 2 - 1, ground.ScreenRect.Width / 2 + 1));
        });
    }

    [Fact]
    public void Keys_do_not_turn_it_behind_a_dialog_or_while_a_rule_holds_the_view()
    {
        using var game = Playtest.At("Cove");
        var ground = game.Find("BackgroundArt");
        bool KeyTurnsIt()
        {
            var before = ground.AnchoredPosition;
            game.Player.Tap(Key.Right);
            return ground.AnchoredPosition != before;
        }

        game.Player.Click("MenuButton");
        Assert.False(KeyTurnsIt());

        // The same key has to work again once the menu is closed, which shows that the menu was
        // what held it back.
        game.Player.Click("Continue");
        Assert.True(KeyTurnsIt());

        game.Find("LevelCanvas").Require<ZoomCanvas>().FixScroll(true);
        Assert.False(KeyTurnsIt());
    }

    [Theory]
    [InlineData(0, 0.6f, true)]
    [InlineData(7.3f, 0.6f, true)]
    [InlineData(7.3f, 0.75f, false)]
    public void A_near_miss_is_forgiven_a_little_more_widely_on_any_turn(float travel, float centimetres, bool finds)
    {
        using var game = Cove("""<list play="1">lifebuoy kite</list>""");
        var lifebuoy = ComeRoundTo(game, "lifebuoy", travel);
        var box = lifebuoy.ScreenRect;

        // Centimetres become pixels at 2.54 to the inch: at a density of 96, 0.6 is about 23
        // pixels left of the item's box and 0.75 about 28.
        game.Player.Click(new Vector2(box.X - centimetres * Screen.Density / 2.54f, box.Center.Y));

        Assert.Equal((finds, finds ? 0 : 1), (lifebuoy.Require<PickItem>().isPick, Search.Logic.countPress));
    }

    [Theory]
    [InlineData("lifebuoy", 0)]
    [InlineData("kite", 7.3f)]
    [InlineData("seal", 11)]
    public void An_entrance_is_walked_towards_on_any_turn_without_showing_an_edge(string name, float travel)
    {
        using var game = Cove($"""<item name="{name}" entrance="yes" />""");
        var entrance = ComeRoundTo(game, name, travel);
        // Drags by the difference between the wanted and the present place, so the entrance starts
        // at four fifths of the screen's width and has to be walked towards.
        game.Player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(Screen.Width * 0.8f - entrance.Position.X, 0));
        var (view, width) = (game.Find("LevelPanel").ScreenRect, entrance.ScreenRect.Width);
        game.FrameEnded = () =>
        {
            AssertCovered(view, game.Find("backdrop").SelfAndDescendants().Select(copy => copy.ScreenRect));
            Assert.True(view.Contains(entrance.Position));
        };

        game.Player.TakeEntrance();
        // The walk has to be all but finished at 1.9 seconds, which leaves 0.3 for the end screen
        // to appear.
        game.Wait(1.9f);

        Assert.Equal(view.Center.X, entrance.Position.X, 2f);
        Assert.True(entrance.ScreenRect.Width > 1.8f * width);
        game.Until(() => game.Shows("EndScreen"), seconds: 0.3f);
    }

    static Playtest Cove(string play) => Playtest.At("Cove", options: new PlaytestOptions
    {
        BeforeStart = world => world.Library.Replace("Images/Cove/play", $"""<play panorama="yes">{play}</play>"""),
    });

    /// <summary>
    /// Turns right for the given time, then drags the item to two fifths of the screen's width.
    /// Zero seconds leaves it on the first turn.
    /// </summary>
    static Node ComeRoundTo(Playtest game, string name, float travelSeconds)
    {
        game.Player.Hold(Key.Right);
        game.Wait(travelSeconds);
        game.Player.LetGo(Key.Right);
        var item = Search.Item(name);
        game.Player.BringIntoView(item);
        game.Player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(Screen.Width * 0.4f - item.Position.X, 0));
        return item;
    }

    /// <summary>
    /// Sweeps from the left edge and extends the covered stretch with each copy that begins inside
    /// it. For a view from 0 to 1280, copies at -300 to 700 and 700 to 1700 reach 1700 and pass; if
    /// the second began at 710, the sweep would stay at 700 and fail.
    /// </summary>
    static void AssertCovered(Rect view, IEnumerable<Rect> copies)
    {
        var reached = view.X;
        foreach (var copy in copies.OrderBy(copy => copy.X))
        {
            Assert.True(copy.Y <= view.Y + 0.1f && copy.Top >= view.Top - 0.1f, $"{copy} is not as tall as {view}");
            if (copy.X <= reached) reached = Math.Max(reached, copy.Right);
        }

        Assert.True(reached >= view.Right, $"There is a gap at {reached}");
    }
}
