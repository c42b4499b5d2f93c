namespace Orvanta.Engine;

/// <summary>Something that a data file refers to by its resource path, in place of spelling it out.</summary>
public interface IResource;

/// <summary>
/// A designer's settings, read from the JSON file at their resource path. Public fields and properties, and private ones
/// marked with JsonInclude, take the file's values; the rest keep their defaults.
/// </summary>
public abstract class SettingsAsset : IResource;
