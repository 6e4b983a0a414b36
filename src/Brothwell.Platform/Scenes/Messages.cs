/*
 * Delivers a named message to a node's own components by reflection, not to its children. Send
 * looks up each component's method through a cache filled by Lookup, calls it, and reports a fault
 * when the method throws or a required receiver is absent.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Brothwell.Platform.Diagnostics;

namespace Brothwell.Platform.Scenes;

/// <summary>Calls methods by name, for named messages and animation events.</summary>
internal static class Messages
{
    /// <summary>
    /// Keeps null for types without the method, so the search is not repeated.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static void Send(Node node, string method, object? argument, bool requireReceiver)
    {
        var received = false;
        // A copy, as a called method may add components to the node.
        foreach (var component in node.Components.ToArray())
        {
            if (component.Destroyed)
            {
                continue;
            }
            var info = Cache.GetOrAdd((component.GetType(), method), key => Lookup(key.Item1, key.Item2));
            if (info is null)
            {
                continue;
            }
            received = true;
            // A method without parameters is still called; the argument is dropped.
            var args = info.GetParameters().Length == 0 ? null : new[] { argument };
            try
            {
                info.Invoke(component, args);
            }
            catch (TargetInvocationException e)
            {
                // Reports the method's own exception rather than reflection's wrapper, then goes
                // on to the next component.
                Faults.Report($"message {method} to {node.Path}", e.InnerException ?? e);
            }
        }
        if (!received && requireReceiver)
        {
            Faults.Report($"message {method} has no receiver on {node.Path}");
        }
    }

    private static MethodInfo? Lookup(Type type, string method)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Goes from the derived type to its bases, so an override is found first; DeclaredOnly at
        // each level also reaches private methods of base classes.
        for (var t = type; t is not null; t = t.BaseType)
        {
            var info = t.GetMethods(flags | BindingFlags.DeclaredOnly)
                .FirstOrDefault(m => m.Name == method && m.GetParameters().Length <= 1);
            if (info is not null)
            {
                return info;
            }
        }
        return null;
    }
}
