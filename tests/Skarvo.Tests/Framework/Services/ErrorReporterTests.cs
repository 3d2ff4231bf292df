using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Web;

namespace Skarvo.Tests;

public sealed class ErrorReporterTests
{
    private const string Token = "secret-bot-token";

    [Fact]
    public void EachDistinctErrorIsPostedWithAScreenshotOfItsOwn() => Isolated.Run(() =>
    {
        int messages = 0;
        using var chat = new ChatServer(() => $$"""{"ok":true,"ts":"thread-{{++messages}}","echo":"{{Token}}"}""");
        using var app = Launch(chat);
        string picture = Path.Combine(app.DataFolder, "screen_shot.png");

        for (int i = 0; i < 2; i++)
            Log.Error($"Broken {i}");
        StepWhileWaiting(app, () => File.Exists(picture));

        // With time stopped, the second report takes its picture while the first still waits to upload.
        long firstLength = new FileInfo(picture).Length;
        (app.World.ScreenSize, app.FrameSeconds) = ((0x41, 0x41), 0);
        Fail();
        StepWhileWaiting(app, () => new FileInfo(picture).Length != firstLength);
        app.FrameSeconds = 0.1;
        StepWhileWaiting(app, () => chat.Posts.Count == 4);

        var form = HttpUtility.ParseQueryString(chat.Posts.First().Body);
        Assert.Equal((Token, "#errors", ":skarvo:"), (form["token"], form["channel"], form["icon_emoji"]));
        Assert.StartsWith("""[{"color":"ff5040","title":"Exception type","text":"Broken 0"},""", form["attachments"]);
        Assert.Contains("Operating System", form["attachments"]);

        // A picture's header holds its width and height.
        string[] uploads = [.. chat.Posts.Where(post => post.Path == "/api/files.upload").Select(post => post.Body)];
        Assert.DoesNotContain("IHDR\0\0\0A", Assert.Single(uploads, body => body.Contains("thread-1")));
        Assert.Equal(1, uploads.Count(body => body.Contains("IHDR\0\0\0A")));

        Assert.Equal(3, app.TakeErrors().Length);
        Assert.Equal(3, app.Journal("crashes").Length);
        Assert.DoesNotContain(app.Logged, entry => entry.Message.Contains(Token));
        Assert.DoesNotContain(Token, File.ReadAllText(Path.Combine(app.DataFolder, "events.jsonl")));
    });

    [Theory]
    [InlineData("""{"ok":false,"error":"not_authed"}""")]
    [InlineData("<html>")]
    [InlineData("")]
    public void ARefusedPostIsLoggedAndEndsTheReport(string answer) => Isolated.Run(() =>
    {
        using var chat = new ChatServer(() => answer);
        using var app = Launch(chat);

        Fail();
        StepWhileWaiting(app, () => app.Logged.Exists(entry => entry.Message.Contains("report failed")));
        app.StepSeconds(3);

        Assert.Single(chat.Posts);
        Assert.False(File.Exists(Path.Combine(app.DataFolder, "screen_shot.png")));
        Assert.Single(app.TakeErrors());
    });

    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
    private static void Fail() => Log.Error("Something else");

    private static AppWorld Launch(ChatServer chat) => new(isDevelopment: true, prepare: () =>
    {
        var settings = BuildSetting.singleton;
        (settings._slack, settings._slackToken, settings._slackUrl) = ("#errors", Token, chat.Address);
    });

    /// <summary>The posts take real time, which the world's frames do not.</summary>
    private static void StepWhileWaiting(AppWorld app, Func<bool> isDone) =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            app.Step();
            return isDone();
        }, TimeSpan.FromSeconds(30)));

    private sealed class ChatServer : IDisposable
    {
        private readonly HttpListener _listener = new();

        public ChatServer(Func<string> answer)
        {
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                Address = $"http://{probe.LocalEndpoint}/";
            }
            _listener.Prefixes.Add(Address);
            _listener.Start();
            _ = Task.Run(() => ServeAsync(answer));
        }

        public string Address { get; }

        public ConcurrentQueue<(string Path, string Body)> Posts { get; } = new();

        public void Dispose() => _listener.Close();

        private async Task ServeAsync(Func<string> answer)
        {
            while (_listener.IsListening)
            {
                var context = await _listener.GetContextAsync();
                using var reader = new StreamReader(context.Request.InputStream);
                Posts.Enqueue((context.Request.Url!.AbsolutePath, await reader.ReadToEndAsync()));
                context.Response.Close(System.Text.Encoding.UTF8.GetBytes(answer()), willBlock: false);
            }
        }
    }
}
