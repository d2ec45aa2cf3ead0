using Tarvo.UI;

namespace TarvoGame.Meta.View;

/// <summary>The openers of the lobby's windows, and of the common ones.</summary>
public class UIWindowsMeta : UIWindowsCommon
{
    [Authored] internal DailyBonusWindow.Opener _dailyBonus = new();
    [Authored] internal QuestsWindow.Opener _quests = new();
    [Authored] internal QuestsFruitHuntWindow.Opener _questsDaily = new();
    [Authored] internal QuestsMissionsWindow.Opener _questsMissions = new();
    [Authored] internal QuestsTopScoresWindow.Opener _questsTopScores = new();
    [Authored] internal QuestsDailysWindow.Opener _questsDailys = new();

    public DailyBonusWindow.Opener DailyBonus => _dailyBonus;

    public QuestsWindow.Opener Quests => _quests;

    public QuestsFruitHuntWindow.Opener QuestsDaily => _questsDaily;

    public QuestsMissionsWindow.Opener QuestsMissions => _questsMissions;

    public QuestsTopScoresWindow.Opener QuestsTopScores => _questsTopScores;

    public QuestsDailysWindow.Opener QuestsDailys => _questsDailys;
}

/// <summary>Gives a manager its openers of the lobby's windows.</summary>
public static class UIManagerExtMeta
{
    public static UIWindowsMeta UI(this UIManager manager) => (UIWindowsMeta)TarvoGame.Common.View.UIManagerExtCommon.UI(manager);
}
