namespace Brothwell.Playtest.Robot;

/// <summary>
/// The robot's moves outside a level: agree to the privacy panel, page through the story, and find the next level
/// on the map, in the level list and in its details. Offers to pay, to watch an advert or to buy are never taken;
/// with no lives left it waits for the next one.
/// </summary>
public sealed class Menus(Sight sight, Hands hands)
{
    public const string FinishedTitle = "Congratulations!";
    private const float LifeWaitSeconds = 60f;

    // A prompt over the others is put off first; then the buttons that lead on, in the order the robot prefers them.
    private static readonly string[] OnwardButtons = ["Later", "OK", "Continue", Brothwell.Game.Content.Tutorial.TutorialContent.TapHint, "Next", "Play"];

    /// <summary>The level end's button the robot wants: on to the next level, or the same again.</summary>
    public string? AfterLevel { get; set; }

    public bool GameFinished => sight.Shows(FinishedTitle);

    /// <summary>Makes one move from what the screen shows, if it shows something the robot knows.</summary>
    public void Move()
    {
        if (sight.Pictures("ui/checkbox-empty").FirstOrDefault() is { Picture.Length: > 0 } box
            && !sight.Pictures("ui/checkbox-ticked").Any(t => box.Contains(t.Center)))
        {
            hands.Tap(box.Center);
            return;
        }
        if (sight.Shows("Out of lives"))
        {
            // Lives come back with time; the stepped clock brings the next one, and the robot tries again.
            hands.Wait(LifeWaitSeconds);
            Tap("Close");
            return;
        }
        // Asked for until it leads away: a popup still springing in lets a tap through to nothing.
        if (AfterLevel is { } wanted && !sight.Shows("Rate Us") && Tap(wanted))
        {
            return;
        }
        foreach (var text in OnwardButtons)
        {
            if (Tap(text))
            {
                return;
            }
        }
        // In a restaurant's level list, the level to play next stands out from the rest.
        if (sight.Pictures("map/level-current").FirstOrDefault() is { Picture.Length: > 0 } current)
        {
            hands.Tap(current.Center);
            return;
        }
        // On the map: the restaurant opened last.
        if (sight.Items.LastOrDefault(i => i.Picture.StartsWith("map/res-", StringComparison.Ordinal) && i.Picture.EndsWith("-open", StringComparison.Ordinal)) is { Picture.Length: > 0 } open)
        {
            hands.Tap(open.Center);
        }
    }

    private bool Tap(string text)
    {
        if (sight.Items.FirstOrDefault(i => i.Text == text) is { Text: not null } button)
        {
            hands.Tap(button.Center);
            return true;
        }
        return false;
    }
}
