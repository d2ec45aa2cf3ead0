namespace TarvoGame.Meta.View;

/// <summary>Keeps the feedback player on its object playing, over and over.</summary>
public sealed class FeedbackEnabler : Component
{
    /// <summary>Also switched on by a player that plays when it is enabled.</summary>
    [Authored] internal bool _autoPlay;

    private FeedbackPlayer? _feedbackPlayer;

    protected override void OnCreate()
    {
        _feedbackPlayer = Require<FeedbackPlayer>();
        _autoPlay |= _feedbackPlayer.PlaysOnEnable;
        KeepPlaying();
    }

    protected override void OnUpdate() => KeepPlaying();

    private void KeepPlaying()
    {
        if (_autoPlay && _feedbackPlayer is { IsPlaying: false })
            _feedbackPlayer.Play();
    }
}
