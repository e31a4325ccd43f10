/*
 * Moves Status to the scripted result and then reports it through a callback on a new thread,
 * waiting for that thread so that the order of events stays fixed.
 */
namespace KeepersVoyage.Tests;

/// <summary>A consent service with a set outcome, which calls back from a thread that knows no world.</summary>
sealed class ScriptedConsent(ConsentStatus afterUpdate, ConsentStatus afterForm, string? updateError, string? formError) : IConsent
{
    public ConsentStatus Status { get; private set; }

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool PrivacyOptionsRequired => false;

    public bool FormWasShown { get; private set; }

    public void Update(ConsentRequest request, Action<string?> updated) => Answer(afterUpdate, updated, updateError);

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        FormWasShown = true;
        Answer(afterForm, dismissed, formError);
    }

    public void ShowPrivacyOptionsForm(Action<string?> dismissed) => ShowFormIfRequired(dismissed);

    public void Reset() => Status = ConsentStatus.Unknown;

    void Answer(ConsentStatus status, Action<string?> callback, string? error)
    {
        // Set before the callback runs, so that the callback already reads the new status.
        Status = status;
        Exception? failure = null;
        // An exception left unhandled on this thread would end the process, so it is carried back
        // and asserted after the join.
        var thread = new Thread(() => failure = Record.Exception(() => callback(error)));
        thread.UnsafeStart();
        thread.Join();
        Assert.Null(failure);
    }
}
