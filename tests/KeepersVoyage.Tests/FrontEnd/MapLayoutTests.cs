/*
 * Checks by arithmetic on screen rectangles how the map's places, buttons, messages and village
 * popup lie in windows of many shapes. The layout tests start a game for each round of progress,
 * gather every breach into a list of faults and assert once at the end, so one failure names all
 * that is wrong. Places supplies the outlines; Reach and CanBeBroughtClear then work out, without
 * dragging anything, whether a player could move a place free of the buttons. The dimming test
 * compares two screenshots through Lightness instead.
 */
namespace KeepersVoyage.Tests;

/// <summary>Where the places of the map stand against the buttons over it, at sizes from the smallest window to the widest and the tallest.</summary>
public class MapLayoutTests
{
    /// <summary>On the way to the village, with the bonus chart just won; among the places of the east; and with the voyage over.</summary>
    static readonly string[] Reached = ["Market", "SeaCave", ""];

    [Theory]
    [InlineData(800, 450)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 2160)]
    [InlineData(1024, 768)]
    [InlineData(800, 1280)]
    [InlineData(800, 2160)]
    [InlineData(3840, 450)]
    public void No_place_opens_under_a_button_and_each_can_be_brought_clear_of_them(int width, int height)
    {
        // Gathered over all rounds and both scales, so a bad window size is reported whole rather
        // than at its first fault.
        List<string> faults = [];
        foreach (var reached in Reached)
        {
            // Declared inside the loop, so each round's game is disposed before the next one
            // starts with other progress.
            using var game = Playtest.OnMap(new PlaytestOptions
            {
                Size = new Vector2(width, height),
                Prepare = () =>
                {
                    Progress.Reach(reached);
                    GameData.SetInt("location_SeaChart_unlocked", 1);
                    GameData.SetInt("location_Postcard_unlocked", 1);
                },
            });
            // As it opens, before any news of a bonus comes to make way for.
            game.Wait(0.2f);
            var map = game.Find("Map");
            var buttons = game.Find("MapButtons").GetAllInChildren<Button>().Select(button => button.Node.ScreenRect).ToList();
            // Guards the checks below: if this button were missing from the list, overlaps with it
            // would go unnoticed and the test would pass for nothing.
            Assert.Contains(game.Find("PlayPuzzleButton").ScreenRect, buttons);

            foreach (var (name, place) in Places(map))
            {
                // Measured before any change of scale, so it judges the position the map itself
                // chose on opening.
                if (buttons.Exists(place.Overlaps)) faults.Add($"{name} opens under a button, reaching \"{reached}\"");
            }

            var zoom = map.Require<MapZoom>();
            // The smallest scale leaves the least room to drag: a map 1500 px wide over a view of
            // 1280 can shift by only 220 px.
            foreach (var scale in new[] { zoom.currentScale, zoom.minScale })
            {
                map.SetScale(scale);
                // Worked out again after SetScale, since the map's rectangle, and with it the
                // allowed shift, changes with the scale. The outlines are read again below for the
                // same reason.
                var reach = Reach(map.ScreenRect, game.Find("MapView").ScreenRect);
                foreach (var (name, place) in Places(map))
                {
                    if (!CanBeBroughtClear(place, reach, buttons)) faults.Add($"{name} cannot be brought clear at the scale {scale:0.##}");
                }
            }
        }

        // The fault about the scale does not say which progress was reached, so several rounds can
        // add the same line; Distinct leaves one of each.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [InlineData(1280, 720, "en-US")]
    [InlineData(1920, 1080, "de-DE")]
    [InlineData(800, 450, "de-DE")]
    [InlineData(800, 1280, "en-US")]
    [InlineData(3840, 450, "de-DE")]
    [InlineData(800, 2160, "de-DE")]
    public void The_news_of_a_bonus_puzzle_covers_no_place_and_no_button(int width, int height, string language)
    {
        List<string> faults = [];
        // Market is left out here because the news comes up over a place there and the map has to
        // glide away; the next test follows that movement.
        foreach (var reached in new[] { "SeaCave", "" })
        {
            using var game = Playtest.OnMap(new PlaytestOptions
            {
                Size = new Vector2(width, height),
                Locale = language,
                Prepare = () =>
                {
                    Progress.Reach(reached);
                    GameData.SetInt("location_SeaChart_unlocked", 1);
                },
            });
            game.Until(() => game.Shows("PlayPuzzleButtonInfo"), what: "the news of the bonus");
            // The rectangles are read a second after the news first shows, so what moves during
            // that second is not held against the layout.
            game.Wait(1);

            var news = game.Find("PlayPuzzleButtonInfo").ScreenRect;
            var buttons = game.Find("MapButtons").GetAllInChildren<Button>().Select(button => button.Node.ScreenRect).ToList();
            // Contains asks for the whole of the news to be inside the window, where a mere
            // overlap would let it be cut off.
            if (!new Rect(Vector2.Zero, Screen.Size).Contains(news)) faults.Add($"The news at {news} passes the window's edge");
            if (buttons.Exists(news.Overlaps)) faults.Add($"The news at {news} lies over a button, reaching \"{reached}\"");
            foreach (var (name, place) in Places(game.Find("Map")).Where(place => place.Outline.Overlaps(news)))
                faults.Add($"The news at {news} covers {name}, reaching \"{reached}\"");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1280, 720, "en-US")]
    [InlineData(1920, 1080, "de-DE")]
    [InlineData(800, 450, "en-US")]
    [InlineData(800, 1280, "de-DE")]
    public void The_map_glides_by_the_least_that_clears_the_news_and_keeps_in_view_what_was(int width, int height, string language)
    {
        // Back from the Market with the bonus chart won: the news comes up over the Cliff Path's name.
        using var game = Playtest.OnMap(new PlaytestOptions
        {
            Size = new Vector2(width, height),
            Locale = language,
            Prepare = () =>
            {
                Progress.Reach("Market");
                GameData.SetInt("location_SeaChart_unlocked", 1);
            },
        });
        game.Wait(1);
        // Leaving for the Harbour and returning makes this an arrival on the map from play. The
        // nodes are looked up only after the return, so they belong to the map now on screen.
        game.GoTo("Harbour");
        game.GoTo(Voyage.Map);
        var map = game.Find("Map");
        var view = game.Find("MapView").ScreenRect;
        List<float> steps = [];
        var last = map.ScreenRect.Min;
        game.Until(() => game.Shows("PlayPuzzleButtonInfo"), what: "the news of the bonus");
        // Only places wholly in view as the news appears are held to staying there; one already
        // cut by the edge may slide further out.
        var shown = Places(map).Where(place => view.Contains(place.Outline)).Select(place => place.Name).ToList();
        // Read again after the wait: with the older value, any movement during the wait would
        // count as one huge first step.
        last = map.ScreenRect.Min;
        var start = last;
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            // The scale is left alone here, so the travel of the map's corner is the travel of the
            // whole map. One entry is added per frame, 90 in all.
            steps.Add(Vector2.Distance(map.ScreenRect.Min, last));
            last = map.ScreenRect.Min;
        }

        List<string> faults = [];
        var news = game.Find("PlayPuzzleButtonInfo").ScreenRect;
        foreach (var (name, place) in Places(map))
        {
            // Checked after the glide, and for every place, whether or not it was in view at the
            // start.
            if (place.Overlaps(news)) faults.Add($"The news at {news} covers {name}");
            if (shown.Contains(name) && !view.Contains(place)) faults.Add($"{name} was pushed out of view, to {place}");
        }

        // A calm glide: no frame takes more than a tenth of the way, nor a sixth of the way to the news's height.
        var moved = Vector2.Distance(start, last);
        // A move of 200 px allows steps of up to 20 px. For a move of 10 px a tenth would be 1 px,
        // so the floor of 2 px applies.
        if (steps.Max() > Math.Max(moved / 10, 2)) faults.Add($"The map jumped {steps.Max():0} px in a frame of its {moved:0} px");
        // Short moves are exempt: with news 120 px high, only a move of more than 20 px must be
        // spread out. Then the frames that moved the map over half a pixel have to add up to at
        // least 0.4 seconds.
        if (moved > news.Height / 6 && steps.Count(step => step > 0.5f) * Rig.FrameSeconds < 0.4f)
            faults.Add($"The map moved {moved:0} px in {steps.Count(step => step > 0.5f)} frames");

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(800, 1280, "de-DE")]
    [InlineData(800, 2160, "en-US")]
    [InlineData(800, 450, "de-DE")]
    [InlineData(1280, 720, "en-US")]
    [InlineData(1920, 1080, "de-DE")]
    [InlineData(3840, 450, "en-US")]
    public void The_village_opens_whole_in_the_window_with_its_close_button_and_stays_so_as_the_window_changes(
        int width, int height, string language)
    {
        using var game = Playtest.OnMap(new PlaytestOptions { Size = new Vector2(width, height), Locale = language, Prepare = () => Progress.Reach("Market") });
        game.Player.OpenDialog("Village", "BunchPanel");
        game.Wait(1.2f);
        List<string> faults = [];
        // Called once for the opening size and once after the change; both calls add to the same
        // list, and the size in the text tells them apart.
        Check($"{width}x{height}");

        // The window changed while the village is open, from wide to tall or back.
        var (other, otherHeight) = width * 1.2f > height ? (800, 1280) : (1920, 1080);
        // The new shape is the opposite of the first: 1280x720 gives 1536 > 720 and turns to
        // 800x1280, while 800x1280 gives 960 < 1280 and turns to 1920x1080.
        game.Resize(other, otherHeight);
        game.Wait(0.5f);
        Check($"{other}x{otherHeight}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Looks up the window, the card and the places afresh at each call, since rectangles kept
        // from before the resize would describe the old layout.
        void Check(string size)
        {
            var window = new Rect(Vector2.Zero, Screen.Size);
            var card = game.Find("BackImage");
            if (!window.Contains(card.ScreenRect)) faults.Add($"At {size} the village at {card.ScreenRect} passes the window's edge");
            // A missing button is a fault of its own; only when one is found does the next branch
            // have a rectangle to test.
            if (card.GetAllInChildren<Button>().Find(button => button.Node.Name == "Close") is not { } close)
                faults.Add("The village has no close button");
            else if (!window.Contains(close.Node.ScreenRect)) faults.Add($"At {size} the close button at {close.Node.ScreenRect} is out of view");
            // These are looked up under BunchPanel, so it is the popup's buttons that are
            // measured, against the card and not just the window.
            foreach (var member in new[] { "Market", "Greenhouse", "ClockTower" })
            {
                var place = game.Find($"BunchPanel/{member}").ScreenRect;
                if (!card.ScreenRect.Contains(place)) faults.Add($"At {size} {member} at {place} is not on the village's card at {card.ScreenRect}");
            }
        }
    }

    /// <summary>The route's messages on the map: where each is due, and what makes it appear there.</summary>
    static readonly (string Reached, string Message, Action Raise)[] Messages =
    [
        ("Harbour", "Click here to travel on", () => Finish("to_Harbour")),
        ("Market", "The market is in the village", () => Finish("to_Market")),
        ("", "Every place still hides something", () => { }),
    ];

    [Theory]
    [InlineData(800, 450)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1280)]
    [InlineData(1080, 1920)]
    public void A_message_on_the_map_stands_whole_in_the_window_and_clear_of_the_buttons_and_the_other_places(int width, int height)
    {
        List<string> faults = [];
        foreach (var (reached, message, raise) in Messages)
        {
            using var game = Playtest.OnMap(new PlaytestOptions
            {
                Size = new Vector2(width, height),
                Prepare = () =>
                {
                    Progress.Reach(reached);

                    // As the Lantern Room leaves it, once the lamp is lit, for the map to find.
                    if (reached == "") GameData.SetString("homecoming", "yes");
                },
            });
            // Raised once the map is running. For the last message this does nothing, because the
            // homecoming key set during preparation brings it up.
            raise();
            game.Wait(1.5f);

            // The message's node is found by its text, so a change of wording in the game must be
            // repeated in Messages.
            var bubble = game.Find(message).ScreenRect;
            var buttons = game.Find("MapButtons").GetAllInChildren<Button>().Select(button => button.Node.ScreenRect).ToList();
            if (!new Rect(Vector2.Zero, Screen.Size).Contains(bubble)) faults.Add($"\"{message}\" at {bubble} passes the window's edge");
            if (buttons.Exists(bubble.Overlaps)) faults.Add($"\"{message}\" at {bubble} lies under a button");
            // A bubble may touch the place it points at, so that one is dropped from the
            // comparison. Without a target the name is null and excludes nothing.
            var pointedAt = game.Find(message).Require<PopupInfoBubbleManager>().Target?.Name;
            var others = Places(game.Find("Map")).Where(place => place.Name != pointedAt && place.Name != message);
            foreach (var (name, _) in others.Where(place => place.Outline.Overlaps(bubble)))
                faults.Add($"\"{message}\" at {bubble} covers {name}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_dialog_dims_the_message_on_the_map_as_it_dims_the_map()
    {
        using var game = Playtest.OnMap(new PlaytestOptions { Prepare = () => GameData.SetString("homecoming", "yes") });
        game.Wait(1.5f);

        // The dialogs stand in the middle, and the message below the Workshop: what changes at either is the dimming alone.
        var message = game.Find("Every place still hides something").ScreenRect;
        var map = Rect.Around(Screen.Size * new Vector2(0.1f, 0.5f), Screen.Size * 0.1f);
        // Taken before any dialog opens, as the measure for the second picture; both pictures are
        // sampled in the same two rectangles.
        var bright = game.Screenshot();
        game.Player.OpenMenu();
        game.Player.OpenDialog("QuitButton", "ConfirmExitDialog");
        var dimmed = game.Screenshot();

        // Each area is divided by its own earlier lightness, which cancels out its colours: going
        // from 0.6 to 0.24 means it keeps 40% of its light.
        var (messageDimmed, mapDimmed) = (Lightness(dimmed, message) / Lightness(bright, message), Lightness(dimmed, map) / Lightness(bright, map));
        Assert.True(mapDimmed < 0.5f, $"The map keeps {mapDimmed:P0} of its light");
        // The message may keep at most a tenth more than the map: with the map at 40% it must stay
        // under 50%. A bubble drawn over the dimming would keep nearly all of its light.
        Assert.True(messageDimmed < mapDimmed + 0.1f, $"The message keeps {messageDimmed:P0} of its light, the map {mapDimmed:P0}");
    }

    /// <summary>The mean of the red, green and blue of a rectangle of the screen, sampled on a grid.</summary>
    static float Lightness(Texture picture, Rect area)
    {
        // Twelve by twelve gives 144 samples, enough for a mean without reading each pixel.
        const int Steps = 12;
        var sum = 0f;
        for (var i = 0; i < Steps; i++)
        {
            for (var j = 0; j < Steps; j++)
            {
                // The half step puts samples at the centres of the cells, from 1/24 to 23/24 of
                // each side, so none falls on the border.
                var point = area.Min + area.Size * new Vector2((i + 0.5f) / Steps, (j + 0.5f) / Steps);
                var color = picture.ColorAt((int)point.X, (int)point.Y);
                sum += (color.R + color.G + color.B) / 3;
            }
        }

        return sum / (Steps * Steps);
    }

    /// <summary>
    /// Raises the event directly, so a message that waits for the end of a story can be tested
    /// without playing the story.
    /// </summary>
    static void Finish(string story) => GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didScriptFinished, story);

    /// <summary>What a player sees of each place: its porthole, name and tallies, but not the pointer that bobs over it.</summary>
    static IEnumerable<(string Name, Rect Outline)> Places(Node map) =>
        from place in map.Child("SelectLevels")!.Children
        where place.ActiveInHierarchy && place.Name != "BunchPanel"
        let parts = place.Children.Where(part => part.ActiveInHierarchy && part.Name != "Marker").Select(part => part.ScreenRect)
        select (place.Name, parts.Aggregate((outline, part) => outline.Union(part)));

    /// <summary>The shifts on screen that the map's limits allow: it covers its view however it is dragged.</summary>
    static Rect Reach(Rect map, Rect view) => Rect.Between(
        Vector2.Min(view.Max - map.Max, Vector2.Zero),
        Vector2.Max(view.Min - map.Min, Vector2.Zero));

    /// <summary>Whether some allowed shift puts the place wholly on screen and touching no button.</summary>
    static bool CanBeBroughtClear(Rect place, Rect reach, List<Rect> buttons)
    {
        // A shift keeps the place on screen when it lies between -Min and the window's size less
        // Max. A place from 1250 to 1350 in a window 1280 wide needs a shift between -1250 and
        // -70.
        var onScreen = reach.Intersect(Rect.Between(-place.Min, Screen.Size - place.Max));
        // A negative size means the two ranges do not meet. Zero is let through, since it still
        // leaves one shift to try.
        if (onScreen.Width < 0 || onScreen.Height < 0) return false;

        // Each button bars an open box of shifts; if any shift is left, one lies on an edge of those boxes.
        var barred = buttons.Select(button => Rect.Between(button.Min - place.Max, button.Max - place.Min)).ToList();
        // A button from 100 to 200 and a place from 300 to 360 bar the shifts between -260 and
        // -100, so -260 and -100 become candidates. The limits are candidates too, for when no
        // button is near; values outside them are dropped.
        var xs = barred.SelectMany(box => new[] { box.X, box.Right }).Append(onScreen.X).Append(onScreen.Right)
            .Where(x => x >= onScreen.X && x <= onScreen.Right);
        // Made a list because it is walked again for each x, while the candidates for x are walked
        // once.
        var ys = barred.SelectMany(box => new[] { box.Y, box.Top }).Append(onScreen.Y).Append(onScreen.Top)
            .Where(y => y >= onScreen.Y && y <= onScreen.Top).ToList();
        // The comparisons are strict, so a shift on the very edge of a box is allowed: there the
        // place touches the button without covering it. One free pair is enough.
        return xs.Any(x => ys.Any(y => !barred.Exists(box => x > box.X && x < box.Right && y > box.Y && y < box.Top)));
    }
}
