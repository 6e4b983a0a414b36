using System.Globalization;

namespace Brothwell.Playtest.Bench;

/// <summary>One figure of the bench and the bound it must keep: under it, or at least it.</summary>
public sealed record Measure(string Name, double Value, string Unit, double Bound, bool Under, string Note = "")
{
    public bool Holds => Under ? Value < Bound : Value >= Bound;

    /// <summary>A figure that could not be taken fails, and says why.</summary>
    public static Measure Missing(string name, string why) => new(name, double.NaN, "", 0, true, why);

    public override string ToString() => double.IsNaN(Value)
        ? $"{Name}: not measured ({Note}) FAIL"
        : string.Create(CultureInfo.InvariantCulture,
            $"{Name}: {Value:0.##} {Unit} ({(Under ? "under" : "at least")} {Bound:0.##} {Unit}){(Note.Length > 0 ? " " + Note : "")} {(Holds ? "ok" : "FAIL")}");
}
