namespace Orvanta.Platform;

/// <summary>Opens an address outside the game: a web page, a store listing or another application.</summary>
public interface ILinkOpener
{
    void Open(string address);
}
