/*
 * Keeps scheduled reminders in notifications.json through KeptFile, loading the book on first use
 * and changing it in memory. Schedule, Cancel and CancelAll alter the list and call Changed, which
 * posts one Flush to the world however many changes come before it runs. Dispose flushes whatever
 * is still waiting.
 */
using System.Text.Json;

namespace KeepersVoyage.Desktop;

/// <summary>Keeps the schedule of reminders in a file. Nothing delivers them while the game is closed.</summary>
public sealed class FileNotifications(IFiles files, World world) : INotifications, IDisposable
{
    public sealed record Scheduled(int Id, string Channel, Notification Notification);

    sealed class Book
    {
        public int LastId { get; set; }

        public List<Scheduled> Scheduled { get; init; } = [];
    }

    static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly KeptFile file = new(files, "notifications.json");
    bool hasChanged;

    public IReadOnlyList<Scheduled> Pending => Content.Scheduled;

    /// <summary>
    /// A file that is missing, damaged or unreadable gives an empty book, whose ids start again
    /// from 1.
    /// </summary>
    Book Content => field ??= file.Read(bytes => JsonSerializer.Deserialize<Book>(bytes, Json)) ?? new Book();

    public Task<NotificationPermission> RequestPermissionAsync() => Task.FromResult(NotificationPermission.Allowed);

    public void RegisterGroup(NotificationChannelGroup group) { }

    public void RegisterChannel(NotificationChannel channel) { }

    public int Schedule(Notification notification, string channelId)
    {
        // LastId is saved with the list and is not lowered by a cancel: after ids 1 and 2,
        // cancelling 2 still makes the next one 3.
        Content.Scheduled.Add(new Scheduled(++Content.LastId, channelId, notification));
        Changed();
        return Content.LastId;
    }

    /// <summary>
    /// An entry whose time has passed stays in Pending until it is cancelled, but no longer counts
    /// as scheduled.
    /// </summary>
    public bool IsScheduled(int id) =>
        Content.Scheduled.Any(entry => entry.Id == id && entry.Notification.FireTime > Clock.UtcNow.LocalDateTime);

    public void Cancel(int id)
    {
        if (Content.Scheduled.RemoveAll(entry => entry.Id == id) > 0) Changed();
    }

    public void CancelAll()
    {
        if (Content.Scheduled.Count == 0) return;

        Content.Scheduled.Clear();
        Changed();
    }

    public void Dispose() => Flush();

    /// <summary>A whole schedule arrives within one frame, and is written once.</summary>
    void Changed()
    {
        if (!hasChanged) world.Post(Flush);
        hasChanged = true;
    }

    void Flush()
    {
        if (hasChanged) file.Write(JsonSerializer.SerializeToUtf8Bytes(Content, Json));
        hasChanged = false;
    }
}
