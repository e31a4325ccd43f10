namespace KeepersVoyage.Game;

/// <summary>A tuning value by the number of the play, written as "1:6,2:7,4:10".</summary>
public static class PassTable
{
    /// <summary>The value of the last entry whose pass is not above this one, or 0. A malformed entry is logged and passed over.</summary>
    public static int ValueFor(int pass, string table)
    {
        var value = 0;
        foreach (var entry in table.Split(','))
        {
            if (entry.Split(':').Select(Numbers.ToInt).ToArray() is not [{ } from, { } amount, ..])
                QelUtils.QelDebugError($"The entry \"{entry}\" of \"{table}\" is not a pass and a value.");
            else if (from <= pass)
                value = amount;
        }

        return value;
    }
}
