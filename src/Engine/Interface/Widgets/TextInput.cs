namespace KeepersVoyage.Engine;

/// <summary>One line that the player types into while it is selected.</summary>
public sealed class TextInput(Label label) : Control
{
    public string Text { get; set; } = "";
    public int MaxLength { get; set; } = 32;
    public bool DigitsOnly { get; set; }

    /// <summary>Shown while the line is empty and not selected.</summary>
    public Node? Placeholder { get; set; }

    protected internal override void OnFrame()
    {
        var editing = Selection.Current == Node;
        if (editing) Edit();
        label.Text = editing ? Text + "|" : Text;
        Placeholder?.SetActive(label.Text.Length == 0);
    }

    protected override void Use(Gesture gesture, PointerEvent pointer)
    {
        if (gesture == Gesture.Click) Selection.Select(Node);
    }

    void Edit()
    {
        if (Input.Pressed(Key.Backspace) && Text.Length > 0) Text = Text[..^1];
        foreach (var character in World.Input.Typed)
        {
            if (Text.Length < MaxLength && (!DigitsOnly || char.IsAsciiDigit(character))) Text += character;
        }
    }
}
