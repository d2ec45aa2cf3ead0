/*
 * Turns the state of the match, the runner and the road generator into bindable text and numbers
 * for debugging. The values are computed when read, and Hud's update rebinds them every frame.
 * Only the chunk names keep state between reads.
 */
using System.Globalization;
using Tarvo.Integrations;
using Tarvo.UI.Bindings;

namespace TarvoGame.Core.UI;

// The read-outs that DebugHudSettings shows.
public sealed partial class Hud
{
    private string _currentChunkName = "";
    private string _prevChunkName = "";

    static Hud() => App.OnLaunch(() => ShowDebugHudStatic = false);

    public static bool ShowDebugHudStatic { get; set; }

    [Bindable] public bool ShowDebugHud => ShowDebugHudStatic;

    [Bindable] public bool IsShowDebugInfo => false;

    [Bindable] public string GameTime => _match.RunTime.TotalSeconds.ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>
    /// The format has no hours, so 75 seconds show as 01:15 and 3,700 seconds as 01:40.
    /// </summary>
    [Bindable] public string RunTime => _match.RunTime.ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    [Bindable] public int RunLength => Maths.RoundToInt(_playerController.Player.RunLength);

    [Bindable] public int Seed => _match.Generator.Seed;

    [Bindable]
    public string CurrentSpeed =>
        IsInRun ? _playerController.Player.RunSpeed.ToString("#.##", CultureInfo.InvariantCulture) : "0";

    [Bindable]
    public string CurrentChunkName
    {
        // Reading this has a side effect: when the runner's chunk has a new name, the old one
        // moves to _prevChunkName. PrevChunkName therefore advances only through reads of this
        // property, and two chunks of the same name in a row count as one.
        get
        {
            if (!IsInRun || _playerController.Player.CurrentChunk is not { } chunk)
                return "";

            if (chunk.Name != _currentChunkName)
                (_prevChunkName, _currentChunkName) = (_currentChunkName, chunk.Name);
            return _currentChunkName;
        }
    }

    [Bindable] public string PrevChunkName => IsInRun ? _prevChunkName : "";

    [Bindable] public string isChild => IAds.IsChild.ToString();
}
