/*
 * Keeps the selected restaurant and level in statics, with no scene object behind them;
 * ResetStatics repeats the field initialisers, so a changed starting value must be changed in both
 * places.
 */
using Brothwell.Platform;

namespace Brothwell.Game.Meta;

[ResetOnLaunch]
public static class ResSceneControler
{
    public static int resID = 6;
    public static int resIndex;
    public static int lUR = 6;

    internal static void ResetStatics()
    {
        resID = 6;
        resIndex = 0;
        lUR = 6;
    }
}

[ResetOnLaunch]
public static class NewLevelPopup
{
    public static int levelNum;
    public static int resLevel;
    public static int hUL;

    internal static void ResetStatics() => levelNum = resLevel = hUL = 0;
}
