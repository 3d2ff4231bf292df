namespace Nolvanta.Core;

/// <summary>The device's scheduled notifications.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);
    void Send(string channelId, string title, string text, DateTime fireTime);
    void CancelDisplayed();
    void CancelScheduled();
    void CancelAll();
}

/// <summary>A quiet channel: no badge, lights or vibration, and it respects do-not-disturb.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public NotificationImportance Importance { get; init; } = NotificationImportance.Default;
    public LockScreenVisibility Visibility { get; init; } = LockScreenVisibility.Private;
}

public enum NotificationImportance { None = 0, Low = 2, Default = 3, High = 4 }

public enum LockScreenVisibility { Secret = -1, Private = 0, Public = 1 }
