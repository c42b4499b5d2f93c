/*
 * Keeps a counted busy state and shows or hides it through the state service, or failing that the
 * UI service. Enter raises the count and only the first entry shows the activity; Exit lowers it
 * and only the last one hides it. If the state machine is not started or is in transition, showing
 * is put off until one of its events calls ShowIfAwaited. Enter callbacks gather in one delegate
 * that FinishEntering empties, so each Enter needs a matching Exit whatever result it was given.
 */
using Vantor.FilteredLoggerConfigurator;

namespace Vantor;

public sealed class ActivityConfig : ConfigNode
{
    public const string ConfigKey = "activityConfig";

    /// <summary>
    /// When this is empty and a state service exists, entering reports false.
    /// </summary>
    public string activityStateKey = "activity";

    public override string Key => ConfigKey;
}

/// <summary>Shows the activity as a state when there is a state service, otherwise as the UI service's window.</summary>
[RequiredServices, InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IStateService), typeof(IUIService))]
public sealed class ActivityService : AsyncCoreService, IActivityService
{
    private ActivityConfig config = new();
    private Semaphore entries = new();
    private Action<bool>? enterCallbacks;
    /// <summary>
    /// Holds the choice of the latest Enter, so a nested call made while the state machine is
    /// awaited decides how the delayed show runs.
    /// </summary>
    private bool enterWithTransition;
    private bool isEntering;
    private bool isAwaitingStates;

    public bool IsEntered => entries.IsLocked;

    public void Enter(bool withTransition = true, Action<bool>? callback = null)
    {
        Log.Info("Activity Enter");
        enterWithTransition = withTransition;
        enterCallbacks += callback;
        entries.Raise();
        if (entries.Value == 1)
        {
            // Set before Show, which can finish synchronously and clear it; set afterwards, it
            // would stay true and hold back the callbacks of later nested entries.
            isEntering = true;
            Show();
            return;
        }

        Log.Info($"Activity was already entered. Raising entered state to '{entries.Value}'");
        // While the first entry is still being shown, the new callback stays queued and gets that
        // entry's result; otherwise it is called at once.
        if (!isEntering)
            CallEnterCallbacks(true);
    }

    public void Exit(bool withTransition = true, Action<bool>? callback = null)
    {
        Log.Info("Activity Exit");
        // Read before the release, to tell a real last exit from an exit without an entry. With
        // two entries, the first Exit reports true and the second hides; a further Exit reports
        // false.
        bool wasEntered = IsEntered;
        entries.Release();
        if (wasEntered && !IsEntered)
        {
            Hide(withTransition, FinishExiting);
            return;
        }

        Log.Info($"Activity entered state released. Current entered state is '{entries.Value}'");
        callback?.Invoke(wasEntered);

        void FinishExiting(bool succeeded)
        {
            Log.Info($"Activity call exit callback with result '{succeeded}'");
            callback?.Invoke(succeeded);
        }
    }

    protected override void Initialize(Action<bool> callback)
    {
        config = Core.Config.GetConfigNode<ActivityConfig>(ActivityConfig.ConfigKey);
        entries = new Semaphore();
        // The handlers are attached only where the service exists, and Deinitialize has to detach
        // the same four.
        Core.States?.ActiveStateChanged += ShowIfAwaited;
        Core.States?.StartSucceeded += ShowIfAwaited;
        Core.Plugins?.DisableAllTouches += OnTouchesDisabled;
        Core.Plugins?.EnableAllTouches += OnTouchesEnabled;
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        Core.States?.ActiveStateChanged -= ShowIfAwaited;
        Core.States?.StartSucceeded -= ShowIfAwaited;
        Core.Plugins?.DisableAllTouches -= OnTouchesDisabled;
        Core.Plugins?.EnableAllTouches -= OnTouchesEnabled;
        callback();
    }

    /// <summary>
    /// Each event counts as one entry, so touches disabled twice must be enabled twice before the
    /// activity ends.
    /// </summary>
    private void OnTouchesDisabled() => Enter();

    private void OnTouchesEnabled() => Exit();

    private void ShowIfAwaited()
    {
        if (isAwaitingStates)
            Show();
    }

    private void Show()
    {
        // Cleared first because EnterState may set it again when a transition is still running,
        // which keeps the wait going until the next event.
        isAwaitingStates = false;
        if (Core.States is { } states)
        {
            EnterState(states);
        }
        else if (Core.UI is { } ui)
        {
            Log.Info("Activity show ActivityWindow");
            ui.ShowActivityWindow(enterWithTransition, FinishEntering);
        }
        else
        {
            Log.Info("Activity cannot show ActivityWindow. Reporting successful show anyways.");
            FinishEntering(true);
        }
    }

    private void EnterState(IStateService states)
    {
        if (states.IsShuttingDown || string.IsNullOrEmpty(config.activityStateKey))
        {
            Log.Error(states.IsShuttingDown
                ? "Activity attempting to enter activity state while state machine is shutting down. This is a prohibited action."
                : "Activity State in activity config is not configured. Check ActivityConfig.");
            FinishEntering(false);
        }
        else if (!states.IsStarted || states.IsInTransition)
        {
            Log.Info(states.IsStarted
                ? "Activity awaiting for end of state transition."
                : "Activity awaiting for state machine startup.");
            // No callback runs yet: isEntering stays true and the callbacks stay queued until the
            // delayed show ends or the last Exit cancels it.
            isAwaitingStates = true;
        }
        else
        {
            Log.Info($"Enter ActivityState '{config.activityStateKey}'");
            states.EnterState(config.activityStateKey, enterWithTransition, FinishEntering);
        }
    }

    private void Hide(bool withTransition, Action<bool> done)
    {
        if (isAwaitingStates)
        {
            Log.Info(Core.States is { IsStarted: true }
                ? "Exit Activity during state transition wait"
                : "Exit Activity during state during state machine startup wait");
            // Nothing has been shown yet, so dropping the flag is enough to stop a later state
            // event from showing the activity. Waiting enter callbacks get false before the exit
            // callback gets true.
            isAwaitingStates = false;
            FinishEntering(false);
            done(true);
        }
        else if (Core.States is { } states)
            states.ExitState(config.activityStateKey, withTransition, done);
        else if (Core.UI is { } ui)
            ui.HideActivityWindow(withTransition, done);
        else
            done(true);
    }

    private void FinishEntering(bool succeeded)
    {
        Log.Info($"Activity finish entering with result '{succeeded}'");
        isEntering = false;
        CallEnterCallbacks(succeeded);
    }

    /// <summary>
    /// The delegate is taken out before it is invoked, so a callback runs once per Enter, and one
    /// that calls Enter again adds to a fresh list.
    /// </summary>
    private void CallEnterCallbacks(bool succeeded) => Interlocked.Exchange(ref enterCallbacks, null)?.Invoke(succeeded);
}
