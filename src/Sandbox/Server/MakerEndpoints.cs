using System.Text.Json.Nodes;

namespace Orvanta.Sandbox;

/// <summary>The local server's small endpoints: the connectivity page, the tracking experiment's switch and the subscription report.</summary>
public static class MakerEndpoints
{
    public static void Map(SandboxContext sandbox)
    {
        var experiment = sandbox.Settings.Section<TrackingExperiment>("trackingExperiment");
        sandbox.Server.Map("GET", "ping", _ => ServerReply.Ok);
        sandbox.Server.Map("GET", "orvanta.txt", _ => ServerReply.Text(experiment.On ? "on" : ""));
        sandbox.Server.Map("POST", "subscription_tracking/android/initialize_event", request => TakeReport(request, sandbox.Events));
    }

    // The report is recorded as it came, still encrypted.
    private static ServerReply TakeReport(ServerRequest request, EventLog events)
    {
        if (request.Headers["Content-Type"] != "application/json" || request.Headers["Accept"] != "application/json")
            return ServerReply.Text("JSON only", 415);
        events.Write("reports", "subscription", JsonNode.Parse(request.Body));
        return ServerReply.Json("{}");
    }

    private sealed record TrackingExperiment
    {
        public bool On { get; init; }
    }
}
