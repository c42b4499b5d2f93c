namespace Vantor;

/// <summary>Named entities that receive what the platform has to tell, for as long as they exist.</summary>
public static class NativeProxyUtility
{
    private static readonly Dictionary<(Type Type, string Name), Component> Proxies = [];

    public static Entity NativeProxyParent => field.Exists() ? field : field = new Entity("NativeProxyParent").KeepAcrossScenes();

    /// <param name="initializer">Gets the new component and all of its entity's, before they wake.</param>
    public static T GetOrAddNativeProxy<T>(
        string objectName, Action<T, IReadOnlyList<Component>>? initializer = null, params Type[] additionalComponents)
        where T : Component, new()
    {
        if (GetNativeProxy<T>(objectName) is { } existing)
            return existing;

        var entity = new Entity(objectName) { Active = false };
        var proxy = entity.Add(new T());
        foreach (var type in additionalComponents)
            entity.Add((Component)ReflectionUtility.CreateInstance(type)!);
        NativeProxyParent.AddChild(entity);
        Proxies[(typeof(T), objectName)] = proxy;
        initializer?.Invoke(proxy, entity.Components);
        entity.Active = true;
        return proxy;
    }

    public static T? GetNativeProxy<T>(string objectName) where T : Component =>
        Proxies.GetValueOrDefault((typeof(T), objectName)) is T { IsDestroyed: false } proxy ? proxy : null;

    public static bool RemoveNativeProxy<T>(string objectName) where T : Component
    {
        bool removed = Proxies.Remove((typeof(T), objectName), out var proxy);
        proxy?.Entity.Destroy();
        return removed;
    }
}
