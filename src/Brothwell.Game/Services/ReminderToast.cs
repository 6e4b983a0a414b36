using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Services;

/// <summary>
/// Hands the reminders whose time has come to the machine's notifier, or shows them in the window when the
/// machine has none. The program also calls <see cref="DeliverDue"/> while the window is minimised. In the window a
/// reminder waits while a level is played or the story told: it would only call the player back to what they are
/// doing, over the kitchen or the story's continue button.
/// </summary>
[ResetOnLaunch]
public sealed class ReminderToast : Component
{
    public const float ShowSeconds = 4f;
    public const float CheckSeconds = 1f;

    /// <summary>The machine's notifier; false when it could not show one.</summary>
    public static Func<LocalNotification, bool>? Notifier { get; set; }

    private static ReminderToast? instance;

    internal static void ResetStatics()
    {
        Notifier = null;
        instance = null;
    }

    public Text? title;
    public Text? text;

    /// <summary>What shows; the toast's own node stays awake to wait out a level.</summary>
    public Node? card;
    private readonly Queue<LocalNotification> waiting = new();
    private float nextCheck;

    protected override void Awake()
    {
        instance = this;
        Node.SetActive(false);
    }

    /// <summary>Shows what is due now; what cannot go to the notifier waits for the window.</summary>
    public static void DeliverDue()
    {
        if (OutsideServices.Notifications is not NotificationSchedule schedule)
        {
            return;
        }
        foreach (var note in schedule.TakeDue(Device.Clock.GetUtcNow()))
        {
            if (Notifier?.Invoke(note) != true)
            {
                instance?.Enqueue(note);
            }
        }
    }

    private void Enqueue(LocalNotification note)
    {
        waiting.Enqueue(note);
        if (!Node.IsActiveInHierarchy)
        {
            Node.SetActive(true);
            StartRoutine(ShowAll(), "reminders");
        }
    }

    private IEnumerable<Wait?> ShowAll()
    {
        card?.SetActive(false);
        while (waiting.Count > 0)
        {
            yield return Wait.While(Busy);
            card?.SetActive(true);
            var note = waiting.Dequeue();
            title?.Content = note.Title;
            text?.Content = note.Text;
            yield return Wait.RealSeconds(ShowSeconds);
        }
        Node.SetActive(false);
    }

    /// <summary>A level in play, or the story being read: the corner card would only get in the way.</summary>
    private static bool Busy() =>
        Level.MainGameController.Instance is not null || SceneManager.ActiveSceneName == Core.SceneNames.Story;

    /// <summary>The toast hides itself between reminders, so the check runs from the layer it lives on.</summary>
    public sealed class Clock : Component
    {
        protected override void Update()
        {
            if (instance is null || Time.RealTime < instance.nextCheck)
            {
                return;
            }
            instance.nextCheck = Time.RealTime + CheckSeconds;
            DeliverDue();
        }
    }
}
