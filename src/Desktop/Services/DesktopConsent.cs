using System.Text.Json;

namespace KeepersVoyage.Desktop;

/// <summary>
/// Nothing leaves the machine, so no consent is required, except for a tester who pretends to be in a region that asks for it.
/// </summary>
/// <param name="showForm">Puts the form on screen and calls back with whether the player agreed.</param>
public sealed class DesktopConsent(IFiles files, Action<DebugGeography, Action<bool>> showForm) : IConsent
{
    sealed record Answer(bool? Agreed);

    readonly KeptFile file = new(files, "consent.json");
    DebugGeography? geography;
    bool? agreed;
    volatile ConsentStatus status;

    public ConsentStatus Status => status;

    public bool CanRequestAds => status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool PrivacyOptionsRequired => geography is not null;

    public void Update(ConsentRequest request, Action<string?> updated)
    {
        geography = request.Debug?.Geography;
        if (geography is null) status = ConsentStatus.NotRequired;
        else Apply(file.Read(bytes => JsonSerializer.Deserialize<Answer>(bytes))?.Agreed);

        updated(null);
    }

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (geography is { } region && agreed is null) Ask(region, dismissed);
        else dismissed(null);
    }

    public void ShowPrivacyOptionsForm(Action<string?> dismissed)
    {
        if (geography is { } region) Ask(region, dismissed);
        else dismissed("There are no privacy options in this region.");
    }

    public void Reset()
    {
        Keep(null);
        geography = null;
        status = ConsentStatus.Unknown;
    }

    void Ask(DebugGeography region, Action<string?> dismissed) => showForm(region, answer =>
    {
        Keep(answer);
        dismissed(null);
    });

    void Keep(bool? answer)
    {
        Apply(answer);
        file.Write(JsonSerializer.SerializeToUtf8Bytes(new Answer(answer)));
    }

    void Apply(bool? answer)
    {
        agreed = answer;
        status = answer == true ? ConsentStatus.Obtained : ConsentStatus.Required;
    }
}
