/*
 * Loads the scene named in SceneName in the background while a routine steps through pictures on
 * Anim. Start holds the activation back and Flip releases it, so the two work together through the
 * pending load. SceneName is read once, in Start, so EnableLoadingScreen has to be called before
 * then.
 */
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Core;

/// <summary>A simpler loader: a flip-book plays while a named scene loads, which may start after 1.9 s.</summary>
public sealed class LoadingScreen : Component
{
    public string SceneName = "";
    public List<string> LoadingImage = [];
    public Image? Anim;
    public int index_;
    private SceneLoad? pending;

    public void EnableLoadingScreen(string sceneName) => SceneName = sceneName;

    protected override void Start()
    {
        pending = SceneManager.LoadAsync(SceneName);
        if (pending is not null)
        {
            pending.AllowSceneActivation = false;
        }
        index_ = 0;
        StartRoutine(Flip(), "flip-book");
    }

    private IEnumerable<Wait?> Flip()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            // The counter moves on before it is used, so the first picture set here is entry 1,
            // and it keeps counting once the pictures have run out.
            index_++;
            if (index_ < LoadingImage.Count && Anim is not null)
            {
                Anim.Picture = LoadingImage[index_];
            }
            // The test first passes at step 19, and 19 steps of 0.1 s make the 1.9 s. It depends
            // on the counter alone, so a short or empty picture list does not delay the scene.
            if (index_ > 18 && pending is not null)
            {
                pending.AllowSceneActivation = true;
            }
        }
    }
}
