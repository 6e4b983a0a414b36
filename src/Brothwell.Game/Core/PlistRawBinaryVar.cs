namespace Brothwell.Game.Core;

/// <summary>One restaurant's level data: target texts for first play and replays, and the upgrade price pairs.</summary>
public sealed class PlistRawBinaryVar
{
    /// <summary>Marks the built-in copy.</summary>
    public const string BuiltInVersion = "V0.0";

    /// <summary>Marks a document that lacked a key or held one that cannot be used.</summary>
    public const string IncompleteVersion = "null";

    public string version { get; set; } = BuiltInVersion;
    public List<string> plistTargets { get; set; } = [];
    public List<string> plistTargets2 { get; set; } = [];
    public List<string> kitchenUpgradePrices { get; set; } = [];
    public List<string> productUpgradePrices { get; set; } = [];
}

/// <summary>What a cache file holds.</summary>
public sealed class BinaryCollector
{
    public BinaryCollector()
        : this(new PlistRawBinaryVar())
    {
    }

    public BinaryCollector(PlistRawBinaryVar data) => plstDatVar = data;

    public PlistRawBinaryVar plstDatVar { get; set; }
}
