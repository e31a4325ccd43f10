/*
 * Checks how selection behaves with a gamepad and without one: what an opening panel selects,
 * which elements stay enabled, how a deselected button leaves its wrappers and how the map follows
 * a selected location. The tests on the map start a game with useJoystick set as needed. The
 * wrapper test needs only a bare Rig, whose frames it runs by hand.
 */
namespace KeepersVoyage.Tests;

public class SelectionTests
{
    static readonly Config Gamepad = new() { useJoystick = true };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opening_panel_drops_the_old_selection_and_only_a_gamepad_gets_a_new_one(bool useJoystick)
    {
        using var game = Playtest.OnMap(new PlaytestOptions { Settings = new Config { useJoystick = useJoystick } });
        var (label, colours) = (new Label(), new ButtonTextColorChanger());
        var button = new Node("Choice", new Button(), colours, new Node("Text", label));
        // Something outside the panel is selected first, so a selection left over from before
        // would show in the assertion.
        Selection.Select(game.Find("PlayButton"));

        game.Add(new Node("Panel", new UISelectionFixer(), button));

        Assert.Equal(useJoystick ? (button, colours.selectedColor) : (null, colours.normalColor), (Selection.Current, label.Color));
    }

    /// <summary>
    /// The element stays only where useJoystick and reverse differ: plain ones belong to the
    /// gamepad, reversed ones to play without it.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void An_element_for_the_other_way_of_playing_is_switched_off(bool useJoystick, bool reverse, bool stays)
    {
        using var game = Playtest.OnMap(new PlaytestOptions { Settings = new Config { useJoystick = useJoystick } });
        var (button, label) = (new Button(), new Label());

        game.Add(new Node("Glyph", button, new XBoxControllElement { reverse = reverse }, new Node("Text", label)));

        Assert.Equal((stays, stays), (button.Enabled, label.Enabled));
    }

    [Fact]
    public void A_deselected_button_steps_out_of_its_wrappers_into_their_place()
    {
        using var rig = new Rig();
        var outline = new SelectableOutline { outlineMaterial = Material.Grey };
        var button = new Node("Button", outline);
        var outer = new Node("Outer", new SelectableOutlineWrapper(),
            new Node("Inner", new SelectableOutlineWrapper(), button).Keep(out outline.wrapper)).At(30, 40);
        // The outer wrapper holds the position and stands before Neighbour, so the button has to
        // take over both (30, 40) and the first place.
        var panel = rig.Add(new Node("Panel", outer, new Node("Neighbour")));
        Selection.Select(button);

        Selection.Select(null);
        rig.Frames();

        Assert.Equal(["Button", "Neighbour"], panel.Children.Select(child => child.Name));
        Assert.Equal(new Vector2(30, 40), button.AnchoredPosition);
    }

    [Fact]
    public void A_gamepad_eases_the_map_towards_the_selected_location()
    {
        using var game = MapPlay.Reaching("Cove", Gamepad);
        var attic = game.ButtonOf("Attic").Node;
        var start = attic.Position.X;

        Selection.Select(attic);
        game.Wait(0.5f);
        var onTheWay = attic.Position.X;
        game.Wait(8);

        // Half a second in, the location must be at least 20 units from both its start and its
        // resting place, which rules out a jump as well as a map that stands still.
        Assert.InRange(onTheWay, attic.Position.X + 20, start - 20);
    }
}
