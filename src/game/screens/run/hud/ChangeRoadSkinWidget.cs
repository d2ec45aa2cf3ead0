using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Gdi;

namespace TarvoGame.Core.UI;

/// <summary>
/// Tells the score still to be made before the road reaches the city, at the multipliers of the moment, and hides once the
/// runner is there.
/// </summary>
public sealed class ChangeRoadSkinWidget : WidgetEx
{
    private Match _match = null!;
    private float? _tunnelChunkStart;

    /// <summary>What the widget shows.</summary>
    public enum EState { ScoreLeft, Disabled }

    [Bindable] public EState State { get; private set; }

    [Bindable] public int ScoreLeft { get; private set; }

    [Bindable] public float Score01 { get; private set; }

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
            Follow();
        RebindAll();
    }

    // A revive in the city, where the road has turned already, starts nothing again.
    private void MatchOnStateChanged(Match.EState oldState, Match.EState newState)
    {
        if (newState == Match.EState.Run && Generator.Skin == ESkin.Forest && _match.Score < Generator.ScoreToTransfer)
            (State, _tunnelChunkStart) = (EState.ScoreLeft, null);
    }

    // The score still to come is the way to the tunnel at the present multipliers. Until the tunnel is laid, it lies where
    // the score will reach the city's, but not before the end of the road laid so far, which the tunnel comes after.
    private void Follow()
    {
        var runner = _match.Controller.Player.Transform.Position.Z;
        _tunnelChunkStart ??= FindTunnel(Generator);
        var way = _tunnelChunkStart - runner
            ?? MathF.Max((Generator.ScoreToTransfer - _match.Score) / _match.ScoreMult, RoadEnd(Generator) - runner);
        if (way <= 0f)
        {
            State = EState.Disabled;
            return;
        }

        var scoreLeft = way * _match.ScoreMult;
        ScoreLeft = Maths.CeilToInt(scoreLeft);
        Score01 = _match.Score / (_match.Score + scoreLeft);
    }

    private static float RoadEnd(RuntimeGeneratorRunner generator) =>
        generator.GeneratedChunks is [.., var last] ? last.Finish.Z : 0f;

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
