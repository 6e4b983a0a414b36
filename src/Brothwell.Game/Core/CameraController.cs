/*
 * Sorts the screen into one of five shapes and sets the camera's size, position and aspect, and
 * the visible background, to match. Awake fills in the layout widths and finds the camera; Start
 * then calls SetScreenAspect, which asks CheckDeviceType for the shape and applies it. The shape
 * names are plain strings shared by the classifier and the switch that picks a width, so they must
 * stay spelled alike.
 */
using System.Numerics;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

/// <summary>
/// Classifies the screen by its shape and fits the camera and the background to it. The scenes are laid out for
/// five shapes; the picture keeps the chosen shape's aspect.
/// </summary>
public sealed class CameraController : Component
{
    public static readonly IReadOnlyList<string> phoneType = ["ipad", "iphone", "iphoneX", "iphoneLarge", "iponexLarge"];

    public float iPadWidth;
    public float iPhoneWidth;
    public float iPhoneXWidth;
    public float _18_9;
    public float _19_9;
    /// <summary>
    /// The common layout height: each shape's width is divided by it to get the aspect.
    /// </summary>
    public float height = 750f;
    public float width;
    public string device = "";
    public bool testing;
    public Node? ipadBg;
    public Node? IphoneBg;
    public Camera? MyCam;

    protected override void Awake()
    {
        // Set in Awake because SetScreenAspect reads them from Start on; values assigned earlier
        // are overwritten.
        iPadWidth = 1095f;
        iPhoneWidth = 1334f;
        iPhoneXWidth = 1666f;
        _18_9 = 1500f;
        _19_9 = 1583f;
        MyCam ??= GetComponent<Camera>();
        if (MyCam is null)
        {
            Faults.Report($"{Node.Path}: the camera controller has no camera");
        }
    }

    protected override void Start() => SetScreenAspect();

    protected override void Update()
    {
        // Without this flag the fit is made once, in Start, and later changes of screen size go
        // unnoticed unless SetScreenAspect is called again.
        if (testing)
        {
            SetScreenAspect();
        }
    }

    public static string CheckDeviceType() => CheckDeviceType(Screen.Width, Screen.Height);

    /// <summary>The device class of a screen of w × h pixels; the tests run in order and the first that holds decides.</summary>
    public static string CheckDeviceType(int w, int h)
    {
        // Integer division drops remainders, which gives each test some slack. For 2340 × 1080
        // this is 120: 16:9 and 18:9 fail since 2340 / 16.9 and 2340 / 18.9 exceed 120, while 19:9
        // holds with 123 >= 120 and 117.6 <= 120.
        var h9 = h / 9;
        if (h / 3 == w / 4)
        {
            Log.Debug("pad 4:3");
            return "ipad";
        }
        if (w / 16 >= h9 && w / 16.9 <= h9)
        {
            Log.Debug("iphone 16:9");
            return "iphone";
        }
        if (w / 18 >= h9 && w / 18.9 <= h9)
        {
            Log.Debug("x 18:9");
            return "iphoneLarge";
        }
        if (w / 19 >= h9 && w / 19.9f <= h9)
        {
            Log.Debug("x 19:9");
            return "iponexLarge";
        }
        // No upper bound, so anything wider also lands here; 2400 × 1080 gives exactly 120 >= 120.
        if (w / 20 >= h9)
        {
            Log.Debug("x 20:9");
            return "iphoneX";
        }
        // Reached by shapes between the bands, such as 1920 × 1200, and by portrait screens.
        Log.Debug("Uncalculated screen size");
        Log.Debug("setting the size ratio of 16:9");
        return "iphone";
    }

    public void SetScreenAspect()
    {
        device = CheckDeviceType();
        if (MyCam is null)
        {
            return;
        }
        if (device == "ipad")
        {
            MyCam.OrthographicSize = 6.14f;
            width = iPadWidth;
            Node.LocalPosition = new Vector3(0f, 1.06f, -10f);
            ipadBg?.SetActive(true);
            IphoneBg?.SetActive(false);
        }
        else
        {
            MyCam.OrthographicSize = 5.05f;
            Node.LocalPosition = new Vector3(0f, 0f, -10f);
            ipadBg?.SetActive(false);
            IphoneBg?.SetActive(true);
            width = device switch
            {
                "iphoneX" => iPhoneXWidth,
                "iphoneLarge" => _18_9,
                "iponexLarge" => _19_9,
                _ => iPhoneWidth,
            };
        }
        // For example, 1334 / 750 gives about 1.78 and 1666 / 750 about 2.22.
        MyCam.FixedAspect = width / height;
    }
}
