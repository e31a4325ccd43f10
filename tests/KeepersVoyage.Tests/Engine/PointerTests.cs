namespace KeepersVoyage.Tests;

public sealed class PointerTests
{
    static readonly Vector2 Middle = new(640, 360);

    readonly List<string> clicks = [];

    [Fact]
    public void The_topmost_target_is_hit_however_clear_and_the_click_rises_to_its_handler()
    {
        using var rig = new Rig();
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

    Node Target(string name, Part? part = null) => new Node(name, new Image(), new Button(() => clicks.Add(name)), part).Sized(100);

    sealed class Sieve : Component, IHitFilter
    {
        public bool Accepts(Vector2 screenPoint) => false;
    }
}
