using Tarvo.Services;
using Tarvo.UI.Bindings;
using Tarvo.Utils.Logger;
using TarvoGame.Common.View;

namespace TarvoGame.Core.UI;

/// <summary>The window manager of the run's screens. It bends the world for each run and takes over when one ends.</summary>
public sealed class Runner_CoreView : UIManagerEx, IRunScreens
{
    private const int FrameRate = 30;

    /// <summary>One is picked each time the match becomes ready.</summary>
    public CurvedWorldBendSettings[] CurvedWorldSettings = [];

    private Match _match = null!;

    public UIWindowsCore UI => UIManagerExtCore.UI(this);

    [Callable]
    public void DebugRestartMatch()
    {
        Clock.TimeScale = 1f;
        _match.RestartMatchDebug().Forget(Debug.LogException);
    }

    [Callable]
    public void AnalyticReturnOnNotification()
    {
        try
        {
            Match.AnalyticCheckResult(PlatformServices.Analytics.Send("NotificationReturn", new Dictionary<string, object>()));
        }
        catch (Exception exception)
        {
            Debug.LogError(Modules.Analytics, $"[AnalyticReturnOnNotification] exception: {exception}");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _match = Scenes.Find<Match>()!;
        _match.StateChanged += MatchOnStateChanged;
        (App.TargetFrameRate, App.DrawInterval) = (FrameRate, 1);
    }

    protected override void OnDestroy() => _match.StateChanged -= MatchOnStateChanged;

    // A player at the keyboard has no hand on the mouse for the pause button.
    protected override void OnBackFromDesktop()
    {
        if (_match.State == Match.EState.Run && CurrentViewWindow is Hud hud)
            hud.Pause();
    }

    private void MatchOnStateChanged(Match.EState oldState, Match.EState newState)
    {
        if (newState == Match.EState.Finish)
            ProcessLoseState().Forget(Debug.LogException);
        else if (newState == Match.EState.Ready && CurvedWorldSettings.Length > 0 && Scenes.Find<WorldBend>() is { } bend)
            CurvedWorldSettings.Random().ApplyTo(bend);
    }

    private async Task ProcessLoseState()
    {
        await _match.IncrementLoseCounter();
        if (_match.FinishType == Player.EFinishType.Manual)
        {
            UI.SummaryWindow.Open(_match, Game.Profile.Cache.Quests.FruitHunt);
            return;
        }

        await Frame.Delay(_match.Controller.Player.LosingTime);
        UI.ReviveWindow.Open(_match);
    }

    /// <summary>How strongly the world bends each way, and how far ahead the bend begins.</summary>
    public record struct CurvedWorldBendSettings(
        float HorizontalSize, float HorizontalOffset, float VerticalSize, float VerticalOffset)
    {
        // The renderer has one straight stretch for both ways.
        internal readonly void ApplyTo(WorldBend bend) =>
            (bend.Horizontal, bend.Vertical, bend.StraightDistance) =
            (HorizontalSize, VerticalSize, Math.Max(HorizontalOffset, VerticalOffset));
    }
}
