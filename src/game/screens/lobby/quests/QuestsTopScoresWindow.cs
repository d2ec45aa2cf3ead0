using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using static TarvoGame.Gdi.DailyTopScoresInfo;

namespace TarvoGame.Meta.View;

/// <summary>The quests window's tab for the rewards that today's total score earns.</summary>
public sealed class QuestsTopScoresWindow : SimpleOpenUIWindow<QuestsTopScoresWindow>
{
    /// <summary>Where a step's marker sits within its cell of the bar.</summary>
    public float FirstItemScale = 0.8f;

    /// <summary>How far the last cell is filled once every step is reached.</summary>
    public float LastItemScale = 0.92f;

    [Bindable] public Collection TopScores => new(Steps, Setup);

    [Bindable] public int BestScore => int.CreateSaturating(Game.Profile.Cache.Stats.BestScore);

    [Bindable] public int TotalScoreToday => int.CreateSaturating(Game.Profile.Cache.Stats.TotalScoreToday);

    [Bindable] public float TotalScoreToday01 => FillAt(TotalScoreToday, Steps);

    [Bindable] public string TimerToRefresh => GameDay.TimeLeftText;

    private IReadOnlyList<TopScore> Steps => Game.Info.DailyTopScores.Scores;

    /// <summary>The bar has one cell of equal length for each step, however far apart their scores are.</summary>
    internal float FillAt(int total, IReadOnlyList<TopScore> steps)
    {
        if (steps.Count == 0)
            return 0f;
        if (total >= steps[^1].ScoreToReach)
            return (steps.Count - 1 + LastItemScale) / steps.Count;
        if (steps is [var only])
            return FirstItemScale * total / only.ScoreToReach;

        var next = 1;
        while (total >= steps[next].ScoreToReach)
            next++;

        var (from, to) = (steps[next - 1].ScoreToReach, steps[next].ScoreToReach);
        return (FirstItemScale + (next - 1) + ((float)(total - from) / (to - from))) / steps.Count;
    }

    private static void Setup(SceneObject row, object step, bool isFirst, int index) =>
        row.Require<TopScoreRewardVM>().Setup((TopScore)step, index);
}
