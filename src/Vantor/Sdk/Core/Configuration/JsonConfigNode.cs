using System.Reflection;

namespace Vantor;

/// <summary>A node whose key is its own type's name: "Full.Name, Module".</summary>
public abstract class JsonConfigNode : IExternallyUpdated
{
    public event Action? UpdatedExternally;

    public virtual bool WantsExternalUpdates => true;

    public static string KeyOf(Type nodeType) =>
        $"{nodeType.FullName}, {nodeType.GetCustomAttribute<ConfigModuleAttribute>()?.Name ?? nodeType.Assembly.GetName().Name}";

    void IExternallyUpdated.NotifyUpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally?.Invoke();
    }

    protected virtual void OnContentExternallyUpdated() { }
}

/// <summary>
/// The module in a <see cref="JsonConfigNode"/>'s key, where documents know it by another name than its assembly's.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigModuleAttribute(string name) : Attribute
{
    public string Name => name;
}
