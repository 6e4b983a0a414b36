using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Core;

/// <summary>Hides a list of objects while its popup is open, and shows them all again when it closes.</summary>
public sealed class PopupHandler : Component
{
    public List<Node> ObjectsToDisable = [];

    protected override void OnEnable() => ObjectsToDisable.ForEach(o => o.SetActive(false));

    // Something else may show one meanwhile; the popup keeps them hidden while it is up.
    protected override void LateUpdate() => ObjectsToDisable.ForEach(o => o.SetActive(false));

    protected override void OnDisable() => ObjectsToDisable.ForEach(o => o.SetActive(true));
}

/// <summary>The information popup of the lives shop: one of its two panels, as asked.</summary>
public sealed class InfoPopup : Component
{
    public const string Template = "InfoPopup";
    public const string CloseState = "infoLifePopupClose";
    public const float CloseSeconds = 0.45f;

    public Node?[] infoPanel = new Node?[2];

    protected override void OnEnable()
    {
        foreach (var panel in infoPanel)
        {
            panel?.SetActive(false);
        }
        var shown = Prefs.GetInt(SharedPreferences.InfoPopupID, 1) - 1;
        if (shown >= 0 && shown < infoPanel.Length)
        {
            infoPanel[shown]?.SetActive(true);
        }
    }

    public void OnCrossButton() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy);
}

/// <summary>The settings popup: music and sound volumes, saved and applied as the sliders move.</summary>
public sealed class SettingPopup : Component
{
    public const string CloseState = "PopUpClose";
    public const float CloseSeconds = 0.8f;

    public Text? soundAmount, musicAmount;
    public Slider? soundSlider, musicSlider;
    public int soundPer, musicPer;

    protected override void Awake()
    {
        soundPer = Prefs.GetInt(SharedPreferences.SoundLevel, 50);
        musicPer = Prefs.GetInt(SharedPreferences.MusicLevel, 50);
        soundSlider?.SetWithoutNotify(soundPer / 100f);
        musicSlider?.SetWithoutNotify(musicPer / 100f);
        ChangeMusicLevel();
        ChangeSoundLevel();
    }

    /// <summary>The slider's value to two decimals (ties to even), as a whole percent rounded down.</summary>
    public static int Percent(float value) => (int)Math.Floor(Math.Round((decimal)value, 2, MidpointRounding.ToEven) * 100m);

    public void ChangeMusicLevel()
    {
        musicPer = Percent(musicSlider?.Value ?? musicPer / 100f);
        musicAmount.Show(musicPer);
        AudioController.Instance?.SetBgMusicLevel(musicPer);
        Prefs.SetInt(SharedPreferences.MusicLevel, musicPer);
    }

    public void ChangeSoundLevel()
    {
        soundPer = Percent(soundSlider?.Value ?? soundPer / 100f);
        soundAmount.Show(soundPer);
        if (AudioController.Instance is { } audio)
        {
            audio.soundLevel = soundPer;
        }
        Prefs.SetInt(SharedPreferences.SoundLevel, soundPer);
    }

    public void PlayBtnSound() => AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);

    public void CloseSettingsPopup() =>
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: false, PopupEnd.Hide, () => AdsHandler.Instance?.ShowPopupsAds());
}

/// <summary>Lights its scene, and fades its picture to black over half a second whenever the A key goes down.</summary>
public sealed class PopupAnim : Component
{
    public const string FadeKey = "A";
    public const float FadeSeconds = 0.5f;
    public const string LightName = "The Light";
    public static readonly System.Numerics.Vector3 LightPlace = new(3.6f, 1f, 0f);

    public Image? mImage;

    protected override void Start()
    {
        var light = new Node(LightName) { LocalPosition = LightPlace };
        light.AddComponent(new PointLight { Color = Color.White, Range = 20f, Intensity = 0.4f, Glow = "ui/light-glow", SortingOrder = 50 });
        (Node.Scene ?? World.ActiveScene)?.Add(light);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(FadeKey) && mImage is not null)
        {
            StartRoutine(Fade(mImage), "fade");
        }
    }

    private static IEnumerable<Wait?> Fade(Image image)
    {
        for (var i = 0f; i < 1f; i += Time.DeltaTime / FadeSeconds)
        {
            image.Color = Color.Black.WithAlpha(i);
            yield return Wait.NextFrame;
        }
    }
}
