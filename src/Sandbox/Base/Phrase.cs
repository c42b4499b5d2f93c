namespace Orvanta.Sandbox;

/// <summary>A text of the phone or of a service. Those follow the device's language, and know nothing of the game's translations.</summary>
public sealed record Phrase(string En, string De, string Es, string Uk)
{
    public static implicit operator string(Phrase phrase) => phrase.ToString();

    public override string ToString() => PlatformServices.Get<IDevice>().Language.Split('-')[0] switch
    {
        "de" => De,
        "es" => Es,
        "uk" => Uk,
        _ => En,
    };
}
