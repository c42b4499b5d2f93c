namespace Orvanta;

/// <summary>Which vehicles get a token's look.</summary>
/// <param name="probability">The share of the matching vehicles, 0 to 1.</param>
/// <param name="classTypeName">The one vehicle class that matches, such as "TrafficCar"; empty for every kind.</param>
public sealed record TrafficSettingsData(TokenType tokenType, float probability, string classTypeName = "");

/// <summary>The model that a token puts on the road.</summary>
public sealed record TrafficModelSettings(string name, Template<TrafficModel> Model, TrafficSettingsData settingsData);

/// <summary>The body colour that a token puts on the road.</summary>
public sealed record TrafficColorSettings(string name, Color Color, TrafficSettingsData settingsData);
