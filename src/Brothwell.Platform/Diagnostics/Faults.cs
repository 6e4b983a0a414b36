namespace Brothwell.Platform.Diagnostics;

/// <summary>
/// A fault is something the game must never do: an exception in a callback, a missing picture, sound,
/// template or animation state, an unwired field. The program logs it and plays on; tests fail on it.
/// </summary>
public static class Faults
{
    private static readonly List<string> Seen = [];

    public static event Action<string>? Raised;

    public static int Count => Seen.Count;

    public static IReadOnlyList<string> All => Seen;

    public static void Report(string message)
    {
        Seen.Add(message);
        Log.Write(LogLevel.Fault, "fault " + message);
        Raised?.Invoke(message);
    }

    public static void Report(string where, Exception exception) =>
        Report($"{where}: {exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}");

    /// <summary>Runs a game callback, turning an exception into a fault so the frame goes on.</summary>
    public static void Guard(string where, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Report(where, exception);
        }
    }

    /// <summary>Runs one of a component's callbacks without building a label unless it fails.</summary>
    internal static void Guard(Scenes.Component component, string callback, Action<Scenes.Component> action)
    {
        try
        {
            action(component);
        }
        catch (Exception exception)
        {
            Report($"{component.GetType().Name}.{callback} on {component.Node.Path}", exception);
        }
    }

    internal static void Clear() => Seen.Clear();
}
