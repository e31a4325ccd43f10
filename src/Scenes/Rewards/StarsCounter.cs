namespace KeepersVoyage.Scenes;

/// <summary>The total of stars, on three drums like a ship's log.</summary>
static class StarsCounter
{
    const float Cell = 50;

    public static Node Build()
    {
        var counter = new StarsCounterManager();
        return new Node("StarsCounter", counter, new RowLayout { Spacing = 5 },
            Picture("Star", Skin.Star).Sized(58),
            Drum("Hundreds", out counter.firstDigit),
            Drum("Tens", out counter.secondDigit),
            Drum("Units", out counter.thirdDigit));
    }

    /// <summary>The strip hangs by its top from the window's middle. Its cells run 9, 0 to 9, 0, 1.</summary>
    static Node Drum(string name, out Node strip)
    {
        var cells = Enumerable.Range(0, StarsCounterManager.CellsPerStrip)
            .Select(cell => Digit((cell + 9) % 10).At(Align.Top, 0, -cell * Cell));
        var digits = new Node("Digits").With(cells).Stretch();
        strip = new Node("Strip", digits).At(0, 1.5f * Cell).Pivoted(Align.Top).Sized(40, StarsCounterManager.CellsPerStrip * Cell);
        return Picture(name, Skin.Well, new Node("Window", new RectMask(), strip.With(new Roll(digits))).Stretch(4)).Sized(46, 56);
    }

    static Node Digit(int digit)
    {
        var node = Readout("Digit", Lettering.Title, out var label).Sized(40, Cell);
        label.Text = Numbers.ToText(digit);
        return node;
    }

    /// <summary>The strip jumps to its digit; the digits lag one cell behind it and catch up, so that they seem to roll.</summary>
    sealed class Roll(Node digits) : Component
    {
        float? shown;

        protected override void OnFrame()
        {
            var goal = Node.AnchoredPosition.Y;
            if (shown is not null && shown != goal)
            {
                digits.AnchoredPosition = new Vector2(0, -Cell);
                Tween.MoveAnchored(digits, Vector2.Zero, 0.35f).Eased(Ease.OutBack);
            }

            shown = goal;
        }
    }
}
