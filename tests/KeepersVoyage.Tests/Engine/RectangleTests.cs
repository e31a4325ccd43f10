/*
 * Checks where nodes end up on screen, from anchors and canvas scale through changes of parent to
 * column layout and line breaking. Each test builds a small tree under a rig of its own and
 * compares sizes or screen rectangles with numbers worked out by hand.
 */
namespace KeepersVoyage.Tests;

public sealed class RectangleTests
{
    [Fact]
    public void Anchors_offsets_and_the_canvas_scale_agree_on_where_a_node_is()
    {
        using var rig = new Rig();
        var node = new Node("Node").Anchored(new Vector2(0.25f, 0), new Vector2(0.75f, 0.5f), new Insets(10, 20, 30, 40));
        rig.Add(new Node("Canvas", new Canvas(), new CanvasScaler { Mode = ScaleMode.Match, Reference = new Vector2(640, 1) }, node));

        // The canvas is 640 by 360 units at a scale of 2. Width is half of 640 less the insets 10
        // and 30, so 280; height is half of 360 less 20 and 40, so 120. On screen the left edge is
        // (160 + 10) * 2 = 340.
        Assert.Equal(new Vector2(280, 120), node.Size);
        Assert.Equal(new Rect(340, 40, 560, 240), node.ScreenRect);

        node.OffsetMin = Vector2.Zero;
        // Moving the lower corner must leave the upper one alone, so the right and top insets
        // still read back, negated.
        Assert.Equal(new Vector2(-30, -40), node.OffsetMax);

        node.Angle = -90;
        Assert.Equal(270, node.Angle);
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen_or_the_local_values()
    {
        using var rig = new Rig();
        var home = new Node("Home").At(Align.BottomLeft, 100, 100).Sized(200);
        var away = new Node("Away") { Scale = new Vector2(2) }.At(Align.TopRight).Sized(300);
        var node = home.Add(new Node("Node").Anchored(0.1f, 0.1f, 0.9f, 0.9f));
        rig.Add(new Node("Canvas", new Canvas(), home, away));
        var before = node.ScreenRect;

        node.SetParent(away);
        // Each rectangle, grown a little, must contain the other, which makes them equal but for
        // rounding in spite of the new parent's scale of 2.
        Assert.True(before.Grown(0.01f).Contains(node.ScreenRect) && node.ScreenRect.Grown(0.01f).Contains(before));

        var local = node.AnchoredPosition;
        node.SetParent(home, keepPlace: false);
        Assert.Equal(local, node.AnchoredPosition);
    }

    [Fact]
    public void A_column_stacks_its_active_children_and_grows_with_wrapped_text()
    {
        using var rig = new Rig();
        var text = new Node("Text", new Label("one two three four") { FontSize = 20 }, new TextFitter());
        var column = new Node("Column", new ColumnLayout { Padding = new Insets(5), Spacing = 10, FitsContent = true, StretchesAcross = true },
            text, new Node("Hidden").Sized(50).Hidden(), new Node("Last").Sized(30).Keep(out var last)).Sized(110, 0);
        rig.Add(new Node("Canvas", new Canvas(), column));

        rig.Frames();

        Assert.Equal(new Vector2(100, 50), text.Size);
        // Padding 5, two lines of text 50, spacing 10, the last child 30 and padding 5 make 100;
        // the hidden child adds neither height nor spacing.
        Assert.Equal(100, column.Height);
        Assert.Equal(column.ScreenRect.Min + new Vector2(5), last.ScreenRect.Min);
    }

    [Theory]
    [InlineData("灯台の光が、消えた。", 5, 3)] // No line may begin with the comma, so its word goes down with it.
    [InlineData("灯台の光が消えたよね", 5, 2)]
    [InlineData("<color=#ff0000>aa</color> bb\ncc", 20, 2)]
    public void Lines_break_where_the_language_allows(string text, int ems, int lines)
    {
        using var rig = new Rig();
        var label = rig.Add(new Node("Text").Sized(ems * 20, 0)).Add(new Label(text) { FontSize = 20 });

        // A line is 25 high at font size 20. In the last case the tags take no room and the line
        // feed alone makes the second line.
        Assert.Equal(lines * 25, label.PreferredHeight);
    }
}
