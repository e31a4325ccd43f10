namespace KeepersVoyage.Game;

/// <summary>Merging that every store does alike.</summary>
static class GameDataMerge
{
    /// <summary>Stores the ints, strings and floats among the values and skips the rest.</summary>
    public static void SetAll(this IGameData store, IReadOnlyDictionary<string, object?> values)
    {
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int number: store.SetInt(key, number); break;
                case string text: store.SetString(key, text); break;
                case float fraction: store.SetFloat(key, fraction); break;
            }
        }
    }
}
