using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nolvanta.Core;

/// <summary>
/// Posts each distinct error of a development build to a chat channel, and then a screenshot into its thread.
/// A report that fails is only a warning, as an error would be reported in turn.
/// </summary>
public sealed class SlackLogger
{
    private const string os = "aos";
    private const float UploadDelay = 2;

    /// <summary>How the reports travel. Tests stand in for the chat service here.</summary>
    internal static HttpMessageHandler Transport { get; set; } = new SocketsHttpHandler();

    private static readonly Lazy<HttpClient> Http =
        new(() => new HttpClient(Transport) { Timeout = TimeSpan.FromSeconds(30) });

    private readonly HashSet<int> reportHashValue = [];
    private readonly List<Attachment> additionalDataList = [];
    private bool? _enabled;

    private static string Icon => $":{BuildSetting.CODE}:";

    public void SetupAdditionalData(string inTitle, string inContents) =>
        additionalDataList.Add(new Attachment("5040ff", inTitle, inContents));

    public void SendToRemote(string inCondition, string inStackTrace)
    {
        _enabled ??= IsConfigured();
        if (_enabled.Value && reportHashValue.Add(inStackTrace.GetHashCode()))
            App.Coroutine(Report(inCondition, inStackTrace));
    }

    private IEnumerator Report(string condition, string stackTrace)
    {
        var post = PostAsync("api/chat.postMessage", Message(condition, stackTrace));
        while (!post.IsCompleted)
            yield return null;

        Log.Info(WithoutToken(post.Result) is { Length: > 0 } answer ? answer : "ERROR");
        if (ThreadOf(post.Result) is not { } thread)
        {
            Log.Warning("[SlackLogger] The error report failed: the chat service gave no answer that it could read.");
            yield break;
        }

        yield return Wait.EndOfFrame;
        byte[] picture = Graphics.CaptureScreen().EncodePng();

        // The file is only the latest picture, for the developer: each report uploads the one that it took.
        FileSaveUtil.SaveBytes("screen_shot.png", picture, useEncodeFileName: false);
        yield return CoroutineUtil.WaitForSecondsUnscaled(UploadDelay);
        _ = PostAsync("api/files.upload", Upload(thread, picture));
    }

    private FormUrlEncodedContent Message(string condition, string stackTrace)
    {
        Attachment[] attachments =
        [
            new("ff5040", "Exception type", condition), new("50ff40", "Callstack", stackTrace), .. additionalDataList,
        ];
        return new FormUrlEncodedContent(
        [
            new("token", BuildSetting.SLACK_TOKEN),
            new("channel", BuildSetting.SLACK),
            new("text", $"Exception Occured : {os} v{Device.AppVersion} {BuildSetting.PRODUCT_NAME}"),
            new("attachments", JsonSerializer.Serialize(attachments, JsonSerializerOptions.Web)),
            new("icon_emoji", Icon),
            new("username", BuildSetting.PRODUCT_NAME),
        ]);
    }

    private static MultipartFormDataContent Upload(string thread, byte[] picture) => new()
    {
        { new StringContent(BuildSetting.SLACK_TOKEN), "token" },
        { new StringContent(thread), "thread_ts" },
        { new StringContent(BuildSetting.SLACK), "channels" },
        { new StringContent(Icon), "icon_emoji" },
        { new StringContent(BuildSetting.PRODUCT_NAME), "username" },
        {
            new ByteArrayContent(picture) { Headers = { ContentType = new MediaTypeHeaderValue("image/png") } },
            "file", "screenshot.png"
        },
    };

    /// <summary>Gives the answer's text, or nothing if the request failed.</summary>
    private static async Task<string> PostAsync(string path, HttpContent form)
    {
        try
        {
            var address = new Uri($"{BuildSetting.SLACK_URL.TrimEnd('/')}/{path}");
            using var response = await Http.Value.PostAsync(address, form).ConfigureAwait(false);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or UriFormatException
                                      or NotSupportedException)
        {
            return "";
        }
        finally
        {
            form.Dispose();
        }
    }

    /// <summary>
    /// The posted message's id, which a refusal lacks: its picture is then posted outside any thread. Null for an
    /// answer that is not a JSON object.
    /// </summary>
    private static string? ThreadOf(string answer)
    {
        try
        {
            return JsonNode.Parse(answer) is JsonObject reply ? reply["ts"]?.ToString() ?? "" : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The token is a password, so it travels encrypted or not at all.</summary>
    private static bool IsConfigured()
    {
        if (BuildSetting.SLACK.Length == 0 || BuildSetting.SLACK_URL.Length == 0)
            return false;
        if (Uri.TryCreate(BuildSetting.SLACK_URL, UriKind.Absolute, out var address)
            && address.Scheme == Uri.UriSchemeHttps)
            return true;

        Log.Warning("[SlackLogger] Error reports are off: the chat service's address does not begin with https://.");
        return false;
    }

    // A service may quote the request in its answer.
    private static string WithoutToken(string text) =>
        BuildSetting.SLACK_TOKEN.Length > 0 ? text.Replace(BuildSetting.SLACK_TOKEN, "***") : text;

    private sealed record Attachment(string Color, string Title, string Text);
}
