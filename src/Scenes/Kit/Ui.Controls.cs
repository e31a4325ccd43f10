/*
 * Builds the controls through which screens take input, each as a node tree with its behaviour on
 * the root and its pictures beneath. Parts that a component moves or shows are handed to it and
 * also added as children, the same node both times. The slider and check box come back through out
 * parameters, for the caller to wire.
 */
namespace KeepersVoyage.Scenes;

public static partial class Ui
{
    /// <summary>A button with the text of a key and, if given, an icon before it. Its handler plays the click.</summary>
    public static Node TextButton(string name, string key, Action clicked, Finish finish = Finish.Glass, string? icon = null) =>
        Surface(name, Skin.Bar(finish), new Button(clicked), new ControlLook(),
            icon is null ? null : Icon(icon, 36).At(Align.Left, 20, 2),
            Text("Text", key, Lettering.Light).Stretch(new Insets(icon is null ? 20 : 60, 14, icon is null ? 20 : 28, 10))).Sized(320, 64);

    /// <summary>
    /// The icon is anchored by shares of the button, so it follows a later Sized: about 41 units
    /// wide at 76, about 35 at the close button's 64.
    /// </summary>
    public static Node RoundButton(string name, string icon, Action clicked, Finish finish = Finish.Glass) =>
        Surface(name, Skin.Porthole(finish), new Button(clicked), new ControlLook { Swell = 0.07f },
            Picture("Icon", Skin.Icon(icon)).Anchored(0.23f, 0.245f, 0.77f, 0.785f)).Sized(76);

    public static Node SliderBar(string name, out Slider slider)
    {
        slider = new Slider
        {
            Fill = Picture("Fill", Skin.GrooveFill).Anchored(0, 0.5f, 1, 0.5f).Sized(20, 20),
            Knob = Surface("Knob", Skin.Knob).Sized(42),
        };
        // The clear image catches the pointer over the whole 280 by 44, not just on the knob,
        // since the groove and fill let it pass.
        return new Node(name, new Image { Color = Color.Clear }, slider, new ControlLook { Swell = 0 },
            Picture("Groove", Skin.Groove).Anchored(0, 0.5f, 1, 0.5f).Sized(20, 20), slider.Fill, slider.Knob).Sized(280, 44);
    }

    public static Node CheckBox(string name, out Toggle toggle)
    {
        toggle = new Toggle { Mark = Picture("Mark", Skin.Icon("check")).Stretch(5) };
        return Surface(name, Skin.Well, toggle, new ControlLook { Swell = 0.07f }, toggle.Mark).Sized(44);
    }

    /// <summary>A column that scrolls by drag and wheel; its rows take its whole width.</summary>
    public static Node ScrollList(string name, float spacing, params IEnumerable<Part?> rows)
    {
        // Anchored and pivoted at the top edge, so added rows make it grow downwards.
        var content = new Node("Content", new ColumnLayout { Spacing = spacing, FitsContent = true, StretchesAcross = true })
            .Anchored(0, 1, 1, 1).Pivoted(Align.Top).With(rows);
        // The clear image catches drags and the wheel between rows too.
        return new Node(name, new Image { Color = Color.Clear }, new RectMask(), new ScrollView { Content = content, Horizontal = false, WheelStep = 70 }, content);
    }
}
