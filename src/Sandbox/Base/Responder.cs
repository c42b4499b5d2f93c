namespace Orvanta.Sandbox;

/// <summary>How a service treats requests; set per service under "services" in sandbox.json.</summary>
public enum ServiceMood
{
    Ok,
    Fail,
    Silent,

    /// <summary>Succeeds, but only after several seconds.</summary>
    Late,
}

/// <summary>Gives a service's answers the way a real one does: on the main thread, on a later frame, or not at all.</summary>
public sealed class Responder(ServiceMood mood)
{
    private const float LateSeconds = 8;

    public ServiceMood Mood => mood;

    /// <summary>Calls one of the two, or neither, as the service's mood has it.</summary>
    public void Answer(Action success, Action? failure = null, float afterSeconds = 0)
    {
        if (mood == ServiceMood.Silent)
            return;
        Later.Run(mood == ServiceMood.Fail ? failure : success, afterSeconds + (mood == ServiceMood.Late ? LateSeconds : 0));
    }
}
