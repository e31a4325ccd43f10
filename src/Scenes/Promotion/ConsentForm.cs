namespace KeepersVoyage.Scenes;

/// <summary>
/// The form that asks for the player's consent. It lies over everything and outlives a change of scene until it is answered.
/// </summary>
public static class ConsentForm
{
    const string Name = "ConsentCanvas";

    public static void Show(DebugGeography region, Action<bool> answered)
    {
        Node.Find(Name)?.Destroy();
        new Template(() => Build(region, answered)).Spawn().MakePersistent();
    }

    static Node Build(DebugGeography region, Action<bool> answered)
    {
        var canvas = Overlay(Name, Layers.Busy + 1);

        // Both answers look alike: neither is the one that the player is nudged to.
        var form = Dialog("ConsentForm", 720,
            Title("consent_title"),
            Paragraph("Question", region == DebugGeography.RegulatedUSState ? "consent_us" : "consent_europe"),
            Row(64, 16,
                TextButton("Refuse", "consent_refuse", () => Answer(false), Finish.Wood).Sized(270, 64),
                TextButton("Agree", "consent_agree", () => Answer(true), Finish.Wood).Sized(270, 64)));
        form.Require<PanelFadeAnimationScript>().openPanel = true;
        form.SetActive(true);
        return canvas.With(form);

        void Answer(bool agreed)
        {
            AppController.Instance.AudioManager.PlayMenuButton();
            canvas.Destroy();
            answered(agreed);
        }
    }
}
