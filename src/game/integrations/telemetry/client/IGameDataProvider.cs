using ZentrixDataModel.Common;
using ZentrixDataModel.ProgressSlice;

namespace Tarvo.Template.Integrations;

/// <summary>What the event client asks of the game in order to fill its events.</summary>
public interface IGameDataProvider
{
    bool IsProfileServer { get; }

    string? PlayerName { get; }

    UserProgressSection GetUserProgress(long userId);

    UserSection GetUser(long userId);

    ValuesSection GetUserResources();

    LootboxesSection GetUserLootboxes(string progressSliceKey);

    ValuesSection GetUserStatistics();

    ValuesSection GetUserTotalProgress();

    ValuesSection GetUserSettings();

    ContractsSection GetUserContracts(string progressSliceKey);

    ArsenalSection GetUserArsenal(string progressSliceKey);

    AbilitiesSection GetUserAbilities(string progressSliceKey);

    AuthSection GetUserAuth();

    string GetQualitySetting();

    string GetUserCharacter();

    string GetLanguage();

    bool IsOnline();

    ulong GetUserId();

    ushort GetGDVersion();
}
