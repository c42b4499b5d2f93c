/*
 * Stands in for an attribution service: calls become lines in the event log, and the two requests
 * that expect a reply are answered through the listener. Initialize stores that listener, so it
 * has to come before Start or a purchase validation for the reply to reach anyone. Conversion data
 * comes from the settings, and the device id from a state file that outlives the run.
 */
using System.Text.Json;

namespace Orvanta.Sandbox;

/// <summary>An attribution service that writes what it is told to the event log, keys and tokens excepted.</summary>
public sealed class SandboxAttribution(SandboxContext sandbox) : IAttribution
{
    private readonly Dictionary<string, string?> conversionData = sandbox.Settings.Section<Dictionary<string, string?>>("conversionData");
    private readonly StateFile<Install> install = sandbox.State<Install>("attribution");
    private IAttributionListener? listener;

    public string DeviceId
    {
        get
        {
            // An empty id means that none was made yet. The first read creates one and saves it at
            // once, so that later runs report the same device.
            if (install.Value.DeviceId == "")
            {
                install.Value.DeviceId = Guid.NewGuid().ToString();
                install.Save();
            }
            return install.Value.DeviceId;
        }
    }

    public void Initialize(string devKey, string appId, IAttributionListener listener)
    {
        this.listener = listener;
        Record("initialize", new { appId });
    }

    public void SetCustomerUserId(string id) => Record("setCustomerUserId", new { id });

    public void Start()
    {
        Record("start");
        // The listener is looked up when the answer arrives, not when it is requested; without one
        // the answer is dropped.
        Answer("attribution", () => listener?.onConversionDataSuccess(JsonSerializer.Serialize(conversionData)), error => listener?.onConversionDataFail(error));
    }

    public void StartAdRevenue() => Record("startAdRevenue");

    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) => Record("setAdditionalData", data);

    public void UpdateUninstallToken(string pushToken) => Record("updateUninstallToken");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Record(name, values);

    public void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> parameters) =>
        Record("adRevenue", new { network, revenue, currency, parameters });

    public void ValidateAndSendPurchase(ReceiptValidation purchase)
    {
        // A purchase without parameters or without an order id gives a null here, which the log
        // leaves out of its line.
        Record("validatePurchase", new { price = purchase.Price, currency = purchase.Currency, order = purchase.Parameters?.GetValueOrDefault("order_id") });
        Answer("receiptValidation", () => listener?.didFinishValidateReceipt("valid"), error => listener?.didFinishValidateReceiptWithError(error));
    }

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters)
    {
        Record("attributeAndOpenStore", new { appId, campaign, parameters });
        PlatformServices.Get<ILinkOpener>().Open($"market://details?id={Uri.EscapeDataString(appId)}");
    }

    /// <summary>
    /// Being offline replaces the success, so the service's mood still decides first: a silent
    /// service stays silent, and a failing one reports a refusal instead of "No network". The
    /// connection is checked at the request, not when the answer comes.
    /// </summary>
    private void Answer(string service, Action success, Action<string> failure) => sandbox.ResponderFor(service).Answer(
        sandbox.Device.IsOnline ? success : () => failure("No network"), () => failure("The service refused the request"));

    private void Record(string name, object? data = null) => sandbox.Events.Write("attribution", name, data);

    private sealed class Install
    {
        public string DeviceId { get; set; } = "";
    }
}
