using Brothwell.Platform;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

/// <summary>
/// All music and sound effects, by sound id. Music plays on this component's own source; an effect plays on a
/// source of the object that asks, so a station can later stop its own looping sound.
/// </summary>
[ResetOnLaunch]
public sealed class AudioController : Component
{
    public static AudioController? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    public int soundLevel;
    public int musicLevel;
    public SoundsInfo? currentBgClip;
    public SoundsData bG = new([]);
    public SoundsData sFX = new([]);
    public SoundsData customer = new([]);
    private AudioSource? music;

    protected override void Awake()
    {
        if (!World.KeepFirstAcrossScenes(this, Instance))
        {
            return;
        }
        Instance = this;
        var catalogues = SoundsData.LoadAll();
        bG = catalogues.GetValueOrDefault("BgSounds") ?? bG;
        sFX = catalogues.GetValueOrDefault("SfxSounds") ?? sFX;
        customer = catalogues.GetValueOrDefault("CustomerSounds") ?? customer;
        soundLevel = Prefs.GetInt(SharedPreferences.SoundLevel, 50);
        musicLevel = Prefs.GetInt(SharedPreferences.MusicLevel, 50);
    }

    protected override void Start() => music = Node.AddComponent<AudioSource>();

    public void PlaySfxSound(SoundsNames.Sound name, Node btnObj, bool isCustomerSound = false)
    {
        var source = btnObj.GetComponent<AudioSource>() ?? btnObj.AddComponent<AudioSource>();
        var entry = (isCustomerSound ? customer : sFX).Find(name);
        if (entry is null)
        {
            return;
        }
        if (source.Clip != entry.clip)
        {
            source.Clip = entry.clip;
            source.Loop = entry.loop;
        }
        source.Volume = entry.voulme * soundLevel / 100f;
        source.Play();
    }

    public void StopPlaySfx(Node stopingObj)
    {
        if (stopingObj.GetComponent<AudioSource>() is { IsPlaying: true } source)
        {
            source.Stop();
            source.Clip = "";
            source.Loop = false;
            source.Volume = 0f;
        }
    }

    public void PlayBgMusic(SoundsNames.Sound name)
    {
        var entry = bG.Find(name);
        if (entry is null || music is null)
        {
            return;
        }
        var changed = music.Clip != entry.clip;
        if (changed)
        {
            currentBgClip = entry;
            music.Clip = entry.clip;
            music.Loop = entry.loop;
        }
        SetBgMusicLevel(musicLevel);
        if (changed || !music.IsPlaying)
        {
            music.Play();
        }
    }

    /// <summary>Silences the music, as a level ends, until the next screen plays its own.</summary>
    public void StopBgMusic() => music?.Stop();

    public void SetBgMusicLevel(int level)
    {
        musicLevel = level;
        if (currentBgClip is not null && music is not null)
        {
            music.Volume = currentBgClip.voulme * level / 100f;
        }
    }

    /// <summary>The music's own source (for the settings and the tests).</summary>
    public AudioSource? MusicSource => music;
}
