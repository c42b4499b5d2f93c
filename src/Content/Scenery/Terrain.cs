namespace Orvanta.Content;

/// <summary>The colours of a landscape's ground, of the verges of its roads, of its tracks, and of its water and banks.</summary>
public sealed record Terrain(Color Ground, Color Verge, Color Earth, Color Water, Color Bank)
{
    public static Terrain Of(Landscape landscape) => landscape switch
    {
        Landscape.Town => FromHex(0x8FD16A, 0xD9D2B8, 0xD2AE7A, 0x63C5EE, 0xE6DAB4),
        Landscape.Farmland => FromHex(0x9DD262, 0xDCCB9A, 0xC99F68, 0x63C5EE, 0xCFBE8A),
        Landscape.Coast => FromHex(0xBCDD8C, 0xF2E3B6, 0xDDBE8A, 0x4FCBE8, 0xF8E9BC),
        Landscape.Desert => FromHex(0xF0CB8C, 0xDDB074, 0xCF9A62, 0x55C8D8, 0xB7C878),
        _ => FromHex(0xEEF4FA, 0xC6D1E0, 0xC2B2A2, 0x7CC8EE, 0xD3E2F0),
    };

    private static Terrain FromHex(uint ground, uint verge, uint earth, uint water, uint bank) =>
        new(Color.Hex(ground), Color.Hex(verge), Color.Hex(earth), Color.Hex(water), Color.Hex(bank));
}
