using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Vantor.Serialization.Json;

namespace Pavilux.HyperCasual;

/// <summary>Sends each subscription to the maker's report server, encrypted. Neither the key nor the record is ever logged.</summary>
public sealed class SubscriptionReporter : Component
{
    private const string ReportPath = "subscription_tracking/android/initialize_event";
    private const string SaltLetters = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>16 characters, shared with the server.</summary>
    private static string ReportKey => DORAV.GetLocalParameter("subscription_report_key");

    /// <summary>A report that fails is logged and not sent again.</summary>
    public async void TrackSubscription(StorePurchase purchase)
    {
        var record = Json.SerializeToString(await DescribeAsync(purchase));
        var salt = RandomNumberGenerator.GetString(SaltLetters, 16);
        if (Encrypt(record, salt) is { } data) await UploadAsync(data, salt);
    }

    private static async Task<Dictionary<string, string>> DescribeAsync(StorePurchase purchase)
    {
        var record = new Dictionary<string, string>();
        if (Core.GetService<IAdvertisingIdService>() is { } service && await service.GetAdvertisingIdInfoAsync() is { IsSupported: true } info)
            record["idfa"] = info.Id ?? "";
        record["appsflyer_id"] = PlatformServices.Get<IAttribution>().DeviceId;
        record["transaction_id"] = purchase.TransactionId;
        record["value"] = ((double)purchase.LocalizedPrice).ToString(CultureInfo.InvariantCulture);
        record["name"] = purchase.ProductId;
        record["currency"] = purchase.IsoCurrencyCode;
        record["server_version"] = "1.0";
        return record;
    }

    private static string? Encrypt(string record, string salt)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(ReportKey);
            return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(record), Encoding.ASCII.GetBytes(salt)));
        }
        catch (Exception exception) when (exception is CryptographicException or ArgumentException)
        {
            GameLog.Error("error while encrypting: " + exception);
            return null;
        }
    }

    private static async Task UploadAsync(string data, string salt)
    {
        var body = Json.SerializeToString(
            new Dictionary<string, string> { ["app_id"] = DORAV.GetParameter("appId"), ["data"] = data, ["salt"] = salt });
        Prefs.SetString("jsonData", body);
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { ContentType = new("application/json") } };
        using var response = await Connectivity.TrySendAsync(HttpMethod.Post, Connectivity.Addresses.Reports + ReportPath, content);
        if (response?.StatusCode == HttpStatusCode.OK) GameLog.Info("subscription reported");
        else GameLog.Error($"subscription report error {(int?)response?.StatusCode ?? 0}");
    }
}
