namespace Vantor;

public enum SceneLoadMode
{
    /// <summary>Unloads the other loaded scenes, except for those that were made empty, such as the framework's.</summary>
    Single,
    Additive,
}

/// <summary>Loads a scene; a routine yields it to wait until the scene is there.</summary>
public sealed class WaitForSceneLoad : Wait
{
    private readonly Operation loading;

    public WaitForSceneLoad(string sceneName, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        if (mode == SceneLoadMode.Single)
        {
            foreach (string other in Scenes.Defined.Where(name => Scenes.Find(name) is not null))
                Scenes.Unload(other);
        }
        loading = Scenes.Load(sceneName);
    }

    public WaitForSceneLoad(
        int buildIndex, SceneLoadMode mode = SceneLoadMode.Additive) : this(Scenes.Defined[buildIndex], mode) { }

    public override bool IsOver => loading.IsDone;
}

/// <summary>Unloads a scene; a routine yields it to wait until the scene is gone.</summary>
public sealed class WaitForSceneUnload(string sceneName) : Wait
{
    private readonly Operation unloading = Scenes.Unload(sceneName);

    public WaitForSceneUnload(int buildIndex) : this(Scenes.Defined[buildIndex]) { }

    public WaitForSceneUnload(Scene scene) : this(scene.Name) { }

    public override bool IsOver => unloading.IsDone;
}
