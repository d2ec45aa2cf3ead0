using Tarvo.UI.Bindings;
using TarvoGame.Meta.View;

namespace TarvoGame.Core.UI;

// The ways into a run: at once, or through the start window with its x3 offer.
public sealed partial class Hud
{
    private const int StartCount = 3;

    /// <summary>The seconds that the start's 3, 2, 1 takes.</summary>
    public float StartTimerTime = 2f;

    [Authored] internal StartWindow.Opener _startWindow = new();

    /// <summary>Counts the start's counts; a pause ends the one under way, or forgoes the one to come.</summary>
    private int _startCounts;

    private bool _isStartCountOwed;

    /// <summary>Not under a window of the lobby, which may be an advert or a purchase and would be left waiting.</summary>
    [Bindable]
    public bool CanStartRun =>
        _match.State == Match.EState.Ready && IsOpened
        && Game.GetService<Runner_MetaView>() is not { IsActive: true, HasOpenedUI: true };

    [Bindable] public bool CanBuyX3 => CanStartRun && StartWindow.IsX3OnOffer(_match);

    /// <summary>0 before the first countdown and -1 after each.</summary>
    [Bindable] public int StartTimer { get; private set; }

    [Callable]
    public void StartRun()
    {
        if (!CanStartRun)
            return;

        try
        {
            Game.View.GameStateMeta.IsActive = false;
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }

        _match.StartMatch();
    }

    [Callable]
    public async Task OpenStartWindow()
    {
        if (!CanStartRun)
            return;

        Game.View.GameStateMeta.IsActive = false;
        var handle = _startWindow.OpenFromManager(Manager);
        var window = (StartWindow?)await handle.WaitOpenView();
        await Frame.Until(() => !handle.IsOpened || window is { IsOpened: true, Result: not null });
        handle.Close();

        if (window?.Result == StartWindow.EResult.Start)
            StartRun();
        else
            Game.View.GameStateMeta.IsActive = true;
    }

    private void OnRunnerStateChanged(Player sender, Player.EState oldState, Player.EState newState)
    {
        if (newState == Player.EState.StartRun)
            _isStartCountOwed = true;
        if (oldState == Player.EState.StartRun && newState == Player.EState.Run && _isStartCountOwed)
            CountDownStart().Forget(Debug.LogException);
    }

    private async Task CountDownStart()
    {
        var count = ++_startCounts;
        _isStartCountOwed = false;
        for (float left = StartCount; left > 0f && count == _startCounts; await Frame.Next())
        {
            left -= Clock.DeltaTime * StartCount / StartTimerTime;
            StartTimer = Math.Min((int)left + 1, StartCount);
        }

        if (count == _startCounts)
            StartTimer = -1;
    }

    /// <summary>The count that resumes play takes the place of the start's, which would otherwise show after it.</summary>
    private void ForgoStartCount()
    {
        (_isStartCountOwed, _startCounts) = (false, _startCounts + 1);
        if (StartTimer > 0)
            StartTimer = -1;
    }
}
