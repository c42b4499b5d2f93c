namespace Orvanta.Content;

/// <summary>The country that a level lies in. Each has a scene of the same name.</summary>
public enum Landscape
{
    Town,
    Farmland,
    Coast,
    Desert,
    Mountains,
}
