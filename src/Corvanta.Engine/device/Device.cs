using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Corvanta.Engine;

/// <summary>The machine that the program runs on: its folders, its language, its browser, and leaving.</summary>
public static class Device
{
    private static readonly string[] LanguageVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];
    private static string? dataFolder;

    /// <summary>Where the player's files are kept, with "/" separators. The entry point sets it before anything is stored.</summary>
    public static string DataFolder
    {
        get => dataFolder ?? throw new InvalidOperationException($"{nameof(Device)}.{nameof(DataFolder)} has not been set.");
        set
        {
            dataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(value)).Replace('\\', '/');
            StoredSettings.Close();
            ProtectedStorage.Close();
        }
    }

    /// <summary>Files that ship with the program and are read as they are, such as videos.</summary>
    public static string StreamingFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content", "streaming");

    public static DeviceLanguage Language { get; set; } = DetectLanguage();

    /// <summary>Whether the host found no way to play sound, and why; the game then says so where the sound is switched.</summary>
    public static Silence Silence { get; set; }

    /// <summary>Whoever runs the loop ends it once this is set.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>Opens each link that <see cref="OpenLink"/> accepts, and tells whether it could; replaced where no browser should open.</summary>
    public static Func<Uri, bool> Browser { get; set; } = StartBrowser;

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens an http or https link in the user's browser and refuses anything else. False when it was not opened.</summary>
    public static bool OpenLink(string? link)
    {
        if (WebAddress.Parse(link) is not { } address)
        {
            Log.Warning("A link that is neither http nor https was not opened.");
            return false;
        }

        return Browser(address);
    }

    private static bool StartBrowser(Uri address)
    {
        // The address travels as one argument, so no shell ever interprets it.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started for {address}: {error.Message}");
            return false;
        }
    }

    private static DeviceLanguage DetectLanguage()
    {
        string name = LanguageVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? CultureInfo.InstalledUICulture.Name;
        return name.Split('_', '-', '.')[0] switch
        {
            "ko" => DeviceLanguage.Korean,
            "en" => DeviceLanguage.English,
            _ => DeviceLanguage.Other,
        };
    }
}
