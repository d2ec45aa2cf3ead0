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

    private RuntimeGeneratorRunner Generator => _match.Generator;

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

    // The count is the road's own turning score, which the generator, subscribed long before this widget, has just set. Once
    // the tunnel is laid the road turns there whatever the score, so a revive after that starts nothing again, though a
    // multiplier raised by a boost since the run began would now set the city further off.
    private void MatchOnStateChanged(Match.EState oldState, Match.EState newState)
    {
        if (newState != Match.EState.Run || Generator.Skin != ESkin.Forest || _match.Score >= Generator.ScoreToTransfer)
            return;

        (_scoreToTransfer, State, _tunnelChunkStart) = (Generator.ScoreToTransfer, EState.ScoreLeft, null);
    }

    private void FollowScore()
    {
        ScoreLeft = _scoreToTransfer - _match.Score;
        Score01 = Math.Clamp((float)_match.Score / _scoreToTransfer, 0f, 1f);
        if (ScoreLeft <= 0)
            State = EState.DistanceLeft;
    }

    private void FollowDistance()
    {
        (ScoreLeft, Score01) = (0, 1f);
        _tunnelChunkStart ??= FindTunnel(Generator);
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
