namespace Orvanta.Platform;

/// <summary>Where the maker's servers are. Each address ends in a slash.</summary>
public interface IServerAddresses
{
    string CrossPromotion { get; }

    string Reports { get; }

    string Content { get; }

    string Connectivity { get; }
}
