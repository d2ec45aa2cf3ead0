/*
 * Answers the questions of IGameDataProvider with constants, so that code which reads a game's
 * data can be checked against known values. It keeps no state, so the order of calls does not
 * matter, and sections without sample data come back as default.
 */
using Tarvo.Template.Integrations;
using ZentrixDataModel.Common;
using ZentrixDataModel.ProgressSlice;

namespace Zumbleroo.Tests.Integrations;

/// <summary>A game with fixed answers; its rank tells which user was asked about.</summary>
internal sealed class SampleGame : IGameDataProvider
{
    public bool IsProfileServer => true;
    public string PlayerName => "O'Hare";
    /// <summary>
    /// The id goes in as the second value: user 7 gives (3, 7, 1), which shows whether the caller
    /// passed on the right id.
    /// </summary>
    public UserProgressSection GetUserProgress(long userId) => new(3, (uint)userId, 1);
    public UserSection GetUser(long userId) => new() { GameUserId = 42 };
    public ValuesSection GetUserResources() => new([new("Coins", 5)]);
    /// <summary>
    /// Echoes the key in its one entry, so a test can see which slice was asked for.
    /// </summary>
    public LootboxesSection GetUserLootboxes(string progressSliceKey) => new([new(progressSliceKey, 1, "Box", 1)]);
    public ValuesSection GetUserStatistics() => default;
    public ValuesSection GetUserTotalProgress() => default;
    public ValuesSection GetUserSettings() => default;
    public ContractsSection GetUserContracts(string progressSliceKey) => default;
    public ArsenalSection GetUserArsenal(string progressSliceKey) => default;
    public AbilitiesSection GetUserAbilities(string progressSliceKey) => default;
    public AuthSection GetUserAuth() => default;
    public string GetQualitySetting() => "High";
    public string GetUserCharacter() => "Hare";
    public string GetLanguage() => "en";
    public bool IsOnline() => true;
    public ulong GetUserId() => 42;
    public ushort GetGDVersion() => 9;
}
