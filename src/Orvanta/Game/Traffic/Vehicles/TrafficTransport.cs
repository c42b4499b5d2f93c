namespace Orvanta;

/// <summary>Trains and trams, which keep one speed and have no blinkers.</summary>
public sealed class TrafficTransport : SplineObject;
