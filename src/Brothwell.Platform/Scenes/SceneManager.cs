using Brothwell.Platform.Diagnostics;

namespace Brothwell.Platform.Scenes;

/// <summary>A scene being loaded: its progress, and whether it may become active once ready.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, Scene scene, Func<float> preload)
    {
        Name = name;
        Scene = scene;
        Preload = preload;
    }

    public string Name { get; }
    internal Scene Scene { get; }
    internal Func<float> Preload { get; }

    /// <summary>0 to 0.9 while loading, 0.9 when ready and held, 1 once active.</summary>
    public float Progress => IsDone ? 1f : Math.Clamp(Preload(), 0f, 1f) * 0.9f;

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}

/// <summary>
/// The scenes by name and build index. A scene is built by its builder as soon as it is asked for, detached; its
/// pictures are warmed in the background; at the end of the frame where it is ready and allowed, it goes live.
/// </summary>
[ResetOnLaunch]
public static class SceneManager
{
    private static readonly List<(string Name, Action<Scene> Build)> Catalog = [];
    private static SceneLoad? pending;

    /// <summary>Warms a scene's pictures; returns the fraction done. Without a window everything is warm at once.</summary>
    public static Func<Scene, Func<float>> Preloader { get; set; } = _ => () => 1f;

    public static event Action<Scene>? Activated;

    public static string ActiveSceneName => World.ActiveScene?.Name ?? "";

    public static int ActiveSceneIndex => World.ActiveScene?.BuildIndex ?? -1;

    internal static void ResetStatics()
    {
        Catalog.Clear();
        pending = null;
        Preloader = _ => () => 1f;
        Activated = null;
    }

    public static void Register(string name, Action<Scene> build) => Catalog.Add((name, build));

    public static IReadOnlyList<string> SceneNames => Catalog.Select(c => c.Name).ToArray();

    public static int IndexOf(string name) => Catalog.FindIndex(c => c.Name == name);

    public static string NameOf(int index) => index >= 0 && index < Catalog.Count ? Catalog[index].Name : "";

    public static SceneLoad? LoadAsync(int buildIndex) => LoadAsync(NameOf(buildIndex));

    public static SceneLoad? LoadAsync(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            Faults.Report($"missing scene {name}");
            return null;
        }
        var scene = new Scene(name, index);
        try
        {
            Catalog[index].Build(scene);
        }
        catch (Exception e)
        {
            Faults.Report($"building scene {name}", e);
        }
        pending = new SceneLoad(name, scene, Preloader(scene));
        return pending;
    }

    /// <summary>Loads a scene and lets it go live as soon as it is ready.</summary>
    public static void Load(string name)
    {
        var load = LoadAsync(name);
        if (load is not null)
        {
            load.AllowSceneActivation = true;
        }
    }

    /// <summary>At the end of a frame: activates the pending scene when it is ready and allowed.</summary>
    internal static void EndOfFrame()
    {
        if (pending is not { } load || !load.AllowSceneActivation || load.Preload() < 1f)
        {
            return;
        }
        pending = null;
        World.SwitchTo(load.Scene);
        load.IsDone = true;
        Log.Info($"scene {load.Name}");
        Activated?.Invoke(load.Scene);
    }
}
