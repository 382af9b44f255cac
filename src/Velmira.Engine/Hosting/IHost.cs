namespace Velmira.Engine;

/// <summary>What the engine takes from the machine that it runs on.</summary>
public interface IHost
{
    /// <summary>Where saves, downloads and the player's pictures live.</summary>
    string DataFolder { get; }

    /// <summary>The read-only files that come with the program.</summary>
    string ShippedFolder { get; }

    SystemLanguage Language { get; }
    TimeProvider Calendar { get; }
    bool IsNetworkReachable { get; }
    string Clipboard { get; set; }

    /// <summary>Starts text entry, with the input method's window by that part of the canvas; null ends it.</summary>
    void SetTextEntry(Rect? area);

    /// <summary>Hands a web or mail address to the player's own program for it.</summary>
    void OpenUrl(string url);

    /// <summary>Tells the player something that cannot wait for the game's own screens.</summary>
    void Alert(string message);
}
