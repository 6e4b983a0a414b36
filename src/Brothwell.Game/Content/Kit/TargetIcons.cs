namespace Brothwell.Game.Content.Kit;

/// <summary>The picture of each kind of level target, the same on every card that lists targets.</summary>
public static class TargetIcons
{
    public const string Coins = "ui/icon-coin";
    public const string Likes = "ui/icon-like";
    public const string Dishes = "map/icon-dishes";
    public const string NoLostCustomer = "ui/icon-customer";
    public const string NoTrash = "ui/icon-trash";
    public const string NoBurn = "ui/icon-burn";
    public const string Time = "ui/icon-clock";
}
