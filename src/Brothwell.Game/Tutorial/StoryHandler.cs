using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tutorial;

/// <summary>
/// The story before the first level: five pictures, each with its text fading in on a board, a continue button
/// between them, and after the fifth the guided first level. The pacing is the scene's "StoryAnim", whose events
/// call <see cref="ChangeImg"/>, <see cref="StartTypingText"/> and <see cref="DisableTextbox"/>.
/// </summary>
public sealed class StoryHandler : Component
{
    public const string AnimState = "StoryAnim";
    public const float PictureSwapPause = 0.5f;
    public const float TextReadSeconds = 1.5f;

    public static readonly IReadOnlyList<string> Texts =
    [
        "Meet Mirte! A certified chef who woke up today & found out that the restaurant she worked at had to shut down because of unknown reasons! What a bad ending to a newly started job!",
        "If one door closes, another always opens! The next morning, Mirte read a poster that a famous food chain is hiring a chef through a competition for its latest franchise! Oo lala! Is this a sign?",
        "It is not going to be easy to get this job, she knew it. After all, it is a top class food chain, she will have lots of competition. She needs to prepare well for the interview!",
        "Good news! Mirte proved herself once again! She won the competition and got the job!",
        "This is a new beginning of her successful career!",
    ];

    public int storyCounter;
    public string[] storys = [];
    public SpriteRenderer? storyImg;
    public Image? textBox;
    public Text? storyTxt;
    public Animator? anim;
    public Node? continueBtn;

    protected override void Awake()
    {
        anim = Node.GetComponent<Animator>();
        if (continueBtn?.GetComponent<Button>() is { } button)
        {
            button.RemoveAllListeners();
            button.AddListener(GoNext);
        }
        else
        {
            Faults.Report("the story has no continue button");
        }
    }

    protected override void Start() => anim?.Play(AnimState);

    /// <summary>Animation event: holds the animation while the next picture is put in.</summary>
    public void ChangeImg()
    {
        if (anim is not null)
        {
            anim.Speed = 0f;
        }
        StartRoutine(ChangeImgAfterPause(), "change picture");
    }

    private IEnumerable<Wait?> ChangeImgAfterPause()
    {
        yield return Wait.RealSeconds(PictureSwapPause);
        if (storyCounter < storys.Length && storyImg is not null)
        {
            storyImg.Picture = storys[storyCounter];
        }
        storyCounter++;
        if (anim is not null)
        {
            anim.Speed = 1f;
        }
    }

    /// <summary>Animation event: fades the board in, writes the text, and offers the continue button.</summary>
    public void StartTypingText() => StartRoutine(TypeText(), "story text");

    private IEnumerable<Wait?> TypeText()
    {
        yield return Wait.EndOfFrame;
        if (textBox is not null)
        {
            var color = textBox.Color;
            while (color.A < 1f)
            {
                color = color.WithAlpha(color.A + 0.1f);
                textBox.Color = color;
                yield return Wait.RealSeconds(0.05f);
            }
        }
        if (storyTxt is not null)
        {
            storyTxt.Content = StoryTextString();
        }
        yield return Wait.RealSeconds(TextReadSeconds);
        if (storyCounter > 4 && continueBtn?.GetComponent<Button>() is { } button)
        {
            button.RemoveAllListeners();
            button.AddListener(ContinueBtnPressed);
        }
        continueBtn?.SetActive(true);
    }

    /// <summary>Animation event: clears the board before the next picture.</summary>
    public void DisableTextbox()
    {
        if (storyTxt is not null)
        {
            storyTxt.Content = "";
        }
        if (textBox is not null)
        {
            textBox.Color = textBox.Color.WithAlpha(0f);
        }
    }

    public string StoryTextString() => storyCounter is >= 1 and <= 5 ? Texts[storyCounter - 1] : "";

    /// <summary>The continue button for pictures 1 to 4.</summary>
    public void GoNext()
    {
        if (storyCounter > 4)
        {
            return;
        }
        continueBtn?.SetActive(false);
        anim?.Play(AnimState);
    }

    /// <summary>The continue button after the fifth text: the story is over, the first level begins.</summary>
    public void ContinueBtnPressed()
    {
        Prefs.SetFlag(SharedPreferences.isStoryFinished, true);
        continueBtn?.SetActive(false);
        GameStartController.StartGuidedFirstLevel(this);
    }
}
