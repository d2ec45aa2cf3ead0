using Tarvo.Engine.Toolkit;

namespace TarvoGame.Common.View;

/// <summary>Counts quick taps on the button on its object. This build has no cheats for them to unlock.</summary>
public sealed class CheatEnableButton : Component
{
    public int TapsCount = 5;
    public float TapsTime = 1f;

    private double _tapsStartTime;

    internal int TapsCounter { get; private set; }

    protected override void OnCreate() => Require<Button>().Clicked.Raised += CountTap;

    private void CountTap()
    {
        if (Clock.Time - _tapsStartTime < TapsTime)
            TapsCounter++;
        else
            (TapsCounter, _tapsStartTime) = (1, Clock.Time);
    }
}
