/*
 * Builds a game location out of XML strings and opens it with Playtest. Open does the groundwork
 * by replacing the level, layout, story, rules, key table and play before the game starts. Doing
 * puts the caller's actions into a rule, opens the room and calls that rule; Telling uses Doing to
 * start a story made of the caller's objects. Call and Flag speak to the running GamePlayManager,
 * so they come after one of these.
 */
namespace KeepersVoyage.Tests;

/// <summary>A small made-up location, in the Clock Tower's place, for trying one rule or story at a time.</summary>
static class Playroom
{
    public const string Location = "ClockTower";

    /// <summary>
    /// The table, the play and the tests refer to these names, so a rename has to be made there
    /// too.
    /// </summary>
    const string Layout = """
        <layout width="2400" height="1350">
          <picture name="backdrop" image="shade" x="0" y="0" width="2400" height="1350" />
          <slot name="slot_a" image="glow" x="500" y="400" width="160" height="160" />
          <slot name="slot_b" image="glow" x="1700" y="400" width="160" height="160" />
          <actor name="door" image="nameplate" x="1100" y="300" width="200" height="100" />
          <actor name="bird" image="nameplate" x="1100" y="500" width="200" height="100" />
          <picture name="coin_shading" image="glow" x="1100" y="760" width="200" height="100" />
          <item name="coin" task="Coin" image="nameplate" x="1100" y="750" width="200" height="100" />
          <item name="a" task="A" image="nameplate" x="700" y="750" width="200" height="100" />
          <item name="b" task="B" image="nameplate" x="1500" y="750" width="200" height="100" />
        </layout>
        """;

    /// <summary>
    /// The image of an item is its picture in the bar, and each "in" with a slot and an image gives
    /// the picture for that slot: a turns into "note" in slot_a.
    /// </summary>
    const string Table = """
        <repository>
          <item id="a" image="/Bar/lock"><in slot="slot_a" image="Story/note" /><in image="Story/speech" /><in slot="slot_b" /></item>
          <item id="b" image="/Bar/cell"><in slot="slot_a" image="Story/glow" /><in slot="slot_b" /></item>
        </repository>
        """;

    /// <summary>Nothing is asked for until a rule does so, and running out of items does not end the location.</summary>
    const string UsualRules = """<rule event="didSceneLoad" cancelstd="yes" /><rule event="didFindLastItem" cancelstd="yes" />""";

    /// <summary>
    /// The strings go into the XML as they are and must be well formed; story is a whole document,
    /// while rules and play are put inside a root. The caller disposes the game that is returned.
    /// </summary>
    public static Playtest Open(string rules = "", string play = "", string story = "", bool hashed = false,
        PlaytestOptions? options = null)
    {
        options ??= new PlaytestOptions();
        // The copy gets a new BeforeStart, while options still holds the caller's. That is why the
        // call at the end of the lambda reaches the caller's hook and not this one.
        return Playtest.At(Location, options: options with
        {
            BeforeStart = world =>
            {
                // The action "tale" leads to the story replaced below, and Telling starts it by
                // that name.
                world.Library.Replace($"Levels/{Location}", """
                    <scene name="Story" game_type="keys" baseScore="10000" baseTime="300">
                      <items><item actionId="tale"><image path="tale" /></item></items>
                      <vars hero="Story/nameplate" />
                    </scene>
                    """);
                world.Library.Replace("Images/Story/layout", Layout);
                world.Library.Replace("Images/Story/tale", story);
                // The caller's rules stand ahead of the usual ones, so a test's own didSceneLoad
                // rule comes first in the document.
                world.Library.Replace("Images/Story/gameplay", $"<rules>{rules}{UsualRules}</rules>");
                world.Library.Replace("Images/Map/repository", Table);
                // Only slot_a accepts a key that it does not wait for, which gives the tests one
                // slot that keeps a wrong key and one that refuses it.
                world.Library.Replace("Images/Story/play", $"""
                    <play>
                      <item name="a" key="a" /><item name="b" key="b" />
                      <inventory hashed="{(hashed ? "yes" : "no")}">
                        <slot name="slot_a" waits="a" accepts="a b" /><slot name="slot_b" waits="b" />
                      </inventory>
                      {play}
                    </play>
                    """);
                // Runs last, so that a test can replace any of the documents above.
                options.BeforeStart?.Invoke(world);
            },
        });
    }

    /// <summary>Opens the room and runs these actions.</summary>
    public static Playtest Doing(string actions, string play = "", string story = "", PlaytestOptions? options = null)
    {
        // The rule "called" is there for actions that call a rule by name, and Witness records
        // what has finished.
        var game = Open($"""<rule name="go">{actions}</rule><rule name="called"><action type="setflag" /></rule>{Witness}""", play, story,
            options: options);
        // The rule can be called only now, as the manager belongs to the running game.
        Call("go");
        return game;
    }

    /// <summary>Opens the room and tells a story of these objects.</summary>
    public static Playtest Telling(string objects, string root = """width="1920" height="1080" """, PlaytestOptions? options = null)
    {
        var game = Doing("""<action type="start" actor="tale" />""", story: $"<script {root}>{objects}</script>", options: options);
        // An action starts at the next frame, so one is run here for the caller to find the
        // story's objects at once.
        game.Frames();
        return game;
    }

    /// <summary>Sets a flag in the name of whatever has finished.</summary>
    public const string Witness = """<rule event="didScriptFinished"><action type="setflag" /></rule>""";

    public static void Call(string rule) => GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_callRule, rule);

    public static bool Flag(string name) => GamePlayManager.Instance.isFlag(name);

    public static float Alpha(this Playtest game, string path) => game.Find(path).Require<Image>().Alpha;
}
