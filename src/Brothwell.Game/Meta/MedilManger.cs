/*
 * Keeps one instance alive across scenes and, when asked about a level, sets two flags from the
 * saved progress: new level, or replay for a key. Both are false for an old level whose key is
 * already held.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>The key judge: whether the level being opened is new, or a replay for a key still missing.</summary>
[ResetOnLaunch]
public sealed class MedilManger : Component
{
    public static MedilManger? instace;

    internal static void ResetStatics() => instace = null;

    public bool RePlayMedelLevel;
    public bool Is_newLevel;

    protected override void Awake()
    {
        // A second copy removes itself and leaves the first registered.
        if (instace is not null && instace != this)
        {
            Node.Destroy();
            return;
        }
        instace = this;
        World.KeepAcrossScenes(Node.Root);
    }

    public void checkIfCurrentLevelIsPlayedAndNoMedil(int level)
    {
        var highest = Prefs.GetInt(SharedPreferences.HighestLevelUnlocked);
        // With highest at 12, level 12 is new; level 7 is a replay only if its key flag is unset.
        Is_newLevel = level >= highest;
        RePlayMedelLevel = !Is_newLevel && !Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, level));
        Log.Info(Is_newLevel ? "New Level." : RePlayMedelLevel ? "Replay this Level to get Key." : "Already Played this Old Level And Collected Key here.");
    }
}
