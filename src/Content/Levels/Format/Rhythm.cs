namespace Orvanta.Content;

/// <summary>
/// A row of traffic written as text: a letter for each vehicle and a dot for each empty beat. Spaces only help the eye.
/// </summary>
public sealed class Rhythm
{
    private const char Player = 'P';
    private const char Rest = '.';

    private static readonly Dictionary<char, string[]> Models = new()
    {
        [Player] = ["Player", "PlayerHatch", "Player", "PlayerEstate"],
        ['c'] = ["Sedan", "Hatchback", "Estate", "Sedan", "Van", "Hatchback", "Jeep"],
        ['b'] = ["Bus"],
        ['l'] = ["Lorry", "Tanker"],
        ['a'] = ["Articulated"],
        ['e'] = ["Police", "Ambulance"],
        ['f'] = ["FireEngine"],
        ['T'] = ["Train"],
        ['F'] = ["FreightTrain"],
        ['M'] = ["Tram"],
        ['w'] = ["Man", "Woman", "Child"],
        ['C'] = ["Cow"],
        ['S'] = ["Sheep"],
        ['G'] = ["Pig"],
        ['H'] = ["Horse"],
    };

    /// <param name="variety">Where to begin among the models that share a letter.</param>
    public Rhythm(string text, int variety, FilePlace place)
    {
        string beats = text.Replace(" ", "");
        Length = beats.Length;
        Vehicles = [.. beats.Index().Where(beat => beat.Item != Rest).Select((beat, count) => (beat.Index, Pick(beat.Item, count)))];
        IsPlayers = beats.Contains(Player);
        place.Demand(Vehicles.Count > 0, "The rhythm has no vehicle.");
        place.Demand(!IsPlayers || beats.All(letter => letter is Player or Rest), "The player's cars need a row of their own.");

        ModelSpec Pick(char letter, int count) => Models.TryGetValue(letter, out string[]? names)
            ? VehicleCatalogue.Find(names[(variety + count) % names.Length])!
            : throw place.Mistake($"'{letter}' is no vehicle. The letters are {string.Join(' ', Models.Keys)}.");
    }

    /// <summary>In beats.</summary>
    public int Length { get; }

    /// <summary>The player's row is played once; every other repeats.</summary>
    public bool IsPlayers { get; }

    public IReadOnlyList<(int Beat, ModelSpec Model)> Vehicles { get; }
}
