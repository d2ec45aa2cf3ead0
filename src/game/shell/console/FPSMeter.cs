using CircularBuffer;

namespace Tarvo.GameWorld.Cheats;

/// <summary>Counts the frames of each second while it runs, and keeps the rate of the slowest recent frame.</summary>
public sealed class FPSMeter
{
    private const int HistorySeconds = 10;

    private readonly CircularBuffer<int> _fpsMeterMinFPSHistory = new(HistorySeconds);
    private int _fpsMeterSamples;
    private int _fpsMeterResult;
    private int _fpsMeterResultMin;
    private double _fpsMeterLastResetTime;
    private double _fpsMeterMaxFrameTime;
    private CancellationTokenSource? _cancel;

    public (int Frames, int Min) GetFPS() => (_fpsMeterResult, _fpsMeterResultMin);

    /// <summary>Begins a fresh second, so that the time for which the meter stood still does not count.</summary>
    public void Start()
    {
        if (_cancel is not null)
            return;

        _cancel = new CancellationTokenSource();
        (_fpsMeterLastResetTime, _fpsMeterSamples, _fpsMeterMaxFrameTime) = (Clock.RealTime, 0, 0);
        Count(_cancel.Token).Forget(Debug.LogException);
    }

    public void Stop()
    {
        _cancel?.Cancel();
        _cancel = null;
    }

    // Frames are timed by the real clock: the engine's own frame time is capped, and would hide the worst stalls.
    private async Task Count(CancellationToken cancellation)
    {
        while (true)
        {
            var before = Clock.RealTime;
            await Frame.Next(cancellation);
            _fpsMeterSamples++;
            _fpsMeterMaxFrameTime = Math.Max(_fpsMeterMaxFrameTime, Clock.RealTime - before);
            if (Clock.RealTime - _fpsMeterLastResetTime > 1)
                CloseSecond();
        }
    }

    private void CloseSecond()
    {
        _fpsMeterLastResetTime += 1;
        if (_fpsMeterMaxFrameTime > 0)
        {
            _fpsMeterMinFPSHistory.PushFront((int)Math.Round(1 / _fpsMeterMaxFrameTime));
            _fpsMeterResultMin = _fpsMeterMinFPSHistory.Min();
        }

        (_fpsMeterResult, _fpsMeterSamples, _fpsMeterMaxFrameTime) = (_fpsMeterSamples, 0, 0);
    }
}
