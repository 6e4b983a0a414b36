using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

[ResetOnLaunch]
public static class SaveMeMessagePopup
{
    public static int messageID;

    internal static void ResetStatics() => messageID = 0;
}

[ResetOnLaunch]
public static class OutOfCustomers
{
    public static bool canUseExtraCustomersOrder;

    internal static void ResetStatics() => canUseExtraCustomersOrder = false;
}

[ResetOnLaunch]
public static class GameOverPopup
{
    public static bool FromGameOverPanel;
    public static bool OpenKitchenUpgrade;

    internal static void ResetStatics() => FromGameOverPanel = OpenKitchenUpgrade = false;
}

[ResetOnLaunch]
public static class AnimationEndingEvent
{
    public static bool isanimationFinished;

    internal static void ResetStatics() => isanimationFinished = false;
}

public sealed class TimerClock : Component;

public sealed class FreezeClock : Component;
