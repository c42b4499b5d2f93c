namespace Vantor.Serialization.Json;

/// <summary>A type that maps itself.</summary>
public interface ICustomJsonSerialization
{
    PropertyTree Serialize();

    /// <summary>Called on a new instance.</summary>
    void Deserialize(PropertyTree propertyTree);
}
