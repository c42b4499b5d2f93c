namespace Orvanta.Content;

/// <summary>The managers behind the tracking prompts and the social login. They are made at launch and outlive its scene.</summary>
internal static class PromptManagers
{
    public static Entity Build()
    {
        var root = new Entity("Prompts");
        root.Add(new FacebookManager());
        root.Add(new FakeIdfaManager { idfaVariantSetup = FakeIdfaManager.IdfaVariantSetup.CONFIG });
        root.Add(new IDFAManager());
        root.Add(new TrackingPromptSchedule());
        return root;
    }
}
