/*
 * Holds a restaurant's level data as lists of target and price texts, and a nine-slot table of
 * such records in which a slot stays null until filled.
 */
namespace Brothwell.Game.Core;

/// <summary>One restaurant's level data.</summary>
public sealed class PlistRawBinaryVar
{
    public string version = "V0.0";
    public List<string> plistTargets = [];
    public List<string> plistTargets2 = [];
    public List<string> kitchenUpgradePrices = [];
    public List<string> productUpgradePrices = [];
}

public static partial class PlistDataBinary
{
    /// <summary>Level data by restaurant number.</summary>
    public static readonly PlistRawBinaryVar?[] pldvar = new PlistRawBinaryVar?[9];
}
