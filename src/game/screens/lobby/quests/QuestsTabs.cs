using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>The quests window's tab for the fruit hunt.</summary>
public sealed class QuestsFruitHuntWindow : SimpleOpenUIWindow<QuestsFruitHuntWindow>;

/// <summary>The quests window's tab for the dailies.</summary>
public sealed class QuestsDailysWindow : SimpleOpenUIWindow<QuestsDailysWindow>;

/// <summary>The pause window's tab for the quests.</summary>
public sealed class PauseQuestsWindow : SimpleOpenUIWindow<PauseQuestsWindow>;

/// <summary>The quests window's tab for the missions. It claims a finished set by itself.</summary>
public sealed class QuestsMissionsWindow : SimpleOpenUIWindow<QuestsMissionsWindow>
{
    /// <summary>Seconds for which the player sees the finished missions before their reward.</summary>
    [Authored] internal float _delay = 1.5f;

    protected override void Show(bool fromHistory)
    {
        ClaimAfterDelay().Forget(Debug.LogException);
        base.Show(fromHistory);
    }

    private async Task ClaimAfterDelay()
    {
        await Frame.Delay(_delay);
        if (this.IsAlive() && SceneObject.IsActiveSelf)
            await QuestsMissionVM.ClaimMissionsReward(Manager);
    }
}
