/*
 * Checks how the game reads its catalogue of locations: the parameters in a scene description, the
 * places that the game map gives them, and the log lines that faulty data leaves behind. Two
 * theories parse a single description through Read and need no running game. The others start a
 * game with Playtest, often on a small voyage written in the test itself, and question the running
 * controller. Tests with faulty data name the errors they expect in the options, before the game
 * starts.
 */
using System.Xml.Linq;
using static KeepersVoyage.Game.GameSettings;

namespace KeepersVoyage.Tests;

public class CatalogueTests
{
    /// <summary>
    /// A row is split at its spaces and each part is read as a type of its own. "4 Jigsaw keys "
    /// therefore gives four values, 4, Jigsaw, keys and the empty text after the last space, and
    /// all of them fall to Other. Case matters: jigsaw is known, Jigsaw is not.
    /// </summary>
    [Theory]
    [InlineData("list night 0 contour 1", LevelType.Find)]
    [InlineData("pairs 2", LevelType.FindPair)]
    [InlineData("differences diff 3", LevelType.Difference)]
    [InlineData("rotation swapable_square 5 jigsaw_rotation", LevelType.Puzzle)]
    [InlineData("jigsaw big_jigsaw", LevelType.Jigsaw)]
    [InlineData("4 Jigsaw keys ", LevelType.Other)]
    public void A_game_type_names_what_the_location_is_built_for(string spellings, LevelType expected) =>
        Assert.All(spellings.Split(' '), type => Assert.Equal(expected, Read($"<scene game_type='{type}' />").LevelType));

    /// <summary>
    /// With neither source the defaults are true and -1. The attribute is accepted as drawinactive
    /// and as drawInactive, 'yes' does not count as on, and a number may carry spaces and a plus
    /// sign. In the last row the attributes 1 and 9 beat the elements 0 and 4.
    /// </summary>
    [Theory]
    [InlineData("<scene />", true, -1)]
    [InlineData("<scene drawinactive='0' items_to_find=' +7 ' />", false, 7)]
    [InlineData("<scene drawInactive='yes' />", false, -1)]
    [InlineData("<scene><drawInactive value='0' /><items_to_find count='4' /></scene>", false, 4)]
    [InlineData("<scene drawInactive='1' items_to_find='9'><drawInactive value='0' /><items_to_find count='4' /></scene>", true, 9)]
    public void An_attribute_of_the_scene_wins_over_an_element(string description, bool drawsDecoys, int itemsToFind)
    {
        var parameters = Read(description);

        Assert.Equal((drawsDecoys, itemsToFind), (parameters.DrawInactive, parameters.ItemsToFind));
    }

    [Fact]
    public void Each_fault_in_the_data_gives_one_line_with_file_and_place_and_the_rest_loads()
    {
        var options = SmallVoyage.With(
            (SmallVoyage.Map, """
                <map>
                  <location name='Attic' pass='two' />
                  <location name='Cove' />
                  <location name='Attic' />
                  <location name='Market' />
                </map>
                """),
            ("Levels/Attic", "<scene name='Attic'\n baseTime='1.5' itemScore='50' />"),
            ("Levels/Cove", "<scene name='Cove'>"),
            SmallVoyage.RouteThrough("Attic"));
        using var game = Playtest.Start(options with { ExpectedErrors = ["In: "] });

        // Asked twice on purpose: the unreadable pass gives 0 both times, yet adds only one line
        // to the four checked below.
        Assert.Equal([0, 0], [game.App.GetPassForLevel("Attic"), game.App.GetPassForLevel("Attic")]);
        // Cove and the second Attic drop out but still use up places 1 and 2, so Market keeps
        // index 3.
        Assert.Equal([("Attic", 0), ("Market", 3)], game.App.LevelsData.Select(level => (level.Key, level.Value.LevelIndex)));
        // A bad attribute costs only itself: baseTime falls back to -1 while itemScore beside it
        // is still read.
        Assert.Equal((-1, 50), (game.App.LevelsData["Attic"].BaseTime, game.App.LevelsData["Attic"].ItemScore));
        Assert.Collection(
            game.Errors(),
            line => Assert.Matches("Levels/Attic .*baseTime.* Line 2", line),
            line => Assert.Matches("Levels/Cove .* Line 1", line),
            line => Assert.Matches("gamemap .*Attic.* Line 4", line),
            line => Assert.Matches("gamemap .*pass.* Line 2", line));
    }

    [Fact]
    public void A_broken_game_map_is_logged_once_and_leaves_the_catalogue_empty()
    {
        // The location is never closed, so the map is not well-formed and no part of it can be
        // used.
        using var game = Playtest.Start(SmallVoyage.With((SmallVoyage.Map, "<map><location name='Workshop'></map>")) with
        {
            ExpectedErrors = ["gamemap"],
        });

        Assert.Equal((0, 0), (game.App.LevelsData.Count, game.App.LocationCount));
        // The second word of the log line is the path of the data. Comparing with a list of one
        // also shows that there is no second line.
        Assert.Equal(["Images/Map/gamemap"], game.Errors().Select(line => line.Split(' ')[1]));
    }

    [Fact]
    public void A_location_without_a_record_keeps_its_place_on_the_map_and_each_ask_for_it_is_logged()
    {
        // Nowhere is on the map but has no scene description. The differing spellings of bridge
        // and auto_welldone serve the checks on case further down.
        var options = SmallVoyage.With(
            (SmallVoyage.Map, """
                <map>
                  <location name='Attic' bridge='Yes' />
                  <location name='Nowhere' pass='2' />
                  <location name='Market' bridge='yes' />
                </map>
                """),
            ("Levels/Attic", "<scene auto_welldone='No' />"),
            ("Levels/Market", "<scene auto_welldone='false'><name>Stalls</name></scene>"),
            SmallVoyage.RouteThrough("Attic"));
        using var game = Playtest.Start(options with { ExpectedErrors = ["AppCtrl: getLevelParameters failed"] });

        Assert.Equal([("Attic", 0), ("Market", 2)], game.App.LevelsData.Select(level => (level.Key, level.Value.LevelIndex)));
        // The name is still found by its place, but the index falls to -1 and the pass to 0,
        // although the map says 2.
        Assert.Equal(("Nowhere", -1, -1, 0), (game.App.GetLevelNameByIndex(1), game.App.GetIndexByLevelName("Nowhere"),
            game.App.GetIndexByLevelName("Nowhere"), game.App.GetPassForLevel("Nowhere")));
        // Three asks by name, two for the index and one for the pass, give three lines. An answer
        // kept after the first failure would give fewer.
        Assert.Equal(3, game.Errors().Count);
        Assert.Null(game.App.GetLevelParameters(""));
        Assert.Equal((false, -1), (LevelParameters.Unknown.DrawInactive, LevelParameters.Unknown.RoundToMax));

        // Only the lower-case 'yes' of Market makes it a bridge without an end screen. 'Yes' is
        // not recognised, and a location without a record shows its end screen.
        Assert.Equal([true, true, false], new[] { "Attic", "Nowhere", "Market" }.Select(game.App.ShowEndscreen));
        // 'No' switches the automatic ending off, whereas 'false' leaves it on.
        Assert.Equal([false, true], new[] { "Attic", "Market" }.Select(AppController.ShowAutoWellDoneForLevel));
        Assert.Equal("Stalls", AppController.GetFolderNameForLevel("Market"));
    }

    [Fact]
    public void Scenes_are_numbered_as_the_stage_lists_them_and_the_route_visits_all_but_the_bonus_pictures()
    {
        using var game = Playtest.Start();

        Assert.Equal(Stage.Names, Enumerable.Range(0, HelpFunctions.GetSceneCountInGame()).Select(HelpFunctions.GetSceneName));
        Assert.Equal(Enumerable.Range(0, Stage.Names.Count), Stage.Names.Select(HelpFunctions.GetSceneIndex));
        // The catalogue has to list the locations in the order of the route, with the two bonus
        // pictures at the end, so a location added to one must go to the same place in the other.
        Assert.Equal(game.App.LevelsData.Keys, [.. game.App.route.Select(point => point.location), "SeaChart", "Postcard"]);
    }

    [Theory]
    [InlineData("no", "", false, false)]
    [InlineData("yes", "", false, true)]
    [InlineData("no", "true", false, true)]
    [InlineData("no", "YES", false, false)]
    [InlineData("", "false", false, false)]
    [InlineData("", "yes", true, false)]
    public void The_map_is_skipped_as_the_location_or_the_game_map_says_unless_forced(string map, string own, bool forced, bool skipped)
    {
        // The location's own setting is written for PreMenu because the game still stands in its
        // start scene when it is asked. An own 'true' skips the map even where the game map says
        // no, 'YES' does not, and the forced row overrules an own 'yes'.
        using var game = Playtest.Start(SmallVoyage.With(
            (SmallVoyage.Map, $"<map skip_map='{map}'><location name='Workshop' /></map>"),
            ("Levels/PreMenu", $"<scene skip_map='{own}' />"),
            SmallVoyage.RouteThrough("Workshop")));

        game.App.forceLoadMap = forced;

        Assert.Equal(skipped, game.App.IsSkipMap);
    }

    [Fact]
    public void Skipping_the_map_on_launch_holds_only_at_the_first_launch()
    {
        using var game = Playtest.Start(new() { Settings = new() { skipMapOnLaunch = true } });
        Assert.True(game.App.IsSkipMap);

        game.Restart();
        Assert.False(game.App.IsSkipMap);

        // Moving on along the route must not bring the launch rule back either.
        game.App.SetCurrentStep();
        Assert.False(game.App.IsSkipMap);
    }

    /// <summary>
    /// The location element is empty and the index is 0, so what the tests see comes from the
    /// description or the defaults. The first element of the document is its root, the scene.
    /// </summary>
    static LevelParameters Read(string description) =>
        LevelParameters.Read(0, new XElement("location"), XDocument.Parse(description).Elements().First());
}
