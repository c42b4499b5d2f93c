namespace Vantor;

/// <summary>The "busy" state that keeps the player's touches away. Entries are counted, and the last exit ends it.</summary>
[ServiceTypeKey("activityModuleType", "Vantor.ActivityService"), ServiceInitializationConfiguration(true)]
public interface IActivityService : ICoreService
{
    bool IsEntered { get; }

    void Enter(bool withTransition = true, Action<bool>? callback = null);

    void Enter(Action<bool>? callback) => Enter(true, callback);

    void Exit(bool withTransition = true, Action<bool>? callback = null);

    void Exit(Action<bool>? callback) => Exit(true, callback);
}
