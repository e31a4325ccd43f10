using static KeepersVoyage.Game.GameSettings;

namespace KeepersVoyage.Tests;

public class ActionTests
{
    const string Swing = """
        <object name="bird" x="0" y="0" waits="yes" once="yes"><turn dt="1" rotate="90" /></object>
        <scriptGroup name="purse" members="coin" />
        """;

    /// <summary>
    /// Actions, written as "type actor name=value" and divided by commas, and what the scene is like three seconds later.
    /// </summary>
    static readonly Dictionary<string, Func<Playtest, bool>> Effects = new()
    {
        ["hide coin"] = game => game.Alpha("coin") + game.Alpha("coin_shading") == 0 && Item(game).type == ItemType.latent,
        ["show coin delay=2, hide coin delay=1"] = game => game.Alpha("coin") == 1 && Item(game).type == ItemType.passive && Tappable(game),
        ["hide coin, shownotinteractable coin delay=1"] = game => game.Alpha("coin") == 1 && !Tappable(game),
        ["activate coin, opacity coin alpha=0.5"] = game =>
            game.Alpha("coin") == 0.5f && Item(game).type == ItemType.active && Tappable(game),
        ["hide slot_a"] = game => Slot(game).type == ItemType.latent,
        ["rotate door angle=90"] = game => game.Find("door").Angle == 270,
        ["moveby door x=240 y=135"] = game =>
            Vector2.Distance(game.Find("door").AnchoredPosition / Art(game).Size, new(0.1f, -0.1f)) < 0.001f,
        ["activate coin"] = game => game.Player.Findable is [{ Name: "coin" }] && Panel.WordsCount == 1,
        ["activate coin, deactivate coin"] = game => Panel.WordsCount == 0 && !Tappable(game),
        ["activate purse"] = game => Item(game).type == ItemType.active,
        ["activate purse, deactivate purse delay=1"] = game => Item(game).type == ItemType.passive,
        ["deactivate slot_a"] = game => !Slot(game).IsOpen,
        ["deactivate slot_a, activate slot_a"] = game => Slot(game).IsOpen && Hands.PointOn(Slot(game).Node) is not null,
        ["activate coin, sethidden coin"] = game => Item(game).isHidden && Entry.isHidden,
        ["activate coin, sethidden coin, setnothidden coin"] = game => !Item(game).isHidden && !Entry.isHidden,
        ["selectitemtohint door"] = game => GameLogicFind.Instance?.selectedItemToHint == game.Find("door"),
        ["torepo a"] = game =>
            RepositoryCatcher.Instance?.IsObjectInRepo("a") == true && !game.Shows("Cell0/Lock") && game.Shows("Cell1/Lock"),
        ["start bird"] = game => Math.Abs(game.Find("bird").Angle - 270) < 0.01f && Playroom.Flag("bird"),
        ["start2 bird, stop bird delay=0.5"] = game => game.Find("bird").Angle is > 300 and < 330 && !Playroom.Flag("bird"),
        ["start nothing"] = game => !game.Shows("LoadscreenPanel") && !HelpFunctions.isGamePaused(),
        ["sethint Psst"] = _ => Reads("Psst"),
        ["activate coin, sethint Psst, clearhint"] = _ => !Reads("Psst") && Reads("Coin"),
        ["setimagehint Images/Story/mist"] = _ => ShowsPicture("mist"),
        ["setimagehint Images/Story/mist, clearimagehint"] = _ => !ShowsPicture("mist"),
        ["setextrahint Psst"] = game => game.TextOf("ExtraHintPanel") == "Psst" && Risen(game) == 1,
        ["setextrahint Psst duration=0.5"] = game => Risen(game) == 0,
        ["setextrahint Old duration=1, setextrahint New delay=0.5"] = game => game.TextOf("ExtraHintPanel") == "New",
        ["setextrahint Psst, clearextrahint delay=0.5"] = game => Risen(game) == 0,
        ["lockscreen, setextrahint Psst"] = game => Risen(game) == 0,
        ["zoomtoobject door"] = game => Zoom(game) > 1.3f && Math.Abs(game.Find("door").Position.X - 640) < 20,
        ["zoomrect x=1400 y=400 width=200 height=200"] = game => Math.Abs(game.Find("b").Position.X - 640) < 100 && Zoom(game) > 1.3f,
        ["zoomtoobject door, zoomout delay=0.5 duration=0.5"] = game => Zoom(game) <= 1,
        ["zoomtoobject door, initialzoom delay=0.5"] = game => Zoom(game) <= 1,
        ["zoomtoobject door, scrolltoitem b delay=1.2"] = game => Math.Abs(game.Find("b").Position.X - 640) < 60,
        ["shakedisplay duration=9"] = game => game.Find("LevelPanel").AnchoredPosition != Vector2.Zero,
        ["activate coin, lockscreen"] = game => HelpFunctions.isGamePaused() && View(game).fixScroll && !Tappable(game),
        ["activate coin, lockscreen, unlockscreen"] = game => !HelpFunctions.isGamePaused() && !View(game).fixScroll && Tappable(game),
        ["fixscroll"] = game => View(game).fixScroll && !HelpFunctions.isGamePaused(),
        ["fixscroll, unfixscroll"] = game => !View(game).fixScroll,
        ["stopscenetimer"] = _ => HelpFunctions.isGamePaused(),
        ["runrule called"] = _ => Playroom.Flag("called"),
        ["setflag a, setpersistentflag b, clearflag a"] = _ => !Playroom.Flag("a") && GameData.GetString("b") == "yes",
        ["playsoundfile file=keeper_voice delay=2.8"] = game => Sounding(game, "keeper_voice"),
        ["playsoundloopfile file=page"] = game => Sounding(game, "page"),
        ["playsoundloopfile file=page, stopsound file=page delay=1"] = game => !Sounding(game, "page"),
        ["playbacksound file=music/tide.ogg"] = game => game.App.AudioManager.BackgroundSource is { Clip.Name: "tide", IsPlaying: true },
        ["unlocklocation Cove, unlocklocation Attic, locklocation Attic"] =
            _ => (GameData.GetInt("location_Cove_unlocked"), GameData.GetInt("location_Attic_unlocked", -1)) == (1, 0),
        ["locklocation"] = _ => (GameData.GetInt("location__unlocked", -1), GameData.HasKey("location_go_unlocked")) == (0, false),
        ["messageonmap door message=Hello, messageonmap door message=Hello"] = _ =>
            Node.AllActive().Count(node => node.Name == "Hello") == 1,
        ["completed"] = game => game.Shows("EndScreen"),
        ["checkcompleted"] = game => game.Shows("EndScreen"),
        ["activate coin, checkcompleted"] = game => !game.Shows("EndScreen") && Tappable(game),
        ["start bird, opacity bird alpha=-1"] = game => Math.Abs(game.Find("bird").Angle - 270) < 0.01f && Playroom.Flag("bird"),
        ["torepo a, hide nothing, switchon door, switchoff door, removeitem door, repouncollect a, repoclear, repouncollectall, "
            + "scrolltopoint x=100 y=100, modifyemitter door, scriptingmode, exitscriptingmode, nonsense door, none door, setflag on"] =
            game => Playroom.Flag("on") && game.Shows("door") && RepositoryCatcher.Instance?.IsObjectInRepo("a") == true,
    };

    public static TheoryData<string> Cases => [.. Effects.Keys];

    static TextPanelWorker Panel => Assert.IsType<TextPanelWorker>(GameLogicFind.Instance?.Panel);

    static TaskObjectScript Entry => Assert.Single(Panel.Node.GetAllInChildren<TaskObjectScript>());

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_action_has_its_effect(string actions)
    {
        using var game = Playroom.Doing(string.Concat(actions.Split(", ").Select(AsXml)), Swing);

        game.Wait(3);

        Assert.True(Effects[actions](game));
    }

    [Theory]
    [InlineData("hide coin", 15)]
    [InlineData("hide coin duration=0", 1)]
    [InlineData("opacity coin alpha=0.5 duration=0.5", 30)]
    [InlineData("moveby door x=100 y=50", 60)]
    public void A_fade_or_a_move_takes_sixty_steps_to_the_second_and_a_frame_to_each_step(string action, int steps)
    {
        using var game = Playroom.Doing(AsXml(action));
        var node = game.Find(action.Split(' ')[1]);
        var seen = new List<(float, Vector2)>();

        for (var frame = 0; frame < steps + 5; frame++, game.Frames()) seen.Add((node.Require<Image>().Alpha, node.AnchoredPosition));

        Assert.Equal(steps, seen.Zip(seen.Skip(1)).Count(pair => pair.First != pair.Second));
    }

    [Theory]
    [InlineData("6", "Workshop", "6")]
    [InlineData("6", "CliffPath", "7")]
    [InlineData("2", "Workshop", "2")]
    public void Opening_a_location_advances_the_route_only_to_its_next_point(string step, string location, string stepAfter)
    {
        using var game =
            Playroom.Doing(AsXml($"opentarget {location}"), options: new() { Prepare = () => AppController.Instance.CurrentStep = step });

        game.WaitForScene(location);

        Assert.Equal((stepAfter, 1), (game.App.CurrentStep, HelpFunctions.GetStarsForLevel(Playroom.Location)));
    }

    [Fact]
    public void Of_another_scenes_actions_only_a_prompt_inventory_action_still_runs()
    {
        using var game = Playroom.Open();

        foreach (var action in new[] { "torepo a delay=1", "torepo b delay=3", "setflag stray" })
            GamePlayManager.Instance.DoAction(new GPAct(new GPAction(System.Xml.Linq.XElement.Parse(AsXml(action))), null), "Harbour");
        game.Wait(4);

        Assert.Equal(["a"], RepositoryCatcher.Instance?.repoItemsName.Select(key => key.Name));
        Assert.False(Playroom.Flag("stray"));
    }

    [Fact]
    public void A_group_fades_in_runs_and_reports_once_when_its_last_member_ends()
    {
        using var game = Playroom.Doing(AsXml("show pair duration=0.5"), Swing + """
            <object name="door" x="0" y="0" waits="yes" once="yes"><slide dt="2" dx="50" dy="0" /></object>
            <scriptGroup name="pair" members="bird door" />
            """);
        game.Frames(3);
        Assert.InRange(game.Alpha("door"), 0.01f, 0.2f);

        game.Wait(2);
        Assert.False(Playroom.Flag("pair") || Playroom.Flag("bird"));
        game.Wait(1);
        Assert.True(Playroom.Flag("pair"));

        GamePlayManager.Instance.ClearFlag("pair");
        Playroom.Call("go");
        game.Wait(4);
        Assert.False(Playroom.Flag("pair"));
    }

    static string AsXml(string action)
    {
        var words = action.Split(' ');
        var attributes = words.Skip(1)
            .Select(word => word.Split('=') is [var name, var value] ? $"{name}=\"{value}\"" : $"actor=\"{word}\"");
        return $"<action type=\"{words[0]}\" {string.Join(' ', attributes)} />";
    }

    static PickItem Item(Playtest game) => game.Find("coin").Require<PickItem>();

    static bool Tappable(Playtest game) => Hands.PointOn(game.Find("coin")) is not null;

    static PlaceKeysController Slot(Playtest game) => game.Find("slot_a").Require<PlaceKeysController>();

    static Node Art(Playtest game) => game.Find("BackgroundArt");

    static ZoomCanvas View(Playtest game) => game.Find("LevelCanvas").Require<ZoomCanvas>();

    static float Zoom(Playtest game) => game.Find("LevelCanvas").Require<CanvasScaler>().ScaleFactor;

    static float Risen(Playtest game) => game.Find("ExtraHintPanel").AnchoredPosition.Y / game.Find("ExtraHintPanel").Height;

    static bool Reads(string text) => Panel.Node.GetAllInChildren<Label>().Any(label => label.Enabled && label.Text == text);

    static bool ShowsPicture(string name) => Panel.Node.GetAllInChildren<Image>().Any(image => image.Enabled && image.Sprite?.Name == name);

    static bool Sounding(Playtest game, string clip) =>
        game.App.AudioManager.SpecificSource.Any(source => source is { IsPlaying: true } && source.Clip?.Name == clip);
}
