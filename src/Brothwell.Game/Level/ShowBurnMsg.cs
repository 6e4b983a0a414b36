/*
 * Marks the place of a burnt dish and opens the save-me offer through the level controller.
 * OnEnable finds the offer's node and hides it along with the highlight. ShowMessage then places
 * the highlight, shows it and asks for message 2, the burnt dish, but only in a level with a burn
 * target. The overload that takes a node runs the one by name first and corrects the position
 * afterwards.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>A dish burnt where burning is forbidden: a highlight on the burning place, and the save-me offer.</summary>
public sealed class ShowBurnMsg : Component
{
    public const string ObjectName = "Targets";

    /// <summary>Where the highlight goes, by the place named in the burning slot's name (first match wins).</summary>
    private static readonly Dictionary<int, (string Fragment, float X, float Y)[]> Places = new()
    {
        [0] = [("3_1", 6.46f, -2.55f), ("3_2", 5.74f, -1.57f), ("3_3", 5.24f, -0.65f), ("4_1", 4.13f, -2.726f), ("4_2", 3.89f, -1.696f), ("4_3", 3.174f, -0.581f)],
        [1] = [("1_1", 7.47f, 0.588f), ("1_2", 7.482f, -1.552f), ("1_3", 7.296f, -3.37f), ("2_1", -8.01f, -0.13f), ("2_2", -7.474f, -1.506f), ("2_3", -7.297f, -3.206f)],
        [2] = [("3_1", 3.96f, -2.16f), ("3_2", 3.67f, -0.933f), ("3_3", 3.133f, 0.595f), ("4_1", 6.3f, -2.072f), ("4_2", 5.688f, -0.737f), ("4_3", 5.377f, 0.384f)],
        [3] = [("1_1", 7.79f, -1.27f), ("1_2", 7.55f, -2.7f), ("1_3", 7.79f, -4.2f), ("2_1", -6.76f, 0.03f), ("2_2", -6.77f, -1.48f), ("2_3", -6.85f, -2.88f)],
        [4] = [("3_1", 3.96f, -2.26f), ("3_2", 3.71f, -1.05f), ("3_3", 3.24f, 0.48f), ("4_1", 6.22f, -2.02f), ("4_2", 5.82f, -0.97f), ("4_3", 5.29f, 0.3f)],
        [5] = [("3_1", -4.413f, -1.773f), ("3_2", -6.084f, -1.56f), ("4_1", -3.448f, -0.735f), ("4_2", -4.966f, -0.582f)],
    };

    /// <summary>
    /// Depth of the highlight by restaurant id. The six entries match the keys 0 to 5 of Places; a
    /// restaurant added there needs one here, or ShowMessage indexes past the end.
    /// </summary>
    private static readonly float[] Depths = [0f, 0f, -2f, -2f, -4f, -4f];

    public Node? saveMessage;
    public Node? burnBlack;
    public float xPos;
    public float yPos;

    protected override void OnEnable()
    {
        saveMessage = World.Find("Canvas")?.Find("SaveMessage");
        burnBlack?.SetActive(false);
        saveMessage?.SetActive(false);
    }

    public void ShowMessage(string dishName)
    {
        if (TargetHandler.burn == -1 || Prefs.IsSet("isGameCompleted"))
        {
            return;
        }
        var restaurant = ResSceneControler.resID;
        if (Places.TryGetValue(restaurant, out var places))
        {
            // In restaurant 2 a slot whose name holds "4_1" gives 6.3 and -2.072, at depth -2.
            // With no match, xPos and yPos keep their last values.
            foreach (var (fragment, x, y) in places)
            {
                if (dishName.Contains(fragment, StringComparison.Ordinal))
                {
                    (xPos, yPos) = (x, y);
                    break;
                }
            }
            if (burnBlack is not null)
            {
                burnBlack.Position = new Vector3(xPos, yPos, Depths[restaurant]);
            }
        }
        // Goes on only with a live controller whose flag is still false; the pattern fails for a
        // null Instance as well as for a set flag.
        if (MainGameController.Instance is not { dontShowMessageAgain: false } controller)
        {
            return;
        }
        burnBlack?.SetActive(true);
        controller.OpenSaveMe(2);
    }

    /// <summary>
    /// The place that burnt, by itself: the highlight rings it wherever the kitchen's layout put it, then the rest
    /// goes as for a place named in the table.
    /// </summary>
    public void ShowMessage(Node place)
    {
        // Runs first because it takes the depth from the table; the lines below replace X and Y
        // and keep that Z.
        ShowMessage(place.Name);
        if (burnBlack is not null && TargetHandler.burn != -1)
        {
            var at = place.Position;
            burnBlack.Position = new Vector3(at.X, at.Y, burnBlack.Position.Z);
        }
    }

    public void HideBurnMessage()
    {
        Time.TimeScale = 1f;
        burnBlack?.SetActive(false);
        saveMessage?.SetActive(false);
    }
}
