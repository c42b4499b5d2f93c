namespace Orvanta.Content;

/// <summary>The scenes that the levels of one landscape share.</summary>
public static class LandscapeScenes
{
    public static void Define()
    {
        foreach (var landscape in Enum.GetValues<Landscape>())
            Scenes.Define(landscape.ToString(), () => [Props.CloudShadows()]);
    }
}
