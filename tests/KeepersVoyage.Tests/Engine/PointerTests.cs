/*
 * Checks how mouse and touch input finds a target, becomes a click or a drag, and is given up when
 * focus or the window is lost. Tests build a canvas of buttons that write their names to a shared
 * list, feed input to the rig and run frames. Input queued on the world's input takes effect when
 * a frame runs, so several events can fall into one frame.
 */
namespace KeepersVoyage.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// The centre of the rig's 1280 by 720 screen, where a node lies unless it is moved.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360);

    readonly List<string> clicks = [];

    [Fact]
    public void The_topmost_target_is_hit_however_clear_and_the_click_rises_to_its_handler()
    {
        using var rig = new Rig();
        // Face is 400 wide on a button of 100. A click 150 right of the middle therefore misses
        // the button's own area but hits the clear face and rises to Front; at 250 it is past the
        // face's edge at 200 and reaches Back.
        rig.Add(new Node("Over", new Canvas { SortOrder = 1 }, Target("Front", new Node("Face", new Image { Color = Color.Clear }).Sized(400))));
        rig.Add(new Node("Under", new Canvas(), Target("Back").Stretch()));
        var hands = new Hands(rig);

        hands.Click(Middle + new Vector2(150, 0));
        hands.Click(Middle + new Vector2(250, 0));

        Assert.Equal(["Front", "Back"], clicks);
    }

    [Fact]
    public void Masks_groups_and_filters_let_a_hit_fall_through()
    {
        using var rig = new Rig();
        // The later targets lie over Back at the middle, and each is ruled out differently. Masked
        // spans the middle, but its window is 10 wide and centred 100 to the right; the group
        // declines the pointer; the sieve refuses every point.
        rig.Add(new Node("Canvas", new Canvas(), Target("Back"),
            new Node("Window", new RectMask(), Target("Masked").Sized(400)).Sized(10).At(100, 0),
            new Node("Group", new CanvasGroup { CatchesPointer = false }, Target("Grouped")),
            Target("Filtered", new Sieve())));

        new Hands(rig).Click(Middle);

        Assert.Equal(["Back"], clicks);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_both_count()
    {
        using var rig = new Rig();
        rig.Add(new Node("Canvas", new Canvas(), Target("Button")));

        rig.World.Input.MoveMouse(Middle);
        rig.World.Input.Press(Key.Pointer);
        rig.World.Input.Release(Key.Pointer);
        rig.Frames();

        Assert.True(Input.Pressed("Fire1") && Input.Released("Fire1"));
        Assert.Equal(["Button"], clicks);
    }

    /// <summary>
    /// Content 1480 wide in a view of 1280 has 200 to spare, 100 to either side. A travel of 9 is
    /// still a click and scrolls nothing, 60 scrolls the full 60, and 500 stops at 100.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 1)]
    [InlineData(60, 60, 0)]
    [InlineData(500, 100, 0)]
    public void A_drag_scrolls_within_the_limits_and_is_no_click(float travel, float scrolled, int clickCount)
    {
        using var rig = new Rig();
        var content = Target("Content").Sized(1480, 720);
        rig.Add(new Node("Canvas", new Canvas(), new Node("View", new ScrollView { Content = content }, content).Stretch()));

        new Hands(rig).Drag(Middle, Middle + new Vector2(travel, 0));
        rig.Wait(1);

        Assert.Equal(scrolled, content.AnchoredPosition.X, 0.01);
        Assert.Equal(clickCount, clicks.Count);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_pointer_without_a_click()
    {
        using var rig = new Rig();
        rig.Add(new Node("Canvas", new Canvas(), Target("Button")));
        new Hands(rig).Press(Middle);

        rig.SetFocus(false);

        Assert.False(Input.Held("Fire1"));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_pointer_pushed_into_any_corner_of_the_screen_is_still_on_it()
    {
        using var rig = new Rig();
        rig.Add(new Node("Canvas", new Canvas(), Target("Edge").Stretch()));

        // The last pixels are 1279 and 719; the fractional corner covers a pointer reported
        // between the last pixel and the screen's edge.
        Assert.All<Vector2>([new(0, 0), new(1279, 0), new(0, 719), new(1279.9f, 719.9f)],
            pixel => Assert.NotNull(Input.HitAt(rig.World.Display.PointAt(pixel))));
    }

    [Fact]
    public void A_drag_that_is_let_go_outside_the_window_leaves_no_pointer_behind()
    {
        using var rig = new Rig();
        new Hands(rig).Press(Middle);

        rig.World.Input.LeaveWindow();
        rig.Frames();
        // While the button is held the pointer still counts as inside, so a drag can go on beyond
        // the window; the release ends that.
        Assert.True(Input.PointerInside);

        rig.World.Input.Release(Key.Pointer);
        rig.Frames();
        Assert.False(Input.PointerInside);
    }

    [Fact]
    public void A_touch_begins_even_if_it_moves_in_the_same_frame_and_a_cancelled_one_is_no_click()
    {
        using var rig = new Rig();
        rig.Add(new Node("Canvas", new Canvas(), Target("Button")));

        rig.World.Input.Touch(1, Middle, TouchPhase.Began);
        rig.World.Input.Touch(1, Middle + Vector2.One, TouchPhase.Moved);
        rig.Frames();
        // Both events merge into a single touch that still reports Began, so code waiting for the
        // beginning does not miss it.
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);

        // Must come before the touch ends: the finger lifts on the button it began on, which would
        // otherwise be a click.
        rig.World.Input.CancelClick();
        rig.World.Input.Touch(1, Middle, TouchPhase.Ended);
        rig.Frames();
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_view_that_was_disabled_for_part_of_a_drag_does_not_jump()
    {
        using var rig = new Rig();
        var view = new ScrollView { Content = Target("Content").Sized(4000, 720) };
        rig.Add(new Node("Canvas", new Canvas(), new Node("View", view, view.Content).Stretch()));
        new Hands(rig).Press(Middle);

        // The first move scrolls 20. The move to 300 happens while the view is disabled, and on
        // its return only the step from 300 to 305 counts, giving 25 and not 305. The content has
        // 1360 to spare on either side, so no limit hides a jump.
        foreach (var (enabled, x) in ((bool, int)[])[(true, 20), (false, 300), (true, 305)])
        {
            view.Enabled = enabled;
            rig.World.Input.MoveMouse(Middle + new Vector2(x, 0));
            rig.Frames();
        }

        Assert.Equal(25, view.Content.AnchoredPosition.X, 0.01);
    }

    /// <summary>
    /// Gives a button of 100 by 100 that records its name when clicked; callers may size or stretch
    /// it afterwards, and the optional part adds a child or a filter.
    /// </summary>
    Node Target(string name, Part? part = null) => new Node(name, new Image(), new Button(() => clicks.Add(name)), part).Sized(100);

    /// <summary>
    /// Refuses every point, so its node cannot be hit and whatever lies beneath takes the click.
    /// </summary>
    sealed class Sieve : Component, IHitFilter
    {
        public bool Accepts(Vector2 screenPoint) => false;
    }
}
