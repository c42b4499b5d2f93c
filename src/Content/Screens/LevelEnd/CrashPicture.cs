namespace Orvanta.Content;

/// <summary>The failure card's picture of the crash that lost the level: two cars, a walker, an animal or a train.</summary>
internal sealed class CrashPicture : Component
{
    public required Image Picture { get; init; }

    /// <summary>The picture for a crash of these two; whoever is not a car decides it.</summary>
    public static string NameFor(SplineObject first, SplineObject second) => (first, second) switch
    {
        (TrafficPedestrian, _) or (_, TrafficPedestrian) => "Sprites/Screens/CrashWalker",
        (TrafficOrganic, _) or (_, TrafficOrganic) => "Sprites/Screens/CrashAnimal",
        (TrafficTransport, _) or (_, TrafficTransport) => "Sprites/Screens/CrashTrain",
        _ => "Sprites/Screens/Crash",
    };

    protected override void OnEnable() => GameManager.OnTrafficCollision += Choose;

    protected override void OnDisable() => GameManager.OnTrafficCollision -= Choose;

    private void Choose(SplineObject first, SplineObject second) => Picture.Sprite = Resources.Require<Sprite>(NameFor(first, second));
}
