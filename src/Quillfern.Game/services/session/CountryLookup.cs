namespace Quillfern.Game.Services.Session;

/// <summary>
/// Asks an IP-geolocation service's <c>/country</c> path for the device's country, as a two-letter code in
/// plain text. Anything else (an error status, another body, no answer within the time limit) is a failure.
/// </summary>
public static class CountryLookup
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>The code in upper case, or null with the reason when the lookup failed.</summary>
    public static async Task<(string? Code, string? Error)> FetchAsync(string host, TimeSpan timeLimit, CancellationToken cancel = default)
    {
        if (!Uri.TryCreate(host.TrimEnd('/') + "/country", UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return (null, "The country host is not an http(s) address.");
        try
        {
            using var http = new HttpClient { Timeout = timeLimit };
            using var response = await http.GetAsync(uri, cancel).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) return (null, $"HTTP {(int)response.StatusCode}");
            var body = (await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false)).Trim();
            return IsCountryCode(body) ? (body.ToUpperInvariant(), null) : (null, "The answer is not a country code.");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or InvalidOperationException)
        {
            return (null, e is TaskCanceledException ? "No answer in time." : e.Message);
        }
    }

    public static bool IsCountryCode(string text) => text.Length == 2 && char.IsAsciiLetter(text[0]) && char.IsAsciiLetter(text[1]);
}
