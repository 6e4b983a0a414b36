using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Services;

/// <summary>The machine's memory and free storage, which decide whether the lighter advert lists are used.</summary>
[ResetOnLaunch]
public sealed class RamCheck : Component
{
    public static RamCheck? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    /// <summary>RAM in megabytes, read once when this copy is made.</summary>
    public int deviceMem;

    public int AvailableSpace => (int)Math.Min(int.MaxValue, Device.FreeStorageMegabytes);

    public int returnMem() => (int)Math.Min(int.MaxValue, Device.RamMegabytes);

    protected override void Awake()
    {
        if (Instance is null)
        {
            Instance = this;
            if (Node.Parent is null)
            {
                World.KeepAcrossScenes(Node);
            }
        }
        deviceMem = returnMem();
    }

    protected override void Start()
    {
        Log.Error("free space of device" + AvailableSpace);
        Log.Error("ram of device" + deviceMem);
    }
}
