namespace KeepersVoyage.Workbench;

/// <summary>A workbench command line: words, then options with a value each.</summary>
sealed class Arguments(string[] words)
{
    public string? Word(int index) => words.ElementAtOrDefault(index) is { } word && !word.StartsWith('-') ? word : null;

    public string? Option(string name) => words.SkipWhile(word => word != name).ElementAtOrDefault(1);

    public int Number(string name, int absent) => Option(name) is not { } text ? absent
        : int.TryParse(text, out var number) ? number
        : throw new StartupException($"{name} needs a whole number");
}
