using Brothwell.Game.Core;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

/// <summary>The kitchen shows its toppings, appetizer parts and side-order station from the level that unlocks each.</summary>
public sealed partial class MainGameController
{
    public Node? Dressings01;
    public Node? Dressings02;
    public Node? Dressings03;
    public Node? SideOrderDish;
    public Node? AppetizerPart01;
    public Node? AppetizerPart02;

    /// <summary>Shows what the level has unlocked, in every restaurant but the first.</summary>
    public void EnableDressingsWhenNeeded()
    {
        var level = currentResLevel;
        ShowFrom(Dressings01, level, GameData.mainTpng1UnlkLvl);
        ShowFrom(Dressings02, level, GameData.mainTpng2UnlkLvl);
        ShowFrom(Dressings03, level, GameData.aptzrTpngUnlkLvl);
        if (SideOrderDish?.GetComponent<Collider>() is { } sideOrderTap)
        {
            sideOrderTap.Enabled = level >= GameData.sideOdrUnlkLvl;
        }
        if (level >= GameData.aptzrUnlkLvl && AppetizerPart01 is not null && AppetizerPart02 is not null)
        {
            AppetizerPart01.SetActive(true);
            AppetizerPart02.SetActive(true);
        }
    }

    private static void ShowFrom(Node? item, int level, int unlockLevel)
    {
        if (level >= unlockLevel)
        {
            item?.SetActive(true);
        }
    }
}
