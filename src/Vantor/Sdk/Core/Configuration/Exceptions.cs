namespace Vantor;

/// <summary>How the framework reports a programming error: thrown in development, only logged in a release.</summary>
public static class Exceptions
{
    private static SmartProperty<string>? throwExceptions;

    /// <summary>Raised in place of the throw.</summary>
    public static event Action<Exception>? WouldThrow;

    /// <summary>Follows the tree's "throwExceptions" from now on. Without it errors are thrown.</summary>
    public static void Initialize(PropertyTree? diagnostics) =>
        throwExceptions = diagnostics?.GetProperty(nameof(DiagnosticsConfig.throwExceptions), "true");

    /// <summary>Keeps the policy as it is now, whatever happens to the tree.</summary>
    public static void Deinitialize() =>
        throwExceptions = throwExceptions is null ? null : new SmartProperty<string>(throwExceptions.Value);

    /// <summary>May return, so the caller must be able to go on.</summary>
    public static void Throw(Exception exception)
    {
        if (throwExceptions is null || "true".Equals(throwExceptions.Value, StringComparison.OrdinalIgnoreCase))
            throw exception;
        WouldThrow?.Invoke(exception);
        GameLog.Error("Exception has not been thrown! " + GameLog.Excerpt(exception.Message));
    }
}

public sealed class DiagnosticsConfig : ConfigNode
{
    public const string ConfigKey = "diagnostics";

    public bool throwExceptions = true;

    public override string Key => ConfigKey;
}
