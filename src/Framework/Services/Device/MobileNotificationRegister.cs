namespace Nolvanta.Core;

/// <summary>Replaces all of the app's notifications by the messages in its list.</summary>
public static class MobileNotificationRegister
{
    public static readonly List<NotificationMessage> notificationMessageList = [];

    private const string TestedKey = "PUSH_TEST";

    private static readonly NotificationChannel Channel =
        new("game_channel0", "Default Channel", "Generic notifications");

    /// <summary>Always true: this platform has no permission to ask for.</summary>
    public static bool isInitialized => true;

    public static void Initilize() { }

    public static string GetRequestInfo() => "\n RequestAuthorization:";

    public static bool IsGranted() => true;

    public static void RegistMobileNotification()
    {
        CancelAllNotifications();
        foreach (var message in notificationMessageList)
            RegistNotification_Device(message.title, message.msg, message.tm);
        if (BuildSetting.IS_DEV)
            Preferences.SetInt(TestedKey, 1);
    }

    public static void CancelAllNotifications()
    {
        Log.Info("CancelAllNotifications");
        Outside.Notifications.CancelDisplayed();
        Outside.Notifications.CancelScheduled();
        Outside.Notifications.CancelAll();
    }

    public static void RegistNotification_Device(string title, string msg, DateTime time)
    {
        Log.Info($"RegistNotification = {title}:{msg} ({time})");

        // A development build's first run shows every message within a minute, so that they can be proof-read.
        if (BuildSetting.IS_DEV && Preferences.GetInt(TestedKey) == 0)
            time = Clock.Now.AddMinutes(1);
        RegistNotification_Android(title, msg, time);
    }

    public static void RegistNotification_Android(string title, string msg, DateTime time)
    {
        Outside.Notifications.RegisterChannel(Channel);
        Outside.Notifications.Send(Channel.Id, title, msg, time);
    }

    public sealed record NotificationMessage(string title, string msg, DateTime tm);
}
