namespace Orvanta;

/// <summary>A place on the track at which a train starts, or ends, the lamps and the bell of a crossing.</summary>
public sealed class TrainTrigger : Component, ITriggerListener
{
    private const string Bell = "Train crossing";

    public TrainDangerLight[] trainDangerLightLinks = [];

    /// <summary>Starts the warning; otherwise it ends it.</summary>
    public bool IsEnter = true;

    public void OnTriggerEntered(Collider visitor)
    {
        if (visitor.Entity.Tag == TrafficLayers.VehicleTag && trainDangerLightLinks.Length > 0)
            Warn(IsEnter);
    }

    protected override void OnEnable() => GameManager.OnLevelRestart += OnRestart;

    protected override void OnDisable()
    {
        OnRestart(fromCheckpoint: false);
        GameManager.OnLevelRestart -= OnRestart;
    }

    private void OnRestart(bool fromCheckpoint) => Warn(false);

    private void Warn(bool on)
    {
        if (on)
            GameManager.Audio.Play(Bell);
        else
            GameManager.Audio.Stop(Bell);
        foreach (var light in trainDangerLightLinks)
            light.Change(on);
    }
}
