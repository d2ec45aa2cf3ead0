namespace Tarvo.Boot.View;

/// <summary>Plays an intro video on the main camera. One that cannot be played counts as over.</summary>
public sealed class PlayVideoStep : BootStepBase
{
    private const string PlayedKey = "Tarvo.Boot.IsVideoWasPlayed";

    public string Url = "";
    public bool PlayOnce = true;
    public bool SkipByAnyKey = true;

    private VideoPlayer? _player;

    public static bool IsVideoWasPlayed
    {
        get => Preferences.GetInt(PlayedKey) == 1;
        set => Preferences.SetInt(PlayedKey, value ? 1 : 0);
    }

    public override async Task Execute(IProgress<float> stepProgress)
    {
        if (Url.IsNullOrEmpty() || Camera.Main is not { } camera || (PlayOnce && IsVideoWasPlayed))
            return;

        Debug.LogBoot($"[PlayVideoStep] - Playing video {Url}...");

        // Marked first, so that a video which brings the game down does so only once.
        IsVideoWasPlayed = true;
        _player = camera.SceneObject.Add(new VideoPlayer { Url = Url });
        try
        {
            _player.Play();
            await Frame.While(() => _player.IsPlaying);
        }
        finally
        {
            _player.Destroy();
            _player = null;
        }

        await Frame.Next();
    }

    protected override void OnUpdate()
    {
        if (SkipByAnyKey && (Keyboard.WasAnyPressed || Pointer.WasPressed() || Pointer.TouchCount > 0))
            _player?.Stop();
    }
}
