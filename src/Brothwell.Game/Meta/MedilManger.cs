using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>The persistent level judge: whether the level being played is new, or a replay for its missing key.</summary>
[ResetOnLaunch]
public sealed partial class MedilManger : Component
{
    public static MedilManger? instace;

    public bool Is_newLevel;
    public bool RePlayMedelLevel;

    internal static void ResetStatics() => instace = null;

    protected override void Awake() => instace ??= this;
}
