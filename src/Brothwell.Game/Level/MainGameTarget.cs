using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>
/// The panel that lists the running level's targets. Each target is a child of <see cref="InGameUI"/> named after
/// it; its number, where it has one, is the first child of its second child.
/// </summary>
public sealed class MainGameTarget : Component
{
    public static readonly IReadOnlyList<string> Entries = ["Coins", "NLC", "Likes", "Trash", "Burn", "Time", "Dishes"];

    public Node? InGameUI;

    /// <summary>Distance between the centres of the shown entries, which stand in one centred row.</summary>
    public float spacing = 90f;

    protected override void OnEnable() => SetTarget();

    public void SetTarget()
    {
        if (InGameUI is null)
        {
            return;
        }
        foreach (var entry in Entries)
        {
            InGameUI.Find(entry)?.SetActive(false);
        }
        if (TargetHandler.coins != TargetHandler.NotATarget)
        {
            ShowEntry("Coins", TargetHandler.coins);
        }
        if (TargetHandler.nlc != TargetHandler.NotATarget)
        {
            ShowEntry("NLC");
        }
        if (GameData.MainTarget == "likes")
        {
            ShowEntry("Likes", TargetHandler.likes);
        }
        if (TargetHandler.trash != TargetHandler.NotATarget)
        {
            ShowEntry("Trash");
        }
        if (TargetHandler.burn != TargetHandler.NotATarget)
        {
            ShowEntry("Burn");
        }
        if (TargetHandler.time != TargetHandler.NotATarget)
        {
            ShowEntry("Time", TargetHandler.time);
        }
        if (TargetHandler.dishes != TargetHandler.NotATarget)
        {
            ShowEntry("Dishes", TargetHandler.dishes);
        }
        var shown = InGameUI.Children.Where(child => child.ActiveSelf).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].LocalPosition = shown[i].LocalPosition with { X = (i - (shown.Count - 1) / 2f) * spacing };
        }
    }

    private void ShowEntry(string name, int? amount = null)
    {
        if (InGameUI?.Find(name) is not { } entry)
        {
            return;
        }
        if (amount is { } value)
        {
            entry.Child(1)?.Child(0)?.GetComponent<Text>().Show(value);
        }
        entry.SetActive(true);
    }
}
