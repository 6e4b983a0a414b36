using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>The tester's key: while C is held, each frame is saved as a numbered picture at four times its size.</summary>
[ResetOnLaunch]
public sealed class Screen_Shot : Component
{
    public const string Key = "c";
    public const string CountKey = "Screen_shot";

    public static Screen_Shot? Instance;

    internal static void ResetStatics() => Instance = null;

    public int no;

    protected override void Awake() => PersistentService.Claim(ref Instance, this);

    protected override void Start() => no = Prefs.GetInt(CountKey);

    protected override void Update()
    {
        if (!AdsHandler.test || !Input.GetKey(Key))
        {
            return;
        }
        ScreenCapture.Capture(Path.Combine(Device.DataFolder, "Assets", "Screen_Shoot" + no + ".png"), 4);
        no++;
        Prefs.SetInt(CountKey, no);
    }
}
