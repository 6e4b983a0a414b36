/*
 * Accepts calls to BuildKitchenCapacity, which leave the level's state as it is.
 */
namespace Brothwell.Game.Level;

public sealed partial class MainGameController
{
    public void BuildKitchenCapacity(int selectdRes)
    {
    }
}
