/*
 * Keeps two counters that are null until first read or set. Reading an unset counter makes it
 * Unlimited, and both setters go through Change, which saves and then updates the field.
 */
namespace KeepersVoyage.Game;

/// <summary>The player's supply of hints and preview hints. Every change is saved at once.</summary>
public sealed class QelPlayer : Component
{
    public const string FeatureId_PreviewHint = "PreviewHint";
    public const string FeatureId_FastHint = "FastHint";

    /// <summary>A count this high stands for a supply without end.</summary>
    public const int Unlimited = 999;

    int? featurePreviewHint;
    int? featureHint;

    public int FeaturePreviewHint
    {
        get => featurePreviewHint ??= InitialCount(FeatureId_PreviewHint);
        // The assigned value is not used: the counter becomes Unlimited on every set.
        set => Change(ref featurePreviewHint, Unlimited, FeatureId_PreviewHint, "PreviewHint");
    }

    public int FeatureHint
    {
        get => featureHint ??= InitialCount(FeatureId_FastHint);
        // A null counter compares as false, so setting 3 before any read stores 3, whereas after a
        // read has given 999 it stays 999. Below that, taking 5 from 3 gives 0.
        set => Change(ref featureHint, featureHint >= Unlimited ? Unlimited : Math.Max(value, 0), FeatureId_FastHint, "Hint");
    }

    public void TakePreviewHint(int count) => FeaturePreviewHint -= count;

    public void AddPreviewHint(int count)
    {
        if (FeaturePreviewHint < Unlimited) FeaturePreviewHint += count;
    }

    public void TakeHint(int count) => FeatureHint -= count;

    public void AddHint(int count) => FeatureHint += count;

    static int InitialCount(string key)
    {
        // Only a missing key is written; the returned count does not depend on the saved one.
        if (!GameData.HasKey(key)) Store(key, Unlimited);
        return Unlimited;
    }

    static void Change(ref int? counter, int count, string key, string title)
    {
        // A null counter equals no count, so the first set is stored.
        if (counter == count)
        {
            QelUtils.QelDebugOut("QelPlayer :", title, "not changed");
            return;
        }

        Store(key, count);
        counter = count;
    }

    static void Store(string key, int count)
    {
        QelUtils.QelDebugOut("QelPlayer :", key, "=", count);
        GameData.SetInt(key, count);
        GameData.Save();
    }
}
