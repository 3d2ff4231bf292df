/*
 * Follows a logged error to the chat service: a message is posted first, then a screenshot is
 * uploaded to the thread that the answer names. Launch puts a ChatService in place of the network
 * and fills in the settings before the app starts. Frames are stepped by hand while the posts
 * finish on other threads, so the tests wait with StepWhileWaiting for a condition. The token is a
 * marker that may appear in a post but not in the logs or the journal.
 */
using System.Collections.Concurrent;
using System.Net;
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
        // The number rises with each answer, so the first message gets "thread-1". The token is
        // echoed so that logging an answer would be noticed.
        var chat = new ChatService(() => $$"""{"ok":true,"ts":"thread-{{++messages}}","echo":"{{Token}}"}""");
        using var app = Launch(chat);
        string picture = Path.Combine(app.DataFolder, "screen_shot.png");

        // Both errors come from the same line and make one report, the one for "Broken 0",
        // although their texts differ.
        for (int i = 0; i < 2; i++)
            Log.Error($"Broken {i}");
        StepWhileWaiting(app, () => File.Exists(picture));

        // With time stopped, the second report takes its picture while the first still waits to upload.
        long firstLength = new FileInfo(picture).Length;
        (app.World.ScreenSize, app.FrameSeconds) = ((0x41, 0x41), 0);
        Fail();
        // Both pictures are written to the same path, so the changed length is the sign that the
        // second has replaced the first.
        StepWhileWaiting(app, () => new FileInfo(picture).Length != firstLength);
        app.FrameSeconds = 0.1;
        // Two reports with a message and an upload each make four posts.
        StepWhileWaiting(app, () => chat.Posts.Count == 4);

        var form = HttpUtility.ParseQueryString(chat.Posts.First().Body);
        Assert.Equal((Token, "#errors", ":skarvo:"), (form["token"], form["channel"], form["icon_emoji"]));
        Assert.StartsWith("""[{"color":"ff5040","title":"Exception type","text":"Broken 0"},""", form["attachments"]);
        Assert.Contains("Operating System", form["attachments"]);

        // A picture's header holds its width and height.
        string[] uploads = [.. chat.Posts.Where(post => post.Path == "/api/files.upload").Select(post => post.Body)];
        // The width follows IHDR as four bytes with the highest first, so 65 (0x41) reads as three
        // zeros and "A". The upload for the first thread must not have that width, or it would
        // carry the second report's picture.
        Assert.DoesNotContain("IHDR\0\0\0A", Assert.Single(uploads, body => body.Contains("thread-1")));
        Assert.Equal(1, uploads.Count(body => body.Contains("IHDR\0\0\0A")));

        // All three errors reach the log and the crash journal, though just two reports were
        // posted.
        Assert.Equal(3, app.TakeErrors().Length);
        Assert.Equal(3, app.Journal("crashes").Length);
        Assert.DoesNotContain(app.Logged, entry => entry.Message.Contains(Token));
        Assert.DoesNotContain(Token, File.ReadAllText(Path.Combine(app.DataFolder, "events.jsonl")));
    });

    [Fact]
    public void AMessageThatTheServiceRefusesStillHasItsPictureOutsideAnyThread() => Isolated.Run(() =>
    {
        var chat = new ChatService(() => """{"ok":false,"error":"not_authed"}""");
        using var app = Launch(chat);

        Fail();
        StepWhileWaiting(app, () => chat.Posts.Count == 2);

        var upload = chat.Posts.Last();
        Assert.Equal("/api/files.upload", upload.Path);
        // After the field's name there may be nothing but white space up to the next boundary,
        // which means an empty thread.
        Assert.Matches("name=thread_ts\\s+(--|$)", upload.Body);
        Assert.Single(app.TakeErrors());
    });

    /// <summary>
    /// Neither answer is JSON. The report ends after its message: no upload follows and no picture
    /// is left behind.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("")]
    public void AnAnswerThatIsNoReplyIsLoggedAndEndsTheReport(string answer) => Isolated.Run(() =>
    {
        var chat = new ChatService(() => answer);
        using var app = Launch(chat);

        Fail();
        StepWhileWaiting(app, () => app.Logged.Exists(entry => entry.Message.Contains("report failed")));
        // These extra seconds give a stray upload or a second attempt the time to show itself.
        app.StepSeconds(3);

        Assert.Single(chat.Posts);
        Assert.False(AtomicFile.Exists(Path.Combine(app.DataFolder, "screen_shot.png")));
        // The one error is the test's own, so the failed report is logged at a lower level.
        Assert.Single(app.TakeErrors());
    });

    /// <summary>
    /// Plain http and an address without a scheme both stop the report before anything is posted.
    /// Two errors give a single warning, which asks for https and leaves the token out.
    /// </summary>
    [Theory]
    [InlineData("http://chat.test/")]
    [InlineData("chat.test")]
    public void TheTokenGoesOnlyToAnEncryptedAddress(string address) => Isolated.Run(() =>
    {
        var chat = new ChatService(() => """{"ok":true,"ts":"1"}""");
        using var app = Launch(chat, address);

        Fail();
        Fail();
        app.StepSeconds(3);

        Assert.Empty(chat.Posts);
        var warning = Assert.Single(app.Logged, entry => entry.Message.Contains("https://"));
        Assert.DoesNotContain(Token, warning.Message);
        Assert.Equal(2, app.TakeErrors().Length);
    });

    /// <summary>
    /// Being kept out of line and unoptimised gives this error a call stack of its own, apart from
    /// the errors raised in a test's loop.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
    private static void Fail() => Log.Error("Something else");

    /// <summary>
    /// The settings and the transport must be in place before the app starts, hence the prepare
    /// step.
    /// </summary>
    private static AppWorld Launch(ChatService chat, string address = "https://chat.test/") =>
        new(isDevelopment: true, prepare: () =>
        {
            var settings = BuildSetting.singleton;
            (settings._slack, settings._slackToken, settings._slackUrl) = ("#errors", Token, address);
            SlackLogger.Transport = chat;
        });

    /// <summary>The posts take real time, which the world's frames do not.</summary>
    private static void StepWhileWaiting(AppWorld app, Func<bool> isDone) =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // Every check is preceded by one frame, and the number of frames is not fixed. If the
            // condition does not come true within 30 s of real time, the assertion fails.
            app.Step();
            return isDone();
        }, TimeSpan.FromSeconds(30)));

    /// <summary>Answers every post at once, and keeps what was posted.</summary>
    private sealed class ChatService(Func<string> answer) : HttpMessageHandler
    {
        /// <summary>
        /// Posts arrive on other threads while the test counts them, so the queue has to be a
        /// concurrent one.
        /// </summary>
        public ConcurrentQueue<(string Path, string Body)> Posts { get; } = new();

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The body is kept as text before the answer goes out, so the test does not depend on
            // how long the request lives.
            var body = await request.Content!.ReadAsStringAsync(cancellationToken);
            Posts.Enqueue((request.RequestUri!.AbsolutePath, body));
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer()) };
        }
    }
}
