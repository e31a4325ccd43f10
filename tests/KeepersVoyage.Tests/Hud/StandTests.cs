/*
 * Checks the stand of keepsakes and the chests that fill it, on the map, in its own panel and in
 * the row on the end screen. A win or an opening of the stand pays the slots that are due, and the
 * payment is remembered in the saved data, which several tests prepare, delete or read to tell a
 * first payment from a repeated one. Timed slots go further and start a new play, directly or
 * through the mode panel. Slots and rows are found by node names built from the location and the
 * reward.
 */
using StandItemType = KeepersVoyage.Game.StandItemController.StandItemType;

namespace KeepersVoyage.Tests;

public sealed class StandTests
{
    [Fact]
    public void Each_kind_of_slot_pays_once_across_restarts()
    {
        using var game = Playtest.At("Workshop");

        // The first win earns three kinds at once, the second only the chest for finishing twice,
        // and the third nothing. `ChestsOfOnePlay` restarts the game in between, so only saved
        // data can prevent a second payment.
        Assert.Equal([StandItemType.FirstPass, StandItemType.ThreeStars, StandItemType.Timer], ChestsOfOnePlay(game));
        Assert.Equal([StandItemType.SecondPass], ChestsOfOnePlay(game));
        Assert.Empty(ChestsOfOnePlay(game));
    }

    [Fact]
    public void A_chest_hides_its_artefact_until_it_has_been_opened()
    {
        using var game = Playtest.At("Workshop");
        game.Win();
        var slot = game.Find("Stand_Workshop_keepsake").Require<Image>();
        Assert.False(slot.Enabled);

        game.Player.OpenChests();

        Assert.Equal((true, "Workshop_keepsake", false), (slot.Enabled, slot.Sprite?.Name, game.Shows("WaitingChest")));
        // The slot for finishing twice is not earned by one win, so it must still show a closed
        // chest.
        Assert.Equal("lootbox_common", game.Find("Stand_Workshop_float").Require<Image>().Sprite?.Name);
    }

    [Fact]
    public void On_the_map_a_slot_pays_without_a_panel_and_only_once()
    {
        using var game = Playtest.OnMap(HudPlay.Reaching("Market"));

        game.Player.OpenStand();
        Assert.True(game.Find("Stand_ShipCabin_keepsake").Require<Image>() is { Enabled: true, Sprite.Name: "ShipCabin_keepsake" });
        // Market has been reached but not finished, so the reward of the location before it is
        // paid and the one tied to a later location is not.
        Assert.Equal((true, false), (GameData.HasKey("location_SeaChart_unlocked"), GameData.HasKey("location_Postcard_unlocked")));

        // With the key deleted, a second payment would write it again and so be noticed.
        GameData.DeleteKey("location_SeaChart_unlocked");
        game.Player.CloseDialog("MainStandPanel");
        game.Player.OpenStand();
        Assert.False(GameData.HasKey("location_SeaChart_unlocked"));
    }

    [Fact]
    public void Only_places_that_were_reached_or_unlocked_can_be_visited()
    {
        using var game = Playtest.OnMap(new() { Prepare = () => GameData.SetInt("location_Postcard_unlocked", 1) });
        game.Player.OpenStand();

        var rows = game.Find("MainStandPanel").GetAllInChildren<StandRowManager>();
        Assert.Equal(game.App.GetEachLocationsName().Where(game.App.ShowEndscreen), rows.Select(row => row.levelName));
        // Workshop is open from the start and Postcard through its saved key, though the locations
        // between them are not.
        Assert.Equal(["Workshop", "Postcard"], rows.Where(row => !row.locked).Select(row => row.levelName));

        game.Player.Click("Stand_Harbour_medal");
        Assert.Equal(LanguageController.Instance.GetString("level_locked"), game.TextOf("Dialog/Box/BigText"));
    }

    [Fact]
    public void The_chest_that_unlocks_a_bonus_puzzle_opens_its_row_at_once()
    {
        using var game = Playtest.OnMap(HudPlay.Reaching("Market"));

        game.Player.OpenStand();

        // Opening the stand pays the chest that unlocks SeaChart, so its row must take up the new
        // state in that same opening and not in the next.
        Assert.False(game.Find("Shelf_SeaChart/Row").Require<StandRowManager>().locked);
        Assert.False(game.Find("Stand_SeaChart_keepsake").Require<StandItemController>().locked);
    }

    [Fact]
    public void A_timed_slot_names_its_time_and_starts_the_countdown_in_the_default_mode()
    {
        using var game = Playtest.OnMap(HudPlay.Reaching("Harbour"));
        // A mode other than the default is set first; otherwise the change back, seen below in the
        // live `GameLogicFind`, would prove nothing.
        game.App.gameType = GameType.JigsawPuzzle;
        game.Player.OpenStand();

        Assert.Equal("01:05", game.TextOf("Stand_Workshop_pennant/Badge/Time"));
        // Changing the time after the badge was drawn shows that the dialog takes it from the slot
        // at the click: 90 seconds read as 01:30.
        game.Find("Stand_Workshop_pennant").Require<StandItemController>().time = 90;
        game.Player.Click("Stand_Workshop_pennant");
        Assert.Contains("01:30", game.TextOf("StandConfirmDialog/Box/Info"));
        game.Player.Click("StandConfirmDialog/Box/Row/Play");
        game.WaitForScene("Workshop");

        Assert.True(GameLogicFind.Instance is { isTimer: true });
        Assert.True(game.App.forceLoadMap);
        Assert.Contains("{From, Map Stand}", Assert.Single(game.Events("ReplayLevel")));
    }

    /// <remarks>A quick first finish earns every chest but the one for finishing twice, which stands between two that glow.</remarks>
    [Theory]
    [InlineData("ShipCabin", GameType.FindObjectByImage)]
    [InlineData("Attic", GameType.Pair)]
    public void On_the_end_screen_only_the_chests_earned_in_this_play_glow(string location, GameType mode)
    {
        using var game = Playtest.At(location, mode, HudPlay.Reaching(location));
        game.Win();
        game.Wait(1);

        var slots = game.Find("StandInLinePanel").GetAllInChildren<StandItemController>();
        Assert.Equal([true, false, true, true], slots.Select(slot => slot.completed));
        // A slot without a `WaitingChest` child counts as one that shows no chest.
        Assert.Equal(slots.Select(slot => slot.completed), slots.Select(slot => slot.Node.Child("WaitingChest")?.ActiveSelf == true));

        // The rays turn, so their reach is half their own width, not half their bounding box's.
        var glows = Node.AllActive().Where(node => node.Name == "Rays")
            .Select(rays => (rays.ScreenRect.Center, Reach: rays.Width / 2 * (rays.GetInParents<Canvas>()?.ScaleFactor ?? 1))).ToList();
        Assert.Equal(3, glows.Count);
        // Half a pixel is allowed for rounding where the rays just touch an unearned slot.
        foreach (var unearned in slots.Where(slot => !slot.completed).Select(slot => slot.Node.ScreenRect))
            Assert.All(glows, glow => Assert.True(Distance(glow.Center, unearned) >= glow.Reach - 0.5f, $"{glow} shines on {unearned}"));

        // Zero inside the rectangle, otherwise the distance to its nearest edge or corner. For a
        // rectangle from (10, 10) to (20, 20) and the point (5, 25), both axes give 5, so the
        // result is about 7.07.
        static float Distance(Vector2 point, Rect rect) =>
            Vector2.Max(Vector2.Zero, Vector2.Max(rect.Min - point, point - rect.Max)).Length();
    }

    [Fact]
    public void A_chest_of_preview_hints_says_how_many_it_held_and_the_supply_stays_unlimited()
    {
        using var game = Playtest.At("Workshop");
        // The end screen's slots are hidden during play, hence the search among inactive nodes.
        // The chest must be swapped before the win that pays it.
        var slot = game.Find("DialogCanvas").GetAllInChildren<StandItemController>(includeInactive: true)[0];
        var hints = new Award(GameSettings.AwardType.PreviewHints, "3", "", "Images/Hud/scope");
        // The second award differs from the first only in its type, and it must not get a card of
        // its own.
        slot.lootbox = Assert.IsType<Lootbox>(slot.lootbox) with { Awards = [hints, hints with { Type = (GameSettings.AwardType)1 }] };
        var screen = game.Win();

        game.Player.Click("WaitingChest");
        game.Until(() => screen.lootboxReadyToSkip);

        Assert.Equal(("Previews: +3", "scope"), (game.TextOf("AwardItem"), game.Find("Award/Picture").Require<Image>().Sprite?.Name));
        Assert.False(screen.awardItems[1]?.ActiveSelf);
        Assert.Equal(QelPlayer.Unlimited, game.App.qelPlayer.FeaturePreviewHint);
    }

    [Fact]
    public void A_chest_that_turns_up_on_the_end_screens_stand_opens_over_it()
    {
        using var game = Playtest.At("Workshop", options: HudPlay.Reaching("ShipCabin"));
        var screen = game.Win();
        // The end screen's own chests are opened first, so the chest clicked next can only be one
        // that the full stand brought up.
        game.Player.OpenChests();
        game.Player.Click("StandButton");

        game.Player.Click("Stand_Harbour_keepsake/WaitingChest");
        game.Until(() => screen.lootboxReadyToSkip);
        // What lies at the middle of the screen must belong to the chest overlay, or clicks would
        // go to the stand behind it.
        Assert.True(Input.HitAt(Screen.Size / 2)?.IsWithin(screen.lootboxOverlayPanel));

        game.Player.OpenChests();
        game.Player.CloseDialog("MainStandPanel");
        // Closing the stand has to hand the keys back to the end screen, not leave them without a
        // dialog.
        Assert.Same(screen.Node, KeyInputManager.Instance.currentActiveDialog);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_modes_on_a_timed_slot_hands_its_countdown_to_the_mode_panel(bool onMap)
    {
        var options = HudPlay.Reaching("Harbour") with { Settings = new Config { haveModes = true } };
        using var game = onMap ? Playtest.OnMap(options) : Playtest.At("Workshop", options: options);
        if (onMap)
        {
            game.Player.OpenStand();
        }
        else
        {
            game.Win();
            game.Player.CollectRewards();
        }

        var slot = game.Find("Stand_Workshop_pennant").Require<StandItemController>();
        game.Player.Click(slot.Node);
        game.Wait(1);

        Assert.Equal((true, false, false), (game.Shows("ModePanel"), game.Shows("MainStandPanel"), game.Shows("EndScreen")));
        // The slot does not load the location itself but leaves its time in the saved data under
        // `timer`, while the mode panel waits for a choice.
        Assert.Equal(slot.time, GameData.GetInt("timer"));
    }

    /// <summary>
    /// The types are read before the chests are opened and the restart replaces the screen. It ends
    /// in the Workshop again, so calls can follow one another.
    /// </summary>
    static List<StandItemType> ChestsOfOnePlay(Playtest game)
    {
        var chests = game.Win().lootboxes.ConvertAll(chest => chest.Type);
        game.Player.OpenChests();
        game.Restart();
        game.GoTo("Workshop");
        return chests;
    }
}
