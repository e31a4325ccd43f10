namespace KeepersVoyage.Game;

// Sizes the entries and sets them on one or two centred lines. An entry is placed by its left edge, a delimiter by its centre.
public sealed partial class TextPanelWorker
{
    const int SmallestMessageSize = 10;
    const float WordPadding = 4;
    const float DelimiterPadding = 2;

    /// <summary>The largest font size, as a share of the panel's height, at which two lines stay clear of each other.</summary>
    const float LargestWordShare = 0.4f;

    public Template? delimiterTemplate;
    public List<Node> delimitersList = [];
    public Vector2 textPanelSize;
    public int actualStringsCount;
    public int indexOfFirstWordOnSecondString = -1;
    public float ySingleLine, yFirstLine, ySecondLine;

    int shownCount;

    static GUIParameters Measures => GUIParameters.Instance;
    static float Gap => Measures.TextMinHorizontalSpacing;

    float Width => textPanelSize.X;
    float Height => textPanelSize.Y;
    int WordSize => Math.Min(Measures.TextParams.WordsTextSize, (int)(Height * LargestWordShare));

    public void InitTextPanelWorker()
    {
        if (Get<Label>() is { } message) FitMessage(message);
        MeasurePanel();
        Measures.TextMinHorizontalSpacing = SmallestGap();
        ySingleLine = Height / 2;
        yFirstLine = Height * GameSettings.centerOfFirstStringInPerncent;
        ySecondLine = Height * GameSettings.centerOfSecondStringInPerncent;
        if (ShowsSilhouettes) levelFolderName = AppController.GetFolderNameForLevel(HelpFunctions.GetSceneName());

        foreach (var entry in wordsList) ResizeText(entry, entry.Require<TaskObjectScript>());
    }

    public void ResizeText(Node entry, TaskObjectScript script)
    {
        if (script.isImage)
        {
            script.TextScript?.Enabled = false;
            entry.Size = new Vector2(Height);
        }
        else if (script.TextScript is { } word)
        {
            word.FontSize = WordSize;
            entry.Size = new Vector2(word.PreferredWidth + WordPadding, Height / 2);
        }
    }

    /// <summary>Measures the panel again and finds where the second line begins.</summary>
    public void RecalculateParams()
    {
        MeasurePanel();
        var onFirstLine = CountThatFits(0);
        var overflows = onFirstLine < WordsCount && !ShowsSilhouettes;
        indexOfFirstWordOnSecondString = overflows ? onFirstLine : -1;
        actualStringsCount = !wordsList.Exists(entry => entry.ActiveSelf) ? 0 : overflows ? 2 : 1;
    }

    /// <summary>The entries that the last layout found no room for, and parked below the panel.</summary>
    public IEnumerable<Node> ParkedEntries => wordsList.Skip(shownCount);

    public void ArrangeWords()
    {
        RecalculateParams();
        RemoveAllDelimiters();
        shownCount = WordsCount;
        if (actualStringsCount == 0) return;

        shownCount = actualStringsCount == 2 ? PlaceLine(PlaceLine(0, yFirstLine), ySecondLine) : PlaceLine(0, ySingleLine);
        HideExtraWords(shownCount);
    }

    /// <summary>The summed width of the entries from index <paramref name="a"/> up to but not including <paramref name="b"/>.</summary>
    public float GetWordsLength(int a, int b) => wordsList[a..b].Where(entry => entry.ActiveSelf).Sum(entry => entry.Width);

    public float GetWordsLengthInList() => GetWordsLength(0, WordsCount);

    public void AddDelimiter(Vector2 position)
    {
        if (delimiterTemplate?.Spawn(Node) is not { } delimiter) return;

        delimiter.Size = new Vector2(delimiter.Require<Label>().PreferredWidth + DelimiterPadding, Height / 2);
        delimiter.AnchoredPosition = position;
        delimitersList.Add(delimiter);
    }

    public void RemoveAllDelimiters()
    {
        foreach (var delimiter in delimitersList) delimiter.Destroy();
        delimitersList.Clear();
    }

    /// <summary>Parks the entries from this index on below the panel, where they are clipped, until there is room again.</summary>
    public void HideExtraWords(int startIndex)
    {
        foreach (var entry in wordsList.Skip(startIndex)) entry.AnchoredPosition = new Vector2(0, -Height);
    }

    static void FitMessage(Label message)
    {
        message.FontSize = message.MaxSize = Measures.TextParams.TaskPanelTextSize;
        message.MinSize = SmallestMessageSize;
        message.BestFit = message.Wraps = message.Truncates = true;
    }

    void MeasurePanel()
    {
        var frame = Node.Parent ?? Node;
        textPanelSize = frame.Size - (frame.Get<RowLayout>()?.Padding.Size ?? Vector2.Zero);
    }

    float SmallestGap()
    {
        if (ShowsSilhouettes) return Height * GameSettings.imageMinHorizontalSpacingMultiplier;
        if (GameLogicFind.Instance is not null) return Height * GameSettings.wordsMinHorizontalSpacingMultiplier;

        var sample = NewEntry(textTemplate);
        sample.TextScript?.FontSize = WordSize;
        sample.TextScript?.Text = "WMW";
        var width = sample.TextScript?.PreferredWidth ?? 0;
        sample.Node.Destroy();
        return width;
    }

    bool HasRoomFor(TaskObjectScript entry)
    {
        if (WordsCount == 0 || FitsAfter(0)) return true;
        if (Measures.StringsCount < 2 || ShowsSilhouettes) return false;

        return indexOfFirstWordOnSecondString < 0 || FitsAfter(indexOfFirstWordOnSecondString);

        // The entry's whole width counts: one that is accepted must also be shown, or its item could not be asked for.
        bool FitsAfter(int first) => LineWidth(first, WordsCount - first) + Gap + entry.Node.Width < Width;
    }

    float LineWidth(int first, int count) => GetWordsLength(first, first + count) + Gap * (count - 1);

    /// <summary>How many entries from this index on go on one line; the first always does.</summary>
    int CountThatFits(int first)
    {
        var count = WordsCount - first;
        while (count >= 2 && LineWidth(first, count) >= Width) count--;
        return count;
    }

    /// <summary>Centres as many entries as fit on a line, and returns the index after the last of them.</summary>
    int PlaceLine(int first, float y)
    {
        var count = CountThatFits(first);
        var x = (Width - LineWidth(first, count)) / 2;
        for (var i = first; i < first + count; i++)
        {
            wordsList[i].AnchoredPosition = new Vector2(x, y);
            x += wordsList[i].Width + Gap;
            if (i < first + count - 1 && !ShowsSilhouettes) AddDelimiter(new Vector2(x - Gap / 2, y));
        }

        return first + count;
    }
}
