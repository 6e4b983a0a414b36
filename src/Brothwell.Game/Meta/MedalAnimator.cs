using System.Numerics;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>
/// The flying key of the level list: the first time the list shows a newly earned key, a key flies from that
/// level's badge to the key counter, growing on the way.
/// </summary>
[ResetOnLaunch]
public sealed class MedalAnimator : Component
{
    /// <summary>A flight is running.</summary>
    public static bool moveTobar;

    /// <summary>A level badge has armed a flight.</summary>
    public static bool isMovementAvailable;

    internal static void ResetStatics() => moveTobar = isMovementAvailable = false;

    public Node? medalImg;
    public Node? finalPos;
    public Node? medalBtnPos;
    public Func<float, float> animCurv = t => MathF.Sin(t * MathF.PI);
    public Func<float, float> sizeCurv = t => t;
    public float lerpTime = 1f;
    public float timer;
    public Vector2 initSize, destSize;
    public Vector3 keyinitPos;

    /// <summary>The path bows this far off the straight line at its middle.</summary>
    public Vector3 offset = new(0f, 120f, 0f);

    protected override void OnDisable()
    {
        moveTobar = isMovementAvailable = false;
        medalBtnPos = null;
        medalImg?.SetActive(false);
    }

    public void SetMoveTarget(Node btnMedalIcon)
    {
        isMovementAvailable = true;
        medalBtnPos = btnMedalIcon;
    }

    public void SetInitialSettings()
    {
        if (medalBtnPos is null || medalImg is null)
        {
            StartRoutine(Retry(), "key flight set-up");
            return;
        }
        keyinitPos = medalBtnPos.Position;
        destSize = medalImg.Size;
        initSize = medalBtnPos.Size;
        medalImg.SetAsLastSibling();
        medalImg.SetActive(true);
        medalImg.Position = keyinitPos;
        medalImg.Size = initSize;
        timer = 0f;
        moveTobar = true;
    }

    private IEnumerable<Wait?> Retry()
    {
        yield return Wait.Seconds(0.2f);
        SetInitialSettings();
    }

    protected override void Update()
    {
        if (!moveTobar || medalImg is null || finalPos is null)
        {
            return;
        }
        timer += Time.DeltaTime;
        var t = Math.Clamp(timer / lerpTime, 0f, 1f);
        var target = finalPos.Position;
        var at = keyinitPos + (target - keyinitPos) * t + offset * animCurv(t);
        medalImg.Position = at with { Z = 0f };
        medalImg.Size = initSize + (destSize - initSize) * Math.Clamp(sizeCurv(t), 0f, 1f);
        if (t >= 1f)
        {
            moveTobar = isMovementAvailable = false;
            medalImg.Size = destSize;
            medalImg.SetActive(false);
        }
    }
}
