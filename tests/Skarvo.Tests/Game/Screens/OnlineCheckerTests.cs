/*
 * Checks that play waits for a successful online check. A local TCP listener plays the server: the
 * test starts a check, Answer replies to one request by hand, and AwaitNetwork steps the game
 * until the result shows. The callback counter tells which checks have let play continue.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Skarvo.Playtest;

namespace Skarvo.Tests;

public sealed class OnlineCheckerTests
{
    [Fact]
    public void TheNoticeHoldsPlayUntilARetryGetsThrough() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        // Port 0 lets the system pick a free port.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        BuildSetting.singleton._onlineCheckUrl = $"http://{server.LocalEndpoint}/";
        var done = 0;

        OnlineChecker.Check(() => done++);
        Answer(server, "503 Service Unavailable");
        AwaitNetwork(game, () => Scenes.Find<OfflineNotiView>() is not null);
        var notice = Scenes.Find<OfflineNotiView>()!;
        // A check made while the notice is up must not run its callback, or the final count would
        // not be 1.
        OnlineChecker.Check(() => done += 100);

        // The double tap may send only one request. With the first answered, a second would still
        // be pending below.
        game.DoubleTap(notice.BTN_TryAgain);
        Answer(server, "404 Not Found");
        AwaitNetwork(game, () => !SimpleLoading.IsVisiblePartsOfScreen);
        Assert.True(done == 0 && notice.IsAlive() && !server.Pending());

        game.Tap(notice.BTN_TryAgain);
        Answer(server, "200 OK");
        AwaitNetwork(game, () => !notice.IsAlive());
        Assert.Equal(1, done);
        game.StartRun();
    });

    [Theory]
    [InlineData("", false)]
    [InlineData("not an address", true)]
    public void WithNoAddressOrNoAdvertsPlayGoesOnAtOnce(string address, bool noAds) => Isolated.Run(() =>
    {
        using var game = Session.Boot(new() { Prepare = () => User.NoAds = noAds });
        BuildSetting.singleton._onlineCheckUrl = address;
        var isDone = false;

        OnlineChecker.Check(() => isDone = true);

        // No frame is stepped, so the callback must run inside Check itself.
        Assert.True(isDone);
    });

    private static void Answer(TcpListener server, string status)
    {
        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(9)), "No request came.");
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // The request is read up to its blank line before answering, since closing a socket with
        // unread data can reset the connection and lose the reply.
        while (request.ReadLine() is { Length: > 0 })
            continue;
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
    }

    // The request runs on real time, while the game's frames take none.
    private static void AwaitNetwork(Session game, Func<bool> condition) => game.Until(() =>
    {
        Thread.Sleep(2);
        return condition();
    });
}
