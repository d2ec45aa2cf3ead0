using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>
/// The rig's platform, which opens no link and touches no clipboard, but which gives freed native memory back as the
/// desktop does: that costs the frame it falls in a few milliseconds.
/// </summary>
internal sealed class MeasuredPlatform(IPlatform rigs) : IPlatform
{
    public string Clipboard
    {
        get => rigs.Clipboard;
        set => rigs.Clipboard = value;
    }

    public void OpenLink(string url) => rigs.OpenLink(url);

    public void ReturnFreedMemory() => ThisMachine.ReturnFreedMemory();
}
