/*
 * Records notification calls in the journal and schedules nothing: fireTime is only written down,
 * and the three cancels differ only in the name of their entry, leaving earlier send entries in
 * place.
 */
namespace Nolvanta.Core;

internal sealed class LocalNotifications(EventJournal journal) : INotificationService
{
    private const string Service = "notifications";

    public void RegisterChannel(NotificationChannel channel) => journal.Write(Service, "channel", channel);

    public void Send(string channelId, string title, string text, DateTime fireTime) =>
        journal.Write(Service, "send", new { channelId, title, text, fireTime });

    public void CancelDisplayed() => journal.Write(Service, "cancel_displayed");

    public void CancelScheduled() => journal.Write(Service, "cancel_scheduled");

    public void CancelAll() => journal.Write(Service, "cancel_all");
}
