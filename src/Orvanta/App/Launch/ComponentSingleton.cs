namespace Orvanta;

/// <summary>A base for a component that is found, or else created, at its first use and then outlives every scene.</summary>
public abstract class ComponentSingleton<T> : Component where T : Component, new()
{
    public static T Instance => field ??= FindOrCreate();

    private static T FindOrCreate()
    {
        var component = Scenes.FindAll<T>().FirstOrDefault() ?? new Entity(typeof(T).Name).Add(new T());
        component.Entity.KeepAcrossScenes();
        return component;
    }
}
