using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

/// <summary>The services that live for the whole run keep one instance each; a second copy removes itself.</summary>
public static class PersistentService
{
    /// <summary>Makes the component the instance and keeps it across scenes; false (and destroyed) when one exists.</summary>
    public static bool Claim<T>(ref T? instance, T candidate) where T : Component
    {
        if (instance is not null && instance != candidate)
        {
            candidate.Node.Destroy();
            return false;
        }
        instance = candidate;
        World.KeepAcrossScenes(candidate.Node.Root);
        return true;
    }
}
