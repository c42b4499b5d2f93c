using System.Diagnostics.CodeAnalysis;

namespace Orvanta.Engine;

/// <summary>A reference outlives the object's destruction; these tell a usable one from a null or a dead one.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
