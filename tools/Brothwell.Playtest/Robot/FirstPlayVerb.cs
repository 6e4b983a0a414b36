using System.Globalization;
using System.Numerics;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// `firstplay [--seed N] [--stray] [--quit-at MOVE]`: from an empty data folder the robot goes through the privacy
/// panel, the title, the story, the guided first level, its win and the map's messages until the second level
/// starts. It answers a guided message only by tapping its board or what its hand points at; with --stray it also
/// taps at random between moves, and with --quit-at it quits and launches again at that move.
/// </summary>
public sealed class FirstPlayVerb : IVerb
{
    private const float Pace = 0.3f;
    private const int MaxMoves = 4000;

    /// <summary>Buttons that take the player on, by their label; the first shown is pressed.</summary>
    private static readonly string[] GoOn = ["OK", "Continue", "Next", "Play", "No Thanks", "Later"];

    public string Name => "firstplay";

    public string Summary => "[--seed N] [--stray] [--quit-at MOVE]    the robot plays from a fresh install to the second level";

    public int Run(IReadOnlyList<string> args)
    {
        if (!TryParse(args, out var seed, out var stray, out var quitAt))
        {
            Console.Error.WriteLine("playtest: firstplay takes --seed N, --stray and --quit-at MOVE");
            return Verbs.BadUsage;
        }
        using var runner = new HeadlessRunner(seed);
        var robot = new Walk(runner, new Random(seed), stray);
        var reached = false;
        var move = 0;
        for (; move < MaxMoves && !reached; move++)
        {
            if (move == quitAt)
            {
                Console.Out.WriteLine($"firstplay: quit at move {move} in {SceneManager.ActiveSceneName}");
                runner.Relaunch(seed + 1);
            }
            robot.Move();
            reached = SecondLevelStarted();
        }
        Snapshot.Save(Path.Combine(Path.GetTempPath(), reached ? "playtest-firstplay.png" : "playtest-firstplay-stuck.png"));
        var done = Enumerable.Range(0, 26).Where(TutorialLevelScreen.Done).Select(i => i.ToString(CultureInfo.InvariantCulture));
        Console.Out.WriteLine($"firstplay seed {seed}{(stray ? " stray" : "")}: {(reached ? "second level started" : "stuck in " + SceneManager.ActiveSceneName)}, "
            + $"{move} moves, {robot.Taps} taps, messages done {string.Join(' ', done)}; boards answered: {string.Join(" | ", robot.Boards)}");
        return reached && runner.Clean ? Verbs.Ok : Verbs.Failed;
    }

    private static bool SecondLevelStarted() =>
        SceneManager.ActiveSceneName == SceneNames.Restaurants[GameData.FirstRestaurantIndex] && NewLevelPopup.levelNum == 1
        && Prefs.IsSet(SharedPreferences.isResTutorialCompleted + GameData.FirstRestaurantIndex);

    private static bool TryParse(IReadOnlyList<string> args, out int seed, out bool stray, out int quitAt)
    {
        (seed, stray, quitAt) = (HeadlessRunner.DefaultSeed, false, -1);
        for (var i = 0; i < args.Count; i++)
        {
            var ok = args[i] switch
            {
                "--stray" => stray = true,
                "--seed" => ++i < args.Count && int.TryParse(args[i], CultureInfo.InvariantCulture, out seed),
                "--quit-at" => ++i < args.Count && int.TryParse(args[i], CultureInfo.InvariantCulture, out quitAt) && quitAt >= 0,
                _ => false,
            };
            if (!ok)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>One player's way through the screens, decided from the picture alone.</summary>
    private sealed class Walk(HeadlessRunner runner, Random random, bool stray)
    {
        private readonly Sight sight = new();
        private readonly Hands hands = new(runner);
        private string lastBoard = "";
        private int boardTries;

        public int Taps => hands.Taps;

        public List<string> Boards { get; } = [];

        public void Move()
        {
            // The guided first level is played as taught; stray taps begin on the map.
            if (stray && SceneManager.ActiveSceneName == SceneNames.Map && random.NextDouble() < 0.35)
            {
                hands.Tap(new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height));
            }
            sight.Look();
            var board = sight.Pictures("ui/chalkboard").LastOrDefault();
            if (board.Picture is { Length: > 0 })
            {
                // While a board is up the robot taps nothing but the board, its hand's mark, or a button beside it.
                if (!Guided(board))
                {
                    Pressed();
                }
            }
            else if (lastBoard.Length > 0)
            {
                // A board just went: the next message may be on its way, so the robot looks again before going on.
                lastBoard = "";
            }
            else
            {
                if (sight.Pictures("ui/hand-pointer").LastOrDefault() is { Picture.Length: > 0 } hand)
                {
                    hands.Tap(Lessons.Aim(hand));
                }
                else if (!Pressed() && !Chosen() && SceneManager.ActiveSceneName.EndsWith("-Restaurant", StringComparison.Ordinal))
                {
                    new BurgerCook(sight, hands).Act();
                }
            }
            hands.Wait(Pace);
        }

        /// <summary>A guided message: its board first; when the board stays, what its hand points at.</summary>
        private bool Guided(Seen board)
        {
            var hand = sight.Pictures("ui/hand-pointer").LastOrDefault();
            // The board's own writing is the text nearest its middle; names of what lies behind it are further off.
            var text = sight.Inside(board, s => s.Text is { Length: > 0 } && s.Text != TutorialContent.TapHint)
                .OrderBy(s => Vector2.Distance(s.Center, board.Center)).Select(s => s.Text).FirstOrDefault() ?? "";
            if (text != lastBoard)
            {
                (lastBoard, boardTries) = (text, 0);
                Boards.Add(text.Length > 24 ? text[..24] : text);
                // A new text is read before anything is tapped.
                return true;
            }
            // A board that asks for a tap gets it; otherwise the hand's mark comes first, as a board that waits for
            // something else lets taps through to what lies under it. One that stays leaves the move to the buttons.
            var hasHand = hand.Picture is { Length: > 0 } && !sight.Shows(TutorialContent.TapHint);
            var turn = boardTries++ % (hasHand ? 3 : 2);
            if (turn == (hasHand ? 2 : 1))
            {
                return false;
            }
            hands.Tap(hasHand && turn == 0 ? Lessons.Aim(hand) : board.Center);
            return true;
        }

        private bool Pressed()
        {
            // A box to tick before going on: the privacy panel's agreement.
            if (sight.Pictures("ui/checkbox-empty").LastOrDefault() is { Picture.Length: > 0 } tick
                && !sight.Inside(tick, s => s.Picture == "ui/checkbox-ticked").Any())
            {
                hands.Tap(tick.Center);
                return true;
            }
            foreach (var label in GoOn)
            {
                if (sight.Items.LastOrDefault(i => i.Text == label) is { Text: not null } button)
                {
                    hands.Tap(button.Center);
                    return true;
                }
            }
            if (sight.Pictures("ui/button-round-red-close").LastOrDefault() is { Picture.Length: > 0 } close)
            {
                hands.Tap(close.Center);
                return true;
            }
            return false;
        }

        /// <summary>On the map with nothing asked: the open restaurant, then its current level.</summary>
        private bool Chosen()
        {
            var target = sight.Pictures("map/level-current").LastOrDefault() is { Picture.Length: > 0 } level ? level
                : sight.Pictures($"map/res-{GameData.FirstRestaurantIndex}-open").LastOrDefault();
            if (target.Picture is not { Length: > 0 })
            {
                return false;
            }
            hands.Tap(target.Center);
            return true;
        }
    }
}
