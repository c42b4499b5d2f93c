using Vantor.AdvertisingId;

namespace Vantor.CrossPromo.Ombri;

/// <summary>The advertising identifier as the ad server may be told it.</summary>
internal static class OmbriIdentifier
{
    public const string Zero = "00000000-0000-0000-0000-000000000000";

    public const string NoConsentService =
        "[ombri] Consent Service implementation is not available in project. App might be liable for using IDFA w/o consent.";

    /// <summary>The all-zero identifier where there is none to be had; null when the fetch itself failed.</summary>
    public static async Task<string?> FetchAsync(IAdvertisingIdService service)
    {
        try
        {
            var info = await service.GetAdvertisingIdInfoAsync();
            if (!info.IsSupported)
            {
                Log.Info("[ombri] This platform does not support advertising identifier.");
                return Zero;
            }
            if (!string.IsNullOrEmpty(info.ErrorMessage))
            {
                Log.Error("[ombri] There was an error fetching advertising identifier " + info.ErrorMessage);
                return Zero;
            }
            return info.Id;
        }
        catch (Exception exception)
        {
            Log.Error("[ombri] Error fetching Advertising Identifier. " + exception.Message);
            return null;
        }
    }

    /// <summary>A text for the log, with the identifier masked.</summary>
    public static string Masked(string? text, string? idfa) =>
        string.IsNullOrEmpty(text) || string.IsNullOrEmpty(idfa) || idfa == Zero ? text ?? "" : text.Replace(idfa, Log.Mask(idfa));
}
