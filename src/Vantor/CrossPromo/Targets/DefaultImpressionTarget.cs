/*
 * Sends a GET to the ad's impression address and returns true at the first success status. An ad
 * without such an address gives false with no request. Failed attempts follow one another without
 * a pause, and the third ends in false.
 */
namespace Vantor.CrossPromo;

/// <summary>Records the impressions of ads that carry an address of their own for it, by calling that address.</summary>
public sealed class DefaultImpressionTarget : IImpressionTarget
{
    private const int Attempts = 3;

    private readonly HttpClient httpClient = Web.WebClients.Create();

    public int Priority { get; }

    public void Initialize() { }

    public void Deinitialize() { }

    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info)
    {
        if (string.IsNullOrEmpty(info.impressionTrackingUrl))
            return false;
        for (int attempt = 1; attempt <= Attempts; attempt++)
        {
            try
            {
                // Only the status matters, so the call does not wait for the body.
                using var response = await httpClient.GetAsync(info.impressionTrackingUrl, HttpCompletionOption.ResponseHeadersRead);
                if (response.IsSuccessStatusCode)
                    return true;
            }
            catch (Exception exception) when (exception is not HttpRequestException)
            {
                // A timeout lands here too, as HttpClient throws a TaskCanceledException for it;
                // the loop then goes on as after any failed attempt.
                Log.Warning($"[cp] Unexpected exception when sending impression.\n{exception}");
            }
            catch (HttpRequestException)
            {
                // Counted as a failed attempt below.
            }
            Log.Warning($"[cp] Can't execute impression request on attempt {attempt} of 3.");
        }
        return false;
    }
}
