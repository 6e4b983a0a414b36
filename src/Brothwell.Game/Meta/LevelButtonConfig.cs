using System.Globalization;
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>One level in the list: locked, open or won with its stars, its key or tick, and the bounce of the next level.</summary>
public sealed class LevelButtonConfig : Component
{
    public int levelIndex;
    public int slabNumber;
    public bool isKeyMissing;
    public Node? StarsHolder;
    public Node? medalIcon;
    public Node? tickIcon;
    public Image? selectedBgImage;
    public Image? IconBg;
    public Text? levelNumber;
    public Button? levelBtn;
    public bool popThisBtn;
    public float yPop = 0.4f;
    public float timeToPopup = 2f;
    public MedalAnimator? m_anim;

    protected override void Update()
    {
        if (popThisBtn && IconBg is not null)
        {
            Tween.PunchPosition(IconBg.Node, new Vector3(0f, yPop, 0f), timeToPopup);
        }
    }

    public void DisableStarsAndCap()
    {
        foreach (var star in StarsHolder?.Children ?? [])
        {
            star.Child(0)?.SetActive(false);
        }
        medalIcon?.SetActive(false);
    }

    public void LockThisBtn(string lockSprite)
    {
        DisableStarsAndCap();
        SetBackground(lockSprite);
        StarsHolder?.SetActive(false);
        medalIcon?.SetActive(false);
        tickIcon?.SetActive(false);
        levelNumber?.Node.SetActive(false);
    }

    public void UnlockThisBtn(string unlockSprite, int levelNum, int stars)
    {
        DisableStarsAndCap();
        SetBackground(unlockSprite);
        StarsHolder?.SetActive(true);
        levelNumber?.Node.SetActive(true);
        if (levelNumber is not null)
        {
            levelNumber.Content = levelNum.ToString(CultureInfo.InvariantCulture);
        }
        SetStarsAndCap(0, stars);
    }

    /// <summary>Lights the best stars, and shows the tick once the key is earned or the key still to earn.</summary>
    public void SetStarsAndCap(int levelNo, int stars)
    {
        var holder = StarsHolder?.Children ?? [];
        for (var i = 0; i < holder.Count && i < stars; i++)
        {
            holder[i].Child(0)?.SetActive(true);
        }
        var collected = Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, levelIndex));
        var animated = SharedPreferences.Indexed(SharedPreferences.isKeyAnimated, levelIndex);
        if (collected && !Prefs.IsSet(animated) && medalIcon is not null)
        {
            Prefs.SetFlag(animated, true);
            m_anim?.SetMoveTarget(medalIcon);
        }
        medalIcon?.SetActive(!collected);
        tickIcon?.SetActive(collected);
        isKeyMissing = !collected;
    }

    private void SetBackground(string picture)
    {
        if (IconBg is not null)
        {
            IconBg.Picture = picture;
        }
    }
}
