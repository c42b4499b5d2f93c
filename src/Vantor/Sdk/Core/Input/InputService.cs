using Vantor.FilteredLoggerConfigurator;

namespace Vantor.Input;

[ServiceTypeKey("inputServiceType", "Vantor.Input.InputService"), ServiceInitializationConfiguration(true)]
public interface IInputService : ICoreService
{
    /// <summary>Null when the configuration does not ask for one.</summary>
    EventSystemComponent? EventSystem { get; }
}

public sealed class InputConfig : ConfigNode
{
    public const string ConfigKey = "inputConfig";

    public bool createEventSystem = true;

    public override string Key => ConfigKey;
}

[RequiredServices, InitializeAfterServices(typeof(ILoggerConfiguratorService))]
public sealed class InputService : CoreService, IInputService
{
    public EventSystemComponent? EventSystem { get; private set; }

    protected override void OnInitialize()
    {
        if (Core.Config.GetConfigNode<InputConfig>(InputConfig.ConfigKey).createEventSystem)
            EventSystem = new Entity("Event System").KeepAcrossScenes().Add(new EventSystemComponent());
    }

    protected override void OnDeinitialize()
    {
        EventSystem?.Entity.Destroy();
        EventSystem = null;
    }
}
