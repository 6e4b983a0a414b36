namespace Brothwell.Game.Core;

/// <summary>The level data of all nine restaurants, and whether all nine are ready.</summary>
[Brothwell.Platform.ResetOnLaunch]
public static partial class PlistDataBinary
{
    /// <summary>Raised once every restaurant's level data is set, in every network situation.</summary>
    public static bool isDataSet;

    internal static void ResetStatics() => isDataSet = false;
}
