/*
 * Turns a configured list of days into scheduled "come back" notifications. On start it gathers
 * the texts that have a translation, splits the configured days, and launches a coroutine that
 * waits for permission, clears what was scheduled, registers the channel and schedules the list
 * anew. Each notification's id is kept in GameData under a key made from its day, which lets
 * SendNotification replace an earlier one with the same key.
 */
namespace KeepersVoyage.Game;

/// <summary>Schedules reminders to come back, counted afresh from every launch.</summary>
public sealed class NotificationManager : Component
{
    public const string ReminderChannelId = "reminder_channel1";

    const int MostNumberedTexts = 9, FurthestDay = 36500;

    public string[] sheduleDays = [];

    /// <summary>The texts of the first reminders, in order.</summary>
    public readonly List<string> privateMessages = [];

    /// <summary>What the later reminders draw from.</summary>
    public readonly List<string> globalMessages = [];

    /// <summary>
    /// Added to each configured day before the range check and the id key, so with a shift of 2 the
    /// entry "3" becomes day 5.
    /// </summary>
    public int daysShift;

    static INotifications Notifications => World.Service<INotifications>();

    static DateTime Now => Clock.UtcNow.LocalDateTime;

    /// <summary>The text of a key; empty when there is none.</summary>
    public static string GetMessage(string key) => LanguageController.Instance.GetString(key) is var text && text != key ? text : "";

    public static void SendNotification(
        string idKey, string title, string text, DateTime fireTime, string channelId, string? smallIcon = null, string? largeIcon = null)
    {
        // Cancelling by the stored id comes before the new id overwrites it; afterwards the old
        // notification could no longer be found. For the same reason a day listed twice keeps only
        // its later reminder.
        if (GameData.HasKey(idKey) && Notifications.IsScheduled(GameData.GetInt(idKey))) Notifications.Cancel(GameData.GetInt(idKey));

        GameData.SetInt(idKey, Notifications.Schedule(new Notification(title, text, fireTime, smallIcon, largeIcon), channelId));
        QelUtils.QelDebugWarning(
            FormattableString.Invariant($"Shedule notification in {(fireTime - Now).TotalHours:0.##} hours with text: {text}"));
    }

    /// <summary>
    /// The index is a position in sheduleDays, not a day. Beyond the private texts it draws at
    /// random, which needs globalMessages to be non-empty; SheduleReturnNotifications checks that
    /// first.
    /// </summary>
    public string GetReinviteText(int index) => index < privateMessages.Count ? privateMessages[index] : Dice.Pick(globalMessages);

    public void SheduleReturnNotifications()
    {
        if (globalMessages.Count == 0) return;

        var title = LanguageController.Instance.GetString("qel_name_" + GameSettings.currentGamePrefix);
        // With "TD" at 1 a day shrinks to a minute: day 3 fires after three minutes.
        var oneDay = GameData.GetInt("TD") == 1 ? TimeSpan.FromMinutes(1) : TimeSpan.FromDays(1);
        foreach (var (index, entry) in sheduleDays.Index())
        {
            if (Numbers.ToInt(entry) + daysShift is { } day and >= 0 and <= FurthestDay)
                SendNotification(IdKey(day), title, GetReinviteText(index), Now + day * oneDay, ReminderChannelId);
            else
                QelUtils.QelDebugWarning($"NotificationManager : '{entry}' is no day for a reminder");
        }
    }

    protected override void OnStart()
    {
        // Missing texts are dropped and the rest close up: if only numbers 1 and 3 exist, they
        // become the first and second reminders.
        privateMessages.AddRange(ExistingTexts(Numbered("reinvite_msg")));
        globalMessages.AddRange([.. privateMessages, .. ExistingTexts(["reinvite_long_msg", .. Numbered("reinvite_long_msg#")])]);
        sheduleDays = (HelpFunctions.GetStringConfig(TAGsManager.daysBetweenPushes) ?? "").Split(',');
        Run(RescheduleIfAllowed());
    }

    static string IdKey(int day) => $"SheduledNotification{day}DayReminder";

    static IEnumerable<string> Numbered(string key) => Enumerable.Range(1, MostNumberedTexts).Select(number => key + number);

    static IEnumerable<string> ExistingTexts(IEnumerable<string> keys) => keys.Select(GetMessage).Where(text => text.Length > 0);

    IEnumerable<Wait> RescheduleIfAllowed()
    {
        var permission = Notifications.RequestPermissionAsync();
        if (!permission.IsCompleted) yield return Wait.For(permission);
        if (permission.Result != NotificationPermission.Allowed) yield break;

        // Must precede the scheduling, or it would wipe the new reminders. It also clears days
        // that have left the configured list, whose keys SendNotification would not revisit.
        // Without permission this is not reached, and nothing is cancelled.
        Notifications.CancelAll();
        yield return Wait.Seconds(1);

        Notifications.RegisterGroup(new NotificationChannelGroup("Main", "Main notifications"));
        Notifications.RegisterChannel(new NotificationChannel(ReminderChannelId, "Come back!", "Generic notifications", "Main"));
        SheduleReturnNotifications();
    }
}
