using System.Runtime.Serialization;

namespace Vantor;

/// <summary>An object that a patch may change in place.</summary>
public interface IExternallyUpdated
{
    bool WantsExternalUpdates { get; }

    void NotifyUpdatedExternally();
}

/// <summary>A node whose stored values may date from an older release.</summary>
public interface IVersionedConfigNode
{
    /// <summary>Returns whether anything had to be changed.</summary>
    bool UpgradeVersion();
}

/// <summary>
/// The typed view of one top-level key. Its field names are the JSON keys, and their initial values the defaults.
/// </summary>
public abstract class ConfigNode : IExternallyUpdated, IDeserializationCallback
{
    public bool useThisConfig = true;
    public bool isUpToDateWithConfig = true;

    public event Action? UpdatedExternally;

    /// <summary>Raised when anything in the whole document has changed.</summary>
    public event Action? ContainerUpdated;

    public abstract string Key { get; }

    public virtual bool SupportsCache => true;

    public virtual bool SupportsGoogleSheets => false;

    public virtual bool IsValid => true;

    public virtual bool WantsExternalUpdates => true;

    public virtual void OnWillSerialize() { }

    public virtual void OnDeserialization(object? sender) { }

    /// <summary>Mends the node's values, and returns whether any needed it.</summary>
    public virtual bool Validate() => false;

    void IExternallyUpdated.NotifyUpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally?.Invoke();
    }

    internal void OwnerPropertyTreeUpdated()
    {
        OnOwnerContainerUpdated();
        ContainerUpdated?.Invoke();
    }

    protected virtual void OnOwnerContainerUpdated() { }

    protected virtual void OnContentExternallyUpdated() { }
}
