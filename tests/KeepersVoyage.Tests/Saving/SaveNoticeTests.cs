namespace KeepersVoyage.Tests;

/// <summary>What the player sees of a save that fails, mends or has to begin anew.</summary>
public sealed class SaveNoticeTests
{
    const string Notice = "SaveNoticeCanvas/SaveNotice";

    [Fact]
    public void A_disk_that_refuses_the_save_is_told_once_the_quit_dialog_claims_nothing_and_the_mend_is_told_when_no_dialog_hides_it()
    {
        var full = true;
        using var game = Playtest.OnMap(new PlaytestOptions
        {
            BeforeStart = world => world.Provide<IFiles>(
                new FaultyFiles(World.Service<IFiles>()) { Fails = (_, operation) => full && operation == nameof(IFiles.Write) }),
            ExpectedErrors = ["(GameData)", "Cannot write"],
        });

        Assert.Equal("Your progress is not being saved", game.TextOf($"{Notice}/Title"));
        Assert.Equal(game.DataFolder, game.TextOf($"{Notice}/Where"));
        Assert.Equal("The game could not save your latest progress. If you leave now, it may be lost.", QuitDialogSays(game));

        game.Player.Click(Notice);
        game.GoTo(Voyage.Map);
        game.Wait(SaveNoticeBoard.ShownSeconds / 2);
        Assert.False(game.Shows(Notice));

        full = false;
        game.Player.OpenMenu();
        GameData.Save();
        game.Wait(1);
        Assert.False(game.Shows(Notice));
        game.Player.CloseDialog("MenuPanel");

        // Good news, under a heading of its own colour, not the warning's red.
        Assert.Equal("Your progress is saved again", game.TextOf($"{Notice}/GoodTitle"));
        Assert.False(game.Shows($"{Notice}/Title"));
        Assert.Equal("Your voyage is saved. The coast will wait for you.", QuitDialogSays(game));
        game.Wait(SaveNoticeBoard.ShownSeconds);
        Assert.False(game.Shows(Notice));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_kept_and_the_player_told_where_in_their_language()
    {
        var folder = Directory.CreateTempSubdirectory("keepers-voyage-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, PhysicalSaveIOSystem.saveFileName), "half a save");
            using var game = Playtest.OnMap(new PlaytestOptions
            {
                DataFolder = folder.FullName, Locale = "de-DE", ExpectedErrors = ["(GameData)"],
            });

            var kept = Path.Combine(folder.FullName, PhysicalSaveIOSystem.saveFileName + ".corrupt");
            Assert.Equal("Eine neue Reise hat begonnen", game.TextOf($"{Notice}/Title"));
            Assert.Equal(kept, game.TextOf($"{Notice}/Where"));
            Assert.Equal("half a save", File.ReadAllText(kept));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("en-US", 1280, 720)]
    [InlineData("de-DE", 800, 450)]
    [InlineData("ja-JP", 1280, 720)]
    [InlineData("ja-JP", 800, 450)]
    [InlineData("en-US", 1024, 768)]
    public void On_the_title_screen_the_notice_leaves_the_games_name_and_the_buttons_in_view(string locale, int width, int height)
    {
        using var game = Playtest.Start(new PlaytestOptions
        {
            Locale = locale,
            Size = new Vector2(width, height),
            BeforeStart = world => world.Provide<IFiles>(
                new FaultyFiles(World.Service<IFiles>()) { Fails = (_, operation) => operation == nameof(IFiles.Write) }),
            ExpectedErrors = ["(GameData)", "Cannot write"],
        });
        game.Player.LeavePromotion();
        game.Wait(2.5f);

        var notice = game.Find(Notice).ScreenRect;
        foreach (var kept in new[] { "TitleCanvas/GameName", "StartButton", "StartMenuButton" })
            Assert.False(notice.Overlaps(game.Find(kept).ScreenRect), $"The notice covers {kept}.");
        Assert.True(new Rect(0, 0, width, height).Contains(notice), "The notice runs off the screen.");
    }

    static string QuitDialogSays(Playtest game)
    {
        game.Player.OpenMenu();
        game.Player.OpenDialog("QuitButton", "ConfirmExitDialog");
        var words = game.TextOf("ConfirmExitDialog/Box/Consequence");
        game.Player.Click("No");
        game.Player.CloseDialog("MenuPanel");
        return words;
    }
}
