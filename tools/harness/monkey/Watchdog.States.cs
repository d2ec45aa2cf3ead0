/*
 * Keeps a clock for each row of a table of suspicious states and complains once a clock passes its
 * row's limit. CheckStates, called by Look in each frame of a booted game, first works out whether
 * the runner moved, then tests the rows, whose conditions read that result and the small
 * properties below. A row that does not hold starts again from zero.
 */
using Tarvo.Audio;
using Tarvo.Services;
using TarvoGame.Common.View;
using TarvoGame.Core;
using TarvoGame.Core.UI;
using TarvoGame.Meta.View;

namespace Zumbleroo.Testing;

// A game can go wrong without a word in the log. These states may be passed through, but must not last.
internal sealed partial class Watchdog
{
    /// <summary>
    /// The limits are in game seconds. Both bounds of the road are exclusive: a runner at X = 3 is
    /// already off it.
    /// </summary>
    private static readonly (string Complaint, double Seconds, Func<Watchdog, bool> Holds)[] Passing =
    [
        ("The runner does not move.", 12, dog => dog.IsOnOpenRoad && !dog._hasRunnerMoved),
        ("The runner does not obey.", 12, dog => dog.IsOnOpenRoad && !dog._game.Controller.IsPlayerControlEnabled),
        ("The run is not at its speed.", 12, dog => dog.IsOnOpenRoad && Clock.TimeScale != 1f),
        ("The runner is off the road.", 1, dog => dog.IsInRun && dog._game.Runner.Transform.Position is not { X: > -3 and < 3 }),
        ("The run goes on out of sight.", 1.5, dog => dog.IsInRun && dog._hasRunnerMoved && dog.IsRoadCovered),
        ("The run has ended and nothing follows.", 15, dog => dog._game is { TopWindow: Hud, Match.IsFinished: true }),
        ("Neither the lobby nor a run is up.", 1, dog => dog._game is { TopWindow: Hud, Match.State: Match.EState.Ready }),
        ("The lobby is up during a run.", 1, dog => dog._game is { Lobby.IsActive: true, Match.State: > Match.EState.Ready }),
        ("A run's window is open in the lobby.", 1, dog => dog._game is { Lobby.IsActive: true, RunScreens.HasOpenedUI: true }),
        ("The lobby is not at its speed.", 8, dog => dog._game.TopWindow is MainMenu && Clock.TimeScale != 1f),
        ("The game is silent without an advert.", 2, dog => dog._game.Service<AudioManager>().Mute && !dog.IsAdvertUp),
    ];

    /// <summary>
    /// Runs parallel to Passing, index for index. Quit clears it, so that no time carries over into
    /// the next launch.
    /// </summary>
    private readonly double[] _lasted = new double[Passing.Length];
    private float _runLength;
    private bool _hasRunnerMoved;
    /// <summary>
    /// Stays true after the key's slow motion is off until the clock is back at 1, so that the
    /// return to full speed is excused too.
    /// </summary>
    private bool _wasSlowedByKey;

    private bool IsInRun => _game.Match.State == Match.EState.Run;

    private bool IsOnOpenRoad => IsInRun && _game.TopWindow is Hud && !_game.Match.Generator.IsOnboardingInProgress;

    private bool IsAdvertUp => _game.TopWindow is AdsWindow || PlatformServices.Local.Adverts.IsShowing;

    private bool IsRoadCovered => _game.TopWindow is not Hud || IsAdvertUp || PlatformServices.Local.Store.Checkout is not null;

    private void CheckStates()
    {
        // Has to come before _runLength is overwritten, and before the loop, whose conditions read
        // it.
        _hasRunnerMoved = _game.Runner.RunLength > _runLength + 0.01f;
        _runLength = _game.Runner.RunLength;

        // The developers' slow motion overrules all that sets the game's speed, and their free camera hides the screens.
        _wasSlowedByKey = _game.Controller.Camera.TimeScale_Current != 0 || (_wasSlowedByKey && Clock.TimeScale != 1f);
        var isExcused = _wasSlowedByKey || _game.Controller.Camera.IsSpectatorMode;
        // With at most 0.1 s added for a frame, a frame of 3 s counts as 0.1, and a limit of 12 s
        // takes at least 120 frames in a row.
        for (var i = 0; i < Passing.Length; i++)
        {
            // A stall counts as the one frame that it is.
            _lasted[i] = !isExcused && Passing[i].Holds(this) ? _lasted[i] + Math.Min(_game.FrameTime, 0.1) : 0;
            if (_lasted[i] > Passing[i].Seconds)
                Complain(Passing[i].Complaint);
        }
    }
}
