using System.Text;

namespace Crumbtown.Game.Windows.Settings;

/// <summary>Promotes another game with a downloaded picture. Nothing gives it an address, and its button does nothing.</summary>
public sealed class GameMore(Button openUrlBtn, Image icon) : Component
{
    public Button OpenUrlBtn => openUrlBtn;

    /// <summary>Shows the picture at an address, or none if it cannot be had.</summary>
    public async Task GetRequestTexture2D(string url)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        var (body, error) = await Fetch(request);
        if (error != null)
            Log.Info(error);
        icon.Sprite = error == null ? Sprite.Decode(url, body) : null;
    }

    public async Task SendGetRequest(string url, Action<string> onSuccess, Action<string> onFailure)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url) { Content = new ByteArrayContent([]) };
        request.Content.Headers.ContentType = new("application/json");
        var (body, error) = await Fetch(request);
        if (error == null)
            onSuccess(Encoding.UTF8.GetString(body));
        else
            onFailure(error);
    }

    private static async Task<byte[]> Download(HttpClient client, HttpRequestMessage request)
    {
        using var response = await client.SendAsync(request).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }

    // Polled, so that the answer is handled on the frame loop and not at all once the widget is gone.
    private async Task<(byte[] Body, string? Error)> Fetch(HttpRequestMessage request)
    {
        using var client = new HttpClient();
        var download = Download(client, request);
        await Node.Until(() => download.IsCompleted);
        return download.IsCompletedSuccessfully
            ? (download.Result, null)
            : ([], download.Exception?.InnerException?.Message ?? "Timed out");
    }
}
