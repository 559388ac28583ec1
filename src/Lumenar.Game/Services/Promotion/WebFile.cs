namespace Lumenar.Game.Services.Promotion;

/// <summary>Downloads a file of modest size away from the game's thread.</summary>
internal static class WebFile
{
    private const int MostBytes = 8 << 20;

    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = MostBytes };

    /// <summary>The file's bytes; none when the address is bad, the server refuses or the time runs out.</summary>
    public static async Task<byte[]?> Fetch(string address, TimeSpan timeout)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;

        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return await Client.GetByteArrayAsync(uri, deadline.Token).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }
}
