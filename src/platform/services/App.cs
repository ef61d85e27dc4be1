using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Vexmoor.Platform;

/// <summary>The running program and the device it runs on.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string Identifier => "vexmoor.desktop";

    public static int ScreenWidth => Host.ScreenSize.Width;

    public static int ScreenHeight => Host.ScreenSize.Height;

    public static bool IsNetworkReachable => Host.IsNetworkReachable;

    public static GraphicsInfo Graphics => Host.Graphics;

    public static string DeviceName => Environment.MachineName;

    public static string DeviceModel => RuntimeInformation.RuntimeIdentifier;

    /// <summary>Tells this device from others without giving its name away.</summary>
    public static string DeviceId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{DeviceName}/{DeviceModel}")))[..32];

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    private static IHost Host => Runtime.Current.Options.Host;

    public static void KeepScreenAwake(bool awake = true) => Host.KeepScreenAwake(awake);

    /// <summary>Opens an http or https address in the browser; anything else, or an unset address, opens nothing.</summary>
    public static void OpenUrl(string address)
    {
        if (WebClient.Parse(address) is { } uri)
            Host.OpenBrowser(uri);
    }

    /// <summary>Sends the quit notice and ends the run after this frame.</summary>
    public static void Quit() => Runtime.Current.Quit();

    /// <summary>Frees what the scenes just left were holding.</summary>
    public static void ReleaseUnusedMemory() => Host.ReleaseUnusedMemory();
}
