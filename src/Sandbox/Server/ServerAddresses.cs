/*
 * Holds one base address per service, and Or returns a copy with the blank ones filled in.
 */
namespace Orvanta.Sandbox;

/// <summary>The "addresses" section. An empty address is the local server's.</summary>
public sealed record ServerAddresses : IServerAddresses
{
    public string CrossPromotion { get; init; } = "";

    public string Reports { get; init; } = "";

    public string Content { get; init; } = "";

    public string Connectivity { get; init; } = "";

    public ServerAddresses Or(string local)
    {
        // A set address ends in exactly one slash: host/api and host/api// both become host/api/.
        // The local one is returned as it stands.
        string Pick(string address) => string.IsNullOrEmpty(address) ? local : address.TrimEnd('/') + "/";

        return new ServerAddresses
        {
            CrossPromotion = Pick(CrossPromotion),
            Reports = Pick(Reports),
            Content = Pick(Content),
            Connectivity = Pick(Connectivity),
        };
    }
}
