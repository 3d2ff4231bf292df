using System.Runtime.InteropServices;

namespace Nolvanta.Core;

public sealed partial class App
{
    private SlackLogger? _slack;

    protected override void OnDestroy() => Log.Written -= LogMessageReceiver;

    private void InitErrorSender()
    {
        if (BuildSetting.IS_DEV)
        {
            _slack = new SlackLogger();
            _slack.SetupAdditionalData("Device Name", Environment.MachineName);
            _slack.SetupAdditionalData("Device Model", RuntimeInformation.RuntimeIdentifier);
            _slack.SetupAdditionalData("Operating System", RuntimeInformation.OSDescription);
        }

        Log.Written += LogMessageReceiver;
    }

    // An error can be logged on any thread and in the middle of anything, so it is handed on from the next frame.
    private void LogMessageReceiver(LogEntry entry)
    {
        if (!entry.IsError)
            return;

        MainThread.Post(() =>
        {
            Outside.Crashes.Log(entry.Message + entry.StackTrace);
            _slack?.SendToRemote(entry.Message, entry.StackTrace);
        });
    }
}
