namespace Tarvo.Engine;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    void OpenLink(string url);

    /// <summary>Gives the system back what native code has freed, after the managed heap has been collected.</summary>
    void ReturnFreedMemory();
}

/// <summary>A platform with nothing behind it, which only remembers what it was asked.</summary>
public sealed class DetachedPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void ReturnFreedMemory()
    {
    }
}
