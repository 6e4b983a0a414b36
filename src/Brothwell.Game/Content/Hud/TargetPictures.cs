namespace Brothwell.Game.Content.Hud;

/// <summary>The picture of each kind of level target, the same on the top bar, the won popup and the rescues.</summary>
public static class TargetPictures
{
    public const string Coins = "ui/icon-coin";
    public const string Likes = "ui/icon-like";
    public const string Dishes = "ui/tick";
    public const string NoCustomerLost = "ui/icon-customer";
    public const string NoTrash = "ui/icon-trash";
    public const string NoBurn = "ui/icon-burn";
    public const string Time = "ui/icon-clock";
}
