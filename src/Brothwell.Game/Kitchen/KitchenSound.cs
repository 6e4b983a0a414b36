using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen;

/// <summary>Station sounds play on the station's own object, so a new one replaces the one playing there.</summary>
public static class KitchenSound
{
    public static void Play(Node source, SoundsNames.Sound id) => AudioController.Instance?.PlaySfxSound(id, source, false);

    public static void Stop(Node source) => AudioController.Instance?.StopPlaySfx(source);
}
