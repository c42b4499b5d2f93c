namespace Orvanta.Engine;

/// <summary>Puts a model into the pose that a state has, <paramref name="seconds"/> after it began.</summary>
public delegate void Poser(Animator animator, float seconds);

/// <summary>Plays one of a model's named states at a time. The first state listed is the one that it starts in.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> floats = [];
    private Poser? pose;

    public Dictionary<string, Poser> States { get; init; } = [];

    /// <summary>The state that each trigger leads to.</summary>
    public Dictionary<string, string> Triggers { get; init; } = [];

    public float Speed { get; set; } = 1;

    public string? State { get; private set; }

    /// <summary>Seconds since the state began.</summary>
    public float StateTime { get; private set; }

    /// <summary>Starts a state from its beginning. A model without that state carries on as it was.</summary>
    public void Play(string state)
    {
        if (States.TryGetValue(state, out var next))
            (State, pose, StateTime) = (state, next, 0);
    }

    public void SetTrigger(string trigger)
    {
        if (Triggers.TryGetValue(trigger, out string? state) && state != State)
            Play(state);
    }

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    protected override void OnWake()
    {
        if (State is null && States.Count > 0)
            Play(States.Keys.First());
    }

    protected override void OnLateUpdate()
    {
        StateTime += Time.Delta * Speed;
        pose?.Invoke(this, StateTime);
    }
}
