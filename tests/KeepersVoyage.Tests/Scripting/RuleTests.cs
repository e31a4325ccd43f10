/*
 * Checks how rules are read from XML and how they answer events once a game runs. The reading
 * tests build a Rule, GPAction or GPCondition from a small element, or pass text to
 * RuleFile.Parse, and compare the fields. The playing tests open a game, raise an event on
 * GamePlayManager.Instance and look at the answer. Since the effect of an action can't be seen in
 * that answer, they let its rule set a flag, let frames pass and then read the flag.
 */
using System.Xml.Linq;
using static KeepersVoyage.Game.Rule.EventType;

namespace KeepersVoyage.Tests;

public class RuleTests
{
    [Theory]
    [InlineData("tapped", ET_tapped)]
    [InlineData("Tapped", ET_None)]
    [InlineData("found", ET_foundDidOut)]
    [InlineData("didLastHashPutOnPla\u0441e", ET_didLastHashPutOnPlace)]
    public void Events_are_read_by_their_exact_names(string text, Rule.EventType expected) =>
        Assert.Equal(expected, new Rule(new XElement("rule", new XAttribute("event", text))).eventType);

    /// <summary>The codes of a rule file, in the order of their values, and the actions among them that work on an object.</summary>
    static readonly string[] ActionCodes =
    [
        "none", "completed", "checkcompleted", "hide", "show", "shownotinteractable", "switchon", "switchoff", "start", "start2",
        "stop", "activate", "deactivate", "sethint", "clearhint", "setimagehint", "clearimagehint", "setextrahint", "clearextrahint",
        "removeitem", "selectitemtohint", "repouncollect", "torepo", "repoclear", "moveby", "rotate", "opentarget", "setflag",
        "setpersistentflag", "sethidden", "setnothidden", "clearflag", "initialzoom", "zoomrect", "zoomout", "zoomtoobject",
        "shakedisplay", "runrule", "playsoundfile", "playsoundloopfile", "playbacksound", "stopsound", "scrolltoitem",
        "scrolltopoint", "opacity", "stopscenetimer", "modifyemitter", "lockscreen", "unlockscreen", "fixscroll", "unfixscroll",
        "scriptingmode", "exitscriptingmode", "locklocation", "unlocklocation", "messageonmap", "repouncollectall",
    ];

    /// <summary>
    /// Positions in ActionCodes: 3 is hide, 24 is moveby, 55 is messageonmap. A code inserted into
    /// that list moves the numbers after it, so both lists must change together.
    /// </summary>
    static readonly int[] ActionsOnObjects = [0, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 19, 20, 24, 25, 35, 42, 44, 46, 55];

    [Fact]
    public void Every_action_is_read_from_its_code_in_any_case_and_knows_whether_it_needs_an_object()
    {
        using var game = Playtest.Start();
        foreach (var (code, value) in ActionCodes.Select((code, value) => (code, value)))
        {
            // Even positions are written in capitals and odd ones as listed, so 3 is read from
            // "hide" and 4 from "SHOW".
            var written = value % 2 == 0 ? code.ToUpperInvariant() : code;
            var act = new GPAct(new GPAction(new XElement("action", new XAttribute("type", written))), null);

            // The cast ties the position in ActionCodes to the number of the enum member, so
            // reordering ActType breaks this even when the names stay the same.
            Assert.Equal((GPAction.ActType)value, act.targetAction.type);
            Assert.Equal(ActionsOnObjects.Contains(value), act.IsItemRequired());
        }

        // An unknown code is read as no action and does not throw.
        Assert.Equal(GPAction.ActType.AT_None, new GPAction(new XElement("action", new XAttribute("type", "fly"))).type);
    }

    [Fact]
    public void Events_are_numbered_in_the_order_of_their_names()
    {
        // The first entry belongs to the value -1, so "none" is 0, "tapped" is 4 and
        // "didSceneCompleted" is 19. The entries at both ends stand for the values just outside
        // the range, -1 and 20, which must give the placeholder text instead of failing.
        string[] names =
        [
            "<no event name>", "none", "beforeSceneShow", "didSceneLoad", "isSceneCompleted", "tapped", "foundWillOut", "foundDidOut",
            "didPlay", "willSwitchOn", "willSwitchOff", "didSwitchOn", "didSwitchOff", "didFindLastItem", "didPlugIntoSlot",
            "didUnplugFromSlot", "callRule", "didPutOnPlace", "didLastHashPutOnPlace", "didScriptFinished", "didSceneCompleted",
            "<no event name>",
        ];

        Assert.Equal(names, Enumerable.Range(-1, 22).Select(value => Rule.EventDescription((Rule.EventType)value)));
    }

    /// <summary>
    /// Without a sound attribute the sound follows the type, as "COMPLETED" shows; a given sound
    /// wins over the type, and an unknown one such as "bang" gives none. A missing duration is read
    /// as -1, which keeps it apart from a real length of zero.
    /// </summary>
    [Theory]
    [InlineData("""type="COMPLETED" """, GPAction.SoundType.ST_Completed, -1f, false)]
    [InlineData("""type="completed" sound="found" duration="0.5" marked="YES" """, GPAction.SoundType.ST_Found, 0.5f, true)]
    [InlineData("""type="show" sound="bang" marked="no" """, GPAction.SoundType.ST_None, -1f, false)]
    public void An_action_keeps_its_sound_duration_and_mark(string attributes, GPAction.SoundType sound, float duration, bool marked)
    {
        var action = new GPAction(XElement.Parse($"<action {attributes} />"));

        Assert.Equal((sound, duration, marked), (action.sound, action.actDuration, action.marked));
    }

    [Fact]
    public void Else_actions_come_in_the_order_of_their_kind_and_an_action_inside_an_else_also_runs_when_the_rule_holds()
    {
        using var game = Playtest.Start();

        // The show action is nested in the else on purpose: it must land among the ordinary
        // actions, though it is not a direct child of the rule.
        var rule = Assert.Single(RuleFile.Parse("""
            <r><rule><else type="hide"><action type="show" /></else><elseaction type="stop" /></rule></r>
            """, "nested"));

        Assert.Equal([GPAction.ActType.AT_Show], (rule.actions ?? []).Select(action => action.type));
        // The elseaction comes first although it is written last, because the kind of element
        // decides before the place in the file. Merging the two kinds in document order would give
        // hide, then stop.
        Assert.Equal([GPAction.ActType.AT_Stop, GPAction.ActType.AT_Hide], (rule.elseActions ?? []).Select(action => action.type));
    }

    /// <summary>
    /// The comma separates groups of digits and is no decimal point, so "1,5" is 15 and not 1.5.
    /// Parentheses make a number negative, and spaces around it are ignored.
    /// </summary>
    [Theory]
    [InlineData("1,5", 15)]
    [InlineData(" 2 ", 2)]
    [InlineData("(0.5)", -0.5f)]
    public void Numbers_are_read_in_any_style(string text, float expected) =>
        Assert.Equal(expected, new GPAction(new XElement("action", new XAttribute("delay", text))).delay);

    /// <summary>
    /// For the first parameter both spellings are given, and param1="b" beats p1="a". There is no
    /// second one, so p3 moves up and "c" ends at index 1, not 2.
    /// </summary>
    [Fact]
    public void Parameters_close_their_gaps_and_the_long_form_wins() =>
        Assert.Equal(["b", "c"], new GPCondition(XElement.Parse("""<condition p1="a" param1="b" p3="c" />""")).param);

    /// <summary>
    /// In the first case "2s" is no number: rule b is lost, and c after it as well, so a remains. A
    /// second root comes after a complete first one, whose rule is kept, but an unclosed tag inside
    /// the root loses even the rule before it. The objInSlot condition with a single parameter is
    /// reported, yet its rule still loads.
    /// </summary>
    [Theory]
    [InlineData("""<r><rule name="a" /><rule name="b"><action delay="2s" /></rule><rule name="c" /></r>""", "a")]
    [InlineData("""<r><rule name="a" /></r><r><rule name="b" /></r>""", "a")]
    [InlineData("""<r><rule name="a" /><rule></r>""", "")]
    [InlineData("""<r><rule name="a"><condition type="objInSlot" p1="x" /></rule></r>""", "a")]
    public void A_fault_gives_one_error_with_file_and_line_and_the_rules_before_it_still_load(string text, string loaded)
    {
        using var game = Playtest.Start(new PlaytestOptions { ExpectedErrors = ["In: faulty error"] });

        Assert.Equal(loaded, string.Join(' ', RuleFile.Parse(text, "faulty").Select(rule => rule.name)));
        // Single also fails on a second error, so one fault must not be reported twice. The texts
        // have no line breaks, which is why the line is 1.
        Assert.Contains("Line 1", Assert.Single(game.LogLines, line => line.Level >= LogLevel.Error).Message);
    }

    /// <summary>
    /// At step 6 the rule for that step beats the one for the item; at step 5 it drops out and the
    /// item decides, then the rule without an item. A callRule takes its actor as the name of a
    /// rule, so "strict" is found although its own event is tapped. The last case gives null
    /// because the one foundWillOut rule belongs to the scene Harbour.
    /// </summary>
    [Theory]
    [InlineData("6", ET_tapped, "key", "on route")]
    [InlineData("5", ET_tapped, "key", "strict")]
    [InlineData("5", ET_tapped, "other", "soft")]
    [InlineData("5", ET_callRule, "strict", "strict")]
    [InlineData("5", ET_callRule, "unknown", "map's catch-all")]
    [InlineData("5", ET_foundDidOut, "key", "map's")]
    [InlineData("5", ET_foundWillOut, "key", null)]
    public void The_most_particular_rule_answers(string step, Rule.EventType type, string actor, string? expected)
    {
        // The map's rules are put in as a second source behind those of the scene. "outranked"
        // names the item "other" exactly and still loses to the scene's "soft", so the scene goes
        // before the closer match.
        using var game = Playroom.Open("""
            <rule name="soft" event="tapped" />
            <rule name="strict" event="tapped" item="key" />
            <rule name="on route" event="tapped" routeStep="6" />
            <rule name="elsewhere" event="foundWillOut" scene="Harbour" />
            """, options: new PlaytestOptions
        {
            Prepare = () => AppController.Instance.CurrentStep = step,
            BeforeStart = world => world.Library.Replace("Images/Map/gameplay", """
                <r><rule name="outranked" event="tapped" item="other" /><rule name="map's" event="found" />
                <rule name="map's catch-all" event="callRule" /></r>
                """),
        });

        Assert.Equal(expected, GamePlayManager.Instance.FindRuleFor(type, actor, game.Scene)?.name);
    }

    /// <summary>
    /// The answer comes from a different attribute for each event: retbool counts for
    /// isSceneCompleted and cancelstd for didSceneCompleted. The crossed cases make sure that
    /// neither attribute stands in for the other.
    /// </summary>
    [Theory]
    [InlineData("""retbool="yes" """, ET_isSceneCompleted, true)]
    [InlineData("""cancelstd="yes" """, ET_isSceneCompleted, false)]
    [InlineData("""retbool="yes" """, ET_didSceneCompleted, false)]
    [InlineData("""cancelstd="yes" """, ET_didSceneCompleted, true)]
    public void Whether_a_rule_is_done_with_the_scene_is_its_own_answer_apart_from_taking_over(string answer, Rule.EventType type,
        bool expected)
    {
        using var game = Playroom.Open($"""<rule event="{Rule.EventDescription(type)}" {answer} />""");

        Assert.Equal(expected, GamePlayManager.Instance.RiseEvent(type));
    }

    [Fact]
    public void A_call_without_a_name_from_an_event_without_an_actor_runs_the_first_rule_without_a_name()
    {
        // The caller has a name and its runrule gives none, so the call goes to the nameless rule,
        // although that one is written for another event.
        using var game = Playroom.Open("""
            <rule event="didUnplugFromSlot"><action type="setflag" actor="nameless" /></rule>
            <rule name="caller" event="didLastHashPutOnPlace"><action type="runrule" /></rule>
            """);

        GamePlayManager.Instance.RiseEvent(ET_didLastHashPutOnPlace);
        game.Frames(2);

        Assert.True(Playroom.Flag("nameless"));
    }

    /// <summary>
    /// An empty p2 asks for nothing, but a second flag that is not set makes isFlag fail. Without
    /// parameters isFlag holds, so inverse turns it into a failure. An empty p1 in objInSlot holds
    /// for slot_a, where this test puts nothing.
    /// </summary>
    [Theory]
    [InlineData("""type="isFlag" p1="set" p2="" """, true)]
    [InlineData("""type="isFlag" p1="set" p2="unset" """, false)]
    [InlineData("""type="ISFLAG" inverse="YES" """, false)]
    [InlineData("""type="objInRepo" p1="a" """, true)]
    [InlineData("""type="objInRepo" p1="b" """, false)]
    [InlineData("""type="objInSlot" p1="" p2="slot_a" """, true)]
    [InlineData("""type="objInSlot" p1="a" p2="slot_a" """, false)]
    public void A_failing_condition_runs_the_else_actions_and_still_cancels(string condition, bool holds)
    {
        using var game = Playroom.Open($"""
            <rule event="tapped" cancelstd="yes">
              <condition {condition} /><action type="setflag" actor="then" /><else type="setflag" actor="else" />
            </rule>
            """);
        GamePlayManager.Instance.SetFlag("set");
        RepositoryCatcher.Instance?.AddItemToRepository("a");

        // The answer is true in both outcomes, because cancelstd counts even when the condition
        // fails and the else actions run.
        Assert.True(GamePlayManager.Instance.RiseEvent(ET_tapped, "coin"));
        game.Frames();

        Assert.Equal((holds, !holds), (Playroom.Flag("then"), Playroom.Flag("else")));
    }

    /// <summary>
    /// A flag can be held in memory and in the save. ClearFlag on "cleared", which is only saved,
    /// removes it for good. On "hidden", which is in both, it leaves the saved one in place but out
    /// of sight, and a restart, which drops the memory, brings it back.
    /// </summary>
    [Fact]
    public void Only_saved_flags_survive_a_restart_and_a_cleared_memory_flag_hides_a_saved_one()
    {
        using var game = Playtest.Start();
        var rules = GamePlayManager.Instance;
        foreach (var flag in new[] { "saved", "hidden", "cleared" }) rules.SetPersistentFlag(flag);
        rules.SetFlag("memory");
        rules.SetFlag("hidden");
        rules.ClearFlag("hidden");
        rules.ClearFlag("cleared");
        string[] all = ["saved", "hidden", "cleared", "memory"];
        Assert.Equal(["saved", "memory"], all.Where(Playroom.Flag));

        game.Restart();

        Assert.Equal(["saved", "hidden"], all.Where(Playroom.Flag));
    }
}
