using System.Text.Json.Nodes;
using Skarvo.Content;

namespace Skarvo.Tests;

/// <summary>
/// A world whose start-up has run, with tables, sound and the local services, but with no scene. It touches statics,
/// so it belongs inside <see cref="Isolated.Run"/>.
/// </summary>
public class AppWorld : TestWorld
{
    /// <param name="prepare">Runs before start-up, to change build settings, services or files.</param>
    public AppWorld(string? dataFolder = null, bool isDevelopment = false, Action? prepare = null) : base(dataFolder)
    {
        GameContent.Install(isDevelopment);
        prepare?.Invoke();
        new SceneObject(nameof(App)).Add<App>();
        StepUntil(() => App.IsInitialized);
        Step(5);
    }

    public LocalMediation Mediation => (LocalMediation)Outside.Mediation;

    /// <summary>The advert that is on screen.</summary>
    public PlaceholderCard? Advert => World.Modal?.Get<PlaceholderCard>();

    public static void SetRemote(string key, object value) => DataBase.Get<RemoteConfig>(key)!.value = $"{value}";

    public void StepUntil(Func<bool> isDone, double seconds = 20)
    {
        for (double deadline = Clock.RealTime + seconds; !isDone(); Step())
            Assert.True(Clock.RealTime < deadline, $"Still waiting after {seconds} s.");
    }

    /// <summary>Waits until a finger could press the control, and clicks it.</summary>
    public void Press(Behaviour control, int clicks = 1)
    {
        Vector2 point = default;
        StepUntil(() => Ui.CanPress(control, out point));
        for (int click = 0; click < clicks; click++)
        {
            World.Input.PressPointer(point);
            World.Input.ReleasePointer(point);
            Step(2);
        }
    }

    /// <summary>Waits for an advert, closes it after its reward or before, and lets the game hear of it.</summary>
    public void CloseAdvert(bool isWatched = true)
    {
        StepUntil(() => Advert != null);
        StepSeconds(isWatched ? PlaceholderCard.SecondsToReward + 0.1 : 1);
        Press(Advert!.BTN_Close);
        StepSeconds(0.6);
    }

    /// <summary>What a local service has written to the journal so far.</summary>
    public JsonNode[] Journal(string service)
    {
        Assert.True(Outside.WaitForJournal());
        return
        [
            .. File.ReadLines(Path.Combine(DataFolder, "events.jsonl"))
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => entry["service"].Text() == service),
        ];
    }

    public string[] JournalNames(string service) => [.. Journal(service).Select(entry => entry["name"].Text())];
}
