using TarvoGame.Common;
using EAction = TarvoGame.Core.Player.MobActionQueue.EAction;

namespace TarvoGame.Core.Tutorial;

/// <summary>Teaches one gesture: it slows the game to a standstill, shows a prompt and waits until the player makes it.</summary>
[CallOrder(ExecutionOrder.InputOrder)]
public sealed class TutorTrigger_MakeMobAction : Component
{
    private const float SlowDownTime = 1f;

    /// <summary>A time scale below this that the lesson did not set is the pause window's.</summary>
    private const float PausedBelow = 1e-4f;

    /// <summary>The name of the prompt; blank for none.</summary>
    [Authored] internal string _HudTutorGoToActivate = "";

    [Authored] internal EAction _waitAction;

    // Set for the length of a lesson.
    private PlayerController? _controller;
    private SceneObject? _hudTutorGo;
    private float _elapsed;
    private float _timeScale;

    /// <summary>The game stands still and waits for <see cref="AwaitedAction"/>.</summary>
    public bool IsWaiting => _controller is not null && _elapsed >= SlowDownTime;

    public EAction AwaitedAction => _waitAction;

    private bool IsPaused => Clock.TimeScale is > 0f and < PausedBelow && Clock.TimeScale != _timeScale;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_controller is not null)
            return;

        (_controller, _elapsed) = (Scenes.Find<PlayerController>()!, 0f);
        _controller.InputActionReceived += CheckReceivedAction;
    }

    protected override void OnUpdate()
    {
        if (_controller is null || IsPaused)
            return;

        var wasWaiting = IsWaiting;
        _elapsed += Clock.UnscaledDeltaTime;
        Clock.TimeScale = _timeScale = 1f - Maths.SmoothStep(0f, SlowDownTime, _elapsed);
        if (IsWaiting && !wasWaiting)
            ShowPrompt();
    }

    // A run that is given up in the middle of a lesson must not leave time standing still.
    protected override void OnDisable() => EndLesson();

    private void ShowPrompt()
    {
        if (string.IsNullOrWhiteSpace(_HudTutorGoToActivate))
            return;

        _hudTutorGo =
            Scenes.Find<IOnboardingPrompts>(includeInactive: true)?.TutorsContainer.Find(_HudTutorGoToActivate)?.SceneObject;
        _hudTutorGo?.SetActive(true);
    }

    private void CheckReceivedAction(EAction action)
    {
        // In the air the roll's swipe asks for a dive, and with time standing still the runner would never land.
        var isAwaited = action == _waitAction || (action, _waitAction) is (EAction.Fall, EAction.Roll);
        if (!IsWaiting || IsPaused || !isAwaited)
            return;

        // With control on, as it is after a pause, the gesture itself moves the runner.
        if (!_controller!.IsPlayerControlEnabled || action == EAction.Ult)
            _controller.Player.DoAction(action);
        EndLesson();
    }

    private void EndLesson()
    {
        if (_controller is null)
            return;

        _controller.InputActionReceived -= CheckReceivedAction;
        _hudTutorGo?.SetActive(false);
        (_controller, _hudTutorGo, Clock.TimeScale) = (null, null, 1f);
    }
}
