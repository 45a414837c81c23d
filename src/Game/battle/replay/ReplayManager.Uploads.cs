/*
 * Packs a recording, or a line of facts about player and device, into a named and gzipped upload.
 * UploadRecordData and UploadUserData each build a name and a content, and both end in Upload,
 * which compresses and checks the size. The values are read from singletons at the moment of the
 * call, so the level's state must still be in place then.
 */
using System.Globalization;
using System.IO.Compression;
using System.Net.NetworkInformation;
using System.Text;
using com.velora;
using kalvo;
using static Mirta.GlobalConstans;

namespace SceneReplay;

public sealed partial class ReplayManager
{
    /// <summary>
    /// Compared with the compressed size in bytes: 102400 is still sent, 102401 is not.
    /// </summary>
    private const int LargestUpload = 102400;
    private const string ApiMark = "API-";
    private const int ApiDigits = 3;

    /// <summary>What a machine that runs on mains power reports.</summary>
    private const int NoBattery = -1;

    public static void UploadRecordData(ReplayTypes replayType, bool isWin)
    {
        string levelSeconds = (Clock.RealTime - ShootMediator.beginLevelTime).ToText("0.00");
        // Must be set before ToBytes below, which writes SceneName ahead of the events.
        Recording.SceneName = string.Join(StringSplite2, Scene.Active.Name, Lasting.userId, SoilderUtils.GetDeviceUUID(), App.Version,
            ContrastTest.testGroupId, isWin ? "win" : "lose", DataCentre.Instance.useEnergy, levelSeconds);
        string name = string.Format(CultureInfo.InvariantCulture, ReplayNameReg, Lasting.userId, App.Version, ContrastTest.testGroupId,
            Player.instance.country, LevelPart(replayType), levelSeconds, Utils.timestamp);
        Upload(name, Recording.ToBytes());
    }

    public static void UploadUserData()
    {
        string user = string.IsNullOrEmpty(Lasting.userId) ? SoilderUtils.GetDeviceUUID() : Lasting.userId;
        string name = string.Format(CultureInfo.InvariantCulture, UserDataNameReg, user, Utils.timestamp);
        Upload(name, Encoding.UTF8.GetBytes(BuildUserDataParam(Player.instance.s_primaryMaxLevel)));
    }

    public static string BuildUserDataParam(int mainLevelIndex)
    {
        Player player = Player.instance;
        SystemFacts system = App.System;
        // The values carry no names, so their order is the format. Join turns a null into empty
        // text, which keeps the later values in their places.
        object?[] fields =
        [
            Lasting.userId, SoilderUtils.GetDeviceUUID(), Utils.timestamp, App.Version, ContrastTest.testGroupId, mainLevelIndex,
            player.FirstLoginTime, Utils.GetLoginTimestamp(), player.firstDayOnlineTime, player.country,
            system.LanguageName, system.Kind, system.DeviceModel, NoBattery, $"{(int)Screen.Size.Y}:{(int)Screen.Size.X}",
            system.MemoryMegabytes, system.GraphicsMemoryMegabytes, system.GraphicsInterface,
            NetworkName(), UpToApiLevel(system.OperatingSystem), KxCore.Core.hardware.performance,
        ];
        return string.Join(StringSplite2, fields) + StringSplite2;
    }

    private static string LevelPart(ReplayTypes replayType)
    {
        DataCentre centre = DataCentre.Instance;
        int ordinal = centre.selectLevelData.GetModel(centre.chapterId, centre.modeLevelType).progress + 1;
        int level = Lasting.currentLevelID;
        return $"-{centre.modeLevelType}-{centre.chapterId}-{ordinal}-{level}-{Player.instance.GetLevelReplayCount(level)}-{replayType}";
    }

    private static string NetworkName()
    {
        NetworkInterfaceType[] links =
        [
            .. NetworkInterface.GetAllNetworkInterfaces()
                .Where(link => link is { OperationalStatus: OperationalStatus.Up, NetworkInterfaceType: not NetworkInterfaceType.Loopback })
                .Select(link => link.NetworkInterfaceType),
        ];
        // Has to come before the test below, since All is true for an empty array and would report
        // a mobile network.
        if (links.Length == 0)
            return "NoNetwork";
        // One link of another kind, such as Ethernet, is enough for WIFI.
        return links.All(link => link is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2) ? "3G/4G/5G" : "WIFI";
    }

    /// <summary>
    /// Cuts the text three characters after the mark, so "API-33 (X)" becomes "API-33 " with its
    /// space. Min keeps the cut inside a text that ends sooner.
    /// </summary>
    private static string UpToApiLevel(string system) => system.IndexOf(ApiMark, StringComparison.Ordinal) is >= 0 and var mark
        ? system[..Math.Min(mark + ApiMark.Length + ApiDigits, system.Length)]
        : system;

    /// <summary>A file that is too large even when compressed is dropped.</summary>
    private static void Upload(string name, byte[] content)
    {
        using MemoryStream packed = new();
        // Disposing the packer writes out the last compressed data, so it must happen before the
        // length is read; leaveOpen keeps the memory stream usable afterwards.
        using (GZipStream packer = new(packed, CompressionLevel.Fastest, leaveOpen: true))
            packer.Write(content);
        if (packed.Length <= LargestUpload)
            VeloraProxy.UploadFile(name, packed.ToArray());
    }
}
