namespace KeepersVoyage.Game;

public enum NotificationPermission { Allowed, Denied, Blocked }

public sealed record NotificationChannelGroup(string Id, string Name);

/// <summary>A channel of default importance: no badge, lights or vibration, and it respects do-not-disturb.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, string Group);

public sealed record Notification(string Title, string Text, DateTime FireTime, string? SmallIcon = null, string? LargeIcon = null);

/// <summary>Local notifications, which outlive the run.</summary>
public interface INotifications
{
    Task<NotificationPermission> RequestPermissionAsync();

    void RegisterGroup(NotificationChannelGroup group);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Answers the identifier of the new notification.</summary>
    int Schedule(Notification notification, string channelId);

    bool IsScheduled(int id);

    void Cancel(int id);

    void CancelAll();
}
