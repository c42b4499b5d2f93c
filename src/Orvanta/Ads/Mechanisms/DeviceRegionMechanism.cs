namespace Pavilux.HyperCasual;

public sealed class DeviceRegionMechanism : Component
{
    private const string FallbackRegion = "US";

    /// <summary>Two upper-case letters; the fallback for a country that is unknown or cannot be found out.</summary>
    public string GetRegion()
    {
        try
        {
            var country = PlatformServices.Get<IPhoneSystem>().GetIsoCountry() ?? "";
            return CountryCodes.ToTwoLetters(country.ToUpperInvariant()) ?? FallbackRegion;
        }
        catch (Exception)
        {
            return FallbackRegion;
        }
    }
}
