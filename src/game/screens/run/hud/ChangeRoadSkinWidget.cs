using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Gdi;

namespace TarvoGame.Core.UI;

/// <summary>Tells the score that is missing until the road changes its look, and then the distance to that place.</summary>
public sealed class ChangeRoadSkinWidget : WidgetEx
{
    /// <summary>Shown until the road has been laid as far as the transition.</summary>
    private const int UnknownDistance = 300;

    private Match _match = null!;
    private float? _tunnelChunkStart;
    private int _scoreToTransfer;

    /// <summary>What the widget shows.</summary>
    public enum EState { ScoreLeft, DistanceLeft, Disabled }

    [Bindable] public EState State { get; private set; }

    [Bindable] public int ScoreLeft { get; private set; }

    [Bindable] public float Score01 { get; private set; }

    [Bindable] public int DistanceLeft { get; private set; }

    [Bindable] public bool Disabled => State == EState.Disabled;

    protected override void OnStart()
    {
        _match = Game.GetService<Match>();
        _match.StateChanged += MatchOnStateChanged;
        MatchOnStateChanged(_match.State, _match.State);
    }

    protected override void OnUpdate()
    {
        if (_match.State != Match.EState.Run)
            return;

        if (State == EState.ScoreLeft)
            FollowScore();
        if (State == EState.DistanceLeft)
            FollowDistance();
        RebindAll();
    }

    private void MatchOnStateChanged(Match.EState oldState, Match.EState newState)
    {
        var threshold = Game.Info.Get<MatchesGdInfoSection>().ScoreToNextSkin(_match.ConstScoreMultWoSkin);
        if (newState == Match.EState.Run && _match.Score < threshold)
            (_scoreToTransfer, State, _tunnelChunkStart) = (threshold, EState.ScoreLeft, null);
    }

    private void FollowScore()
    {
        ScoreLeft = Math.Max(_scoreToTransfer - _match.Score, 0);
        Score01 = ScoreLeft > 0 ? (float)_match.Score / _scoreToTransfer : 1f;
        if (ScoreLeft == 0)
            State = EState.DistanceLeft;
    }

    private void FollowDistance()
    {
        _tunnelChunkStart ??= FindTunnel(_match.Generator);
        DistanceLeft = (int?)(_tunnelChunkStart - _match.Controller.Player.Transform.Position.Z) ?? UnknownDistance;
        if (DistanceLeft <= 0)
            State = EState.Disabled;
    }

    private static float? FindTunnel(RuntimeGeneratorRunner generator)
    {
        for (var i = 0; i < generator.GeneratedChunks.Count; i++)
        {
            if (generator.GeneratedChunks[i].Id == generator.Transition1.Id)
                return generator.GeneratedChunks[i].Transform.Position.Z;
        }

        return null;
    }
}
