using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Scenes;

/// <summary>
/// The story: each picture framed at the top of the screen, and the chalkboard with its text and the continue
/// button along the bottom, clear of the picture's middle in a wide and a 4:3 window.
/// </summary>
public static class StoryScene
{
    public const string PictureName = "Picture";
    public const string BoardPath = "Canvas/StoryBoard";
    public const string ContinuePath = "Canvas/Continue";

    private const float PictureScale = 0.72f;
    private static readonly Vector2 PictureSize = new(1334, 750);
    private const float PictureCanvasY = 70f;
    private static readonly Vector2 BoardAt = new(-90, -265);
    private static readonly Vector2 ContinueAt = new(322, -265);

    // One picture's pacing: the old picture fades out, the swap holds the animation, the new one fades in and
    // its text follows.
    private const float SwapAt = 0.2f;
    private const float FadedInAt = 0.45f;
    private const float TextAt = 0.55f;

    public static void Build(Scene scene)
    {
        var camera = new Node("Main Camera");
        camera.AddComponent(new Camera { Background = Color.Hex("#F3CF96") });
        camera.AddComponent<CameraController>();
        scene.Add(camera);

        var story = new Node("Story");
        // The loading screen's street stays behind the pictures, so the scene never opens on an empty screen.
        var street = new Node("Backdrop", story) { LocalPosition = new Vector3(0, 0, 1) };
        street.AddComponent(new SpriteRenderer
        {
            Picture = "loading/backdrop",
            Size = new Vector2(Screen.CanvasHeight * Screen.MaxAspect, Screen.CanvasHeight) / Screen.CanvasUnitsPerWorldUnit,
            SortingOrder = -10,
        });
        // A cream frame waits where the pictures come, as the panels do elsewhere.
        var frame = new Node("Frame", story) { LocalPosition = new Vector3(0, PictureCanvasY / Screen.CanvasUnitsPerWorldUnit, 0.5f) };
        frame.AddComponent(new SpriteRenderer
        {
            Picture = "ui/panel",
            Size = (PictureSize * PictureScale + new Vector2(56, 56)) / Screen.CanvasUnitsPerWorldUnit,
            SortingOrder = -5,
        });
        var picture = new Node(PictureName, story)
        {
            LocalPosition = new Vector3(0, PictureCanvasY / Screen.CanvasUnitsPerWorldUnit, 0),
            LocalScale = new Vector3(PictureScale, PictureScale, 1),
            Opacity = 0f,
        };
        var pages = Enumerable.Range(1, 5).Select(page => $"story/{page}").ToArray();
        // The first page is named from the start so that it is drawn ready the moment the animation fades it in.
        var image = picture.AddComponent(new SpriteRenderer { Picture = pages[0] });
        for (var page = 1; page < pages.Length; page++)
        {
            // The later pages wait hidden, so each is ready before its turn comes.
            new Node("Page" + (page + 1), story).AddComponent(new SpriteRenderer { Picture = pages[page] }).Node.SetActive(false);
        }

        var canvas = Ui.Canvas(scene);
        var board = Ui.Picture(canvas, "StoryBoard", "ui/chalkboard", BoardAt);
        board.Color = Color.White.WithAlpha(0f);
        var text = Ui.Label(board.Node, "Text", "", new Vector2(0, 5), new Vector2(500, 150), TextStyles.ChalkText(30f));
        var next = Ui.Button(canvas, "Continue", ButtonLook.Green, "Continue", ContinueAt, size: new Vector2(200, 76), fontSize: 32f);
        next.Node.SetActive(false);

        story.AddComponent(new Animator { Controller = Pacing(), RealTime = true });
        story.AddComponent(new StoryHandler
        {
            storys = pages,
            storyImg = image,
            textBox = board,
            storyTxt = text,
            continueBtn = next.Node,
        });
        scene.Add(story);
    }

    private static AnimatorController Pacing()
    {
        var clip = new AnimationClip(StoryHandler.AnimState, TextAt + 0.05f, false,
        [
            new Track(AnimatedProperty.Opacity, [new(0f, 1f), new(SwapAt - 0.04f, 0f), new(SwapAt, 0f), new(FadedInAt, 1f)], PictureName),
            new Track(AnimatedProperty.Scale, [new(0f, 1f), new(SwapAt, 0.97f), new(FadedInAt, 1f)], PictureName),
        ],
        [
            new AnimationEvent(0.02f, nameof(StoryHandler.DisableTextbox)),
            new AnimationEvent(SwapAt, nameof(StoryHandler.ChangeImg)),
            new AnimationEvent(TextAt, nameof(StoryHandler.StartTypingText)),
        ]);
        return new AnimatorController("Story", StoryHandler.AnimState).State(clip);
    }
}
