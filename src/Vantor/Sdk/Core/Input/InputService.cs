namespace Vantor.Input;

[ServiceTypeKey("inputServiceType", "Vantor.Input.InputService"), ServiceInitializationConfiguration(true)]
public interface IInputService : ICoreService;
