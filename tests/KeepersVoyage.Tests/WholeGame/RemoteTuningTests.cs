namespace KeepersVoyage.Tests;

/// <summary>Whatever a remote configuration sends, every location can still be won, and a value out of range gives way to the built-in one.</summary>
static class HostileTuning
{
    /// <summary>Empty, negative, zero, huge, starting late, with an empty pair, with a broken pair, asking the absurd, and no number.</summary>
    public static readonly string[] Values = ["", "-5", "0", "2147483647", "1:0,2:-5", "3:8", "1:6,,2:7", "1:x,2:7", "1:99999", "soon"];

    public const string Location = "Workshop";

    /// <summary>Replays the location with a remote value, wins it, and shows that the win was counted.</summary>
    /// <param name="sound">A value that is fit for this key, and stands.</param>
    public static void Win(
        string key, string value, GameType mode = GameType.FindObject, bool modes = false, string? description = null, string? sound = null)
    {
        var options = new PlaytestOptions
        {
            Settings = new Config { haveModes = modes },
            ExpectedErrors = [key],
            BeforeStart = description is null ? null : world => world.Library.Replace($"Levels/{Location}", description),
            Prepare = () =>
            {
                HelpFunctions.SetPassCountForLevel(Location);
                if (modes) GameData.SetInt($"{Location}_mode{mode}", 1);
            },
        };
        using var game = Playtest.At(Location, mode, options.WithRemote((key, value)));

        Assert.Equal(value == sound ? value : game.App.TAGsManager.GetBuiltInValue(key), HelpFunctions.GetStringConfig(key));
        Assert.NotEmpty(game.Player.Findable);
        game.Player.WinLocation();
        game.Player.FinishLocation();
        Assert.Equal(2, HelpFunctions.GetPassCountForLevel(Location));
    }

    public static TheoryData<string, string> EveryValueOf(params string[] keys)
    {
        var cases = new TheoryData<string, string>();
        foreach (var key in keys)
        {
            foreach (var value in Values) cases.Add(key, value);
        }

        return cases;
    }
}

public sealed class RemoteItemTableTests
{
    public static TheoryData<string, string> Cases => HostileTuning.EveryValueOf(
        TAGsManager.adjustMaxItemsToFind, TAGsManager.adjustMaxItemsToFind_Silhouettes,
        TAGsManager.adjustMaxItemsToFind_Night, TAGsManager.adjustMaxItemsToFind_Differences);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hostile_item_table_leaves_a_list_that_can_be_won(string key, string value)
    {
        var (mode, modes) = key switch
        {
            TAGsManager.adjustMaxItemsToFind_Silhouettes => (GameType.FindObjectByImage, true),
            TAGsManager.adjustMaxItemsToFind_Night => (GameType.DarkMode, true),
            TAGsManager.adjustMaxItemsToFind_Differences => (GameType.Difference, false),
            _ => (GameType.FindObject, false),
        };
        HostileTuning.Win(key, value, mode, modes);
    }
}

public sealed class RemoteItemCountTests
{
    [Theory]
    [InlineData(GameType.FindObject, "", "1:500", 11, true)]
    [InlineData(GameType.FindObject, "", "1:40", 40, false)]
    [InlineData(GameType.Difference, "_Differences", "1:500", 5, true)]
    public void A_remote_count_beyond_what_the_location_offers_gives_way_to_the_built_in_one(
        GameType mode, string kind, string table, int count, bool givesWay)
    {
        // The fifth play, past the designer's lists, where the table alone decides.
        var options = new PlaytestOptions
        {
            ExpectedErrors = ["which offers"],
            Prepare = () => GameData.SetInt("FindGame" + HostileTuning.Location, 4),
        };
        using var game = Playtest.At(HostileTuning.Location, mode, options.WithRemote((TAGsManager.adjustMaxItemsToFind + kind, table)));

        Assert.Equal(count, GameLogicFind.Live?.itemsToFind);
        Assert.Equal(givesWay, game.Logged("which offers"));
    }
}

public sealed class RemoteDecoyTableTests
{
    /// <summary>Without a decoy limit of its own, the location takes the remote one.</summary>
    const string Description = """<scene name="Workshop" game_type="list" itemScore="1000" items_to_find="6" />""";

    public static TheoryData<string, string> Cases =>
        HostileTuning.EveryValueOf(TAGsManager.adjustInactiveLimit, TAGsManager.adjustInactiveLimit_Differences);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hostile_decoy_table_leaves_a_list_that_can_be_won(string key, string value)
    {
        var differences = key == TAGsManager.adjustInactiveLimit_Differences;
        // Decoys may start late: the plays before take the built-in budget.
        HostileTuning.Win(key, value, differences ? GameType.Difference : GameType.FindObject, differences, Description, sound: "3:8");
    }
}

public sealed class RemoteFlowTuningTests
{
    static readonly string[] Tables =
    [
        TAGsManager.adjustMaxItemsToFind, TAGsManager.adjustMaxItemsToFind_Differences, TAGsManager.adjustMaxItemsToFind_Silhouettes,
        TAGsManager.adjustMaxItemsToFind_Night, TAGsManager.adjustInactiveLimit, TAGsManager.adjustInactiveLimit_Differences,
    ];

    /// <summary>Every other key that the game registers: prompts, gates, stars, ads, reminders and the gallery.</summary>
    static string[] Others => [.. typeof(TAGsManager).GetFields().Where(constant => constant.IsLiteral).Select(constant => (string)constant.GetRawConstantValue()!)
        .Except([.. Tables, TAGsManager.feature_collectibleItemsAchievements])];

    public static TheoryData<string> Values => [.. HostileTuning.Values];

    [Theory]
    [MemberData(nameof(Values))]
    public void With_every_other_key_hostile_the_first_location_is_won_and_the_route_goes_on(string value)
    {
        var remote = Others.Select(key => (key, value)).ToArray();
        using var game = Playtest.At(HostileTuning.Location, options: new PlaytestOptions { ExpectedErrors = ["TAGsManager", "varRequiredPreviousStars"] }.WithRemote(remote));

        game.Player.WinLocation();
        game.Player.FinishLocation();
        if (game.Scene != "Harbour") game.Player.OpenLocation("Harbour");

        Assert.Equal(1, HelpFunctions.GetPassCountForLevel(HostileTuning.Location));
        Assert.InRange(game.App.GetRequiredStarsForLevel("Harbour"), 0, GameSettings.starsMax);
        Assert.True(HelpFunctions.GetFloatConfig(TAGsManager.starsDifficulty) > 0);
        Assert.True(HelpFunctions.GetStarsForLevel(HostileTuning.Location) > 0);
    }
}
