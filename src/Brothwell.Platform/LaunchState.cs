using System.Reflection;

namespace Brothwell.Platform;

/// <summary>
/// Marks a class that keeps process-wide state. Each launch calls its <c>ResetStatics</c> method, so the game can
/// quit and launch again in one process and start as clean as a new one.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ResetOnLaunchAttribute : Attribute;

public static class LaunchState
{
    public const string ResetMethodName = "ResetStatics";

    /// <summary>Calls every marked class's reset in the given assemblies, in a stable order.</summary>
    public static void ResetAll(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies
            .SelectMany(a => a.GetTypes())
            .Where(t => t.GetCustomAttribute<ResetOnLaunchAttribute>() is not null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in types)
        {
            // A class may keep its state in a generic base made for it alone; the reset found nearest counts.
            MethodInfo? reset = null;
            for (var t = type; t is not null && reset is null; t = t.BaseType)
            {
                reset = t.GetMethod(ResetMethodName, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            }
            if (reset is null)
            {
                throw new InvalidOperationException($"{type.FullName} is marked to reset on launch but has no {ResetMethodName}()");
            }
            reset.Invoke(null, null);
        }
    }
}
