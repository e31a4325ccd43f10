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

    [Theory]
    [InlineData("1,5", 15)]
    [InlineData(" 2 ", 2)]
    [InlineData("(0.5)", -0.5f)]
    public void Numbers_are_read_in_any_style(string text, float expected) =>
        Assert.Equal(expected, new GPAction(new XElement("action", new XAttribute("delay", text))).delay);

    [Fact]
    public void Parameters_close_their_gaps_and_the_long_form_wins() =>
        Assert.Equal(["b", "c"], new GPCondition(XElement.Parse("""<condition p1="a" param1="b" p3="c" />""")).param);

    [Theory]
    [InlineData("""<r><rule name="a" /><rule name="b"><action delay="2s" /></rule><rule name="c" /></r>""", "a c")]
    [InlineData("""<r><rule name="a" /></r><r><rule name="b" /></r>""", "a")]
    [InlineData("""<r><rule name="a" /><rule></r>""", "")]
    [InlineData("""<r><rule name="a"><condition type="objInSlot" p1="x" /></rule></r>""", "a")]
    public void A_fault_gives_one_error_with_file_and_line_and_the_rest_still_loads(string text, string loaded)
    {
        using var game = Playtest.Start(new PlaytestOptions { ExpectedErrors = ["In: faulty error"] });

        Assert.Equal(loaded, string.Join(' ', RuleFile.Parse(text, "faulty").Select(rule => rule.name)));
        Assert.Contains("Line 1", Assert.Single(game.LogLines, line => line.Level >= LogLevel.Error).Message);
    }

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

        Assert.True(GamePlayManager.Instance.RiseEvent(ET_tapped, "coin"));
        game.Frames();

        Assert.Equal((holds, !holds), (Playroom.Flag("then"), Playroom.Flag("else")));
    }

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
