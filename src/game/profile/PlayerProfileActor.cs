using System.Globalization;
using Tarvo.GameWorld;
using TarvoGame.Gdi;
using TarvoGame.Profile.Aspects;
using TarvoGame.Profile.Aspects.Core;
using TarvoGame.Profile.Store;

namespace TarvoGame.Profile;

/// <summary>All that a player owns. Read it here; change it through <see cref="ProfileService.Api"/>, which saves.</summary>
[SGenActorProperties]
public sealed class PlayerProfileActor : IActor
{
    public const string Unnamed = "";

    /// <summary>The app's version at the last save.</summary>
    public string Version = "";

    [Saved] private StatsStore _stats;
    [Saved] private ResourcesStore _resources;
    [Saved] private QuestsStore _quests;
    [Saved] private CharactersStore _characters;
    [Saved] private ShopStore _shop;

    private readonly GDInfo _gdInfo;
    private readonly SaveFile _file;
    private QuestsStore.FruitHuntData? _heldFruitHunt;
    private SaveTrouble _trouble;

    /// <summary>Loads the save file. No trouble with that file keeps the game from starting.</summary>
    public PlayerProfileActor(GDInfo info)
    {
        _gdInfo = info;
        _file = new SaveFile(SaveFileName);
        SetupFreshProfile(save: false);
        Load();
        Save();
    }

    public GDInfo Info => _gdInfo;

    /// <summary>False while the file lacks changes because writing it failed. Each save and operation tries again.</summary>
    public bool IsSaved => !_file.IsBehind;

    /// <summary>Why the latest save failed, while the file lacks changes because of it.</summary>
    public SaveTrouble SaveTrouble => _file.IsBehind ? _trouble : SaveTrouble.None;

    /// <summary>
    /// The name of a save file that could not be read at launch, and is kept as it was, while this profile began afresh.
    /// </summary>
    public string? UnreadableFileKeptAs => _file.Unusable;

    /// <summary>
    /// The name of a save file that a newer version of the game wrote, kept as it was, while this profile plays on with what
    /// this version knows of it.
    /// </summary>
    public string? NewerFileKeptAs => _file.Newer;

    /// <summary>
    /// The name of a save file kept as it was because some of its bytes are not text, while this profile plays on with what
    /// could be read of it.
    /// </summary>
    public string? PartlyReadFileKeptAs => _file.PartlyRead;

    /// <summary>
    /// True where the save file, or its folder, could not be read at launch for want of leave: this profile began afresh,
    /// and no save is written in this launch, so that the file stays as it was.
    /// </summary>
    public bool IsFileUnread => _file.IsUnread;

    public string SaveFileName { get; } = GameWorldBase.SaveDir + "/cache.cfg";

    public ref readonly StatsStore Stats => ref _stats;
    public ref readonly ResourcesStore Resources => ref _resources;
    public ref readonly QuestsStore Quests => ref _quests;
    public ref readonly CharactersStore Characters => ref _characters;
    public ref readonly ShopStore Shop => ref _shop;

    /// <summary>The live quests. Whatever is written here goes into the next save.</summary>
    public ref QuestsStore QuestsForHack => ref _quests;

    /// <summary>The fruit hunt as screens draw it: the live one, unless a finished quest is being held on show.</summary>
    public QuestsStore.FruitHuntData FruitHuntOnShow => _heldFruitHunt ?? _quests.FruitHunt;

    internal ref StatsStore StatsMut => ref _stats;
    internal ref ResourcesStore ResourcesMut => ref _resources;
    internal ref QuestsStore QuestsMut => ref _quests;
    internal ref CharactersStore CharactersMut => ref _characters;
    internal ref ShopStore ShopMut => ref _shop;

    /// <summary>The profile has no static state, so there is nothing to prepare.</summary>
    public static void Init()
    {
    }

    /// <summary>Keeps a claimed quest on show while its reward is presented; null lets it go. It is never saved.</summary>
    public void HoldFruitHuntOnShow(QuestsStore.FruitHuntData? beforeClaim) => _heldFruitHunt = beforeClaim;

    public void SetupFreshProfile(bool save)
    {
        Debug.Log("[PlayerProfileActor] - SetupFreshProfile");
        var freshData = _gdInfo.ProfileFreshData;
        _stats.SetupFreshProfile();
        _resources.SetupFreshProfile(freshData);
        _characters.SetupFreshProfileState();
        _quests = default;
        _quests.SetupFreshProfileState();
        _shop.SetupFreshProfileState();
        QuestsAspect.PrepareQuests(this);

        if (save)
            Save();
    }

    public void Load()
    {
        if (!_file.TryRead(TryOverwrite))
            SetupFreshProfile(save: true);

        CheckLaunchChanges();
    }

    /// <summary>
    /// Writes the whole profile. A file system that refuses stops nothing: the changes stay here, and go with the next save.
    /// </summary>
    public void Save()
    {
        Version = App.Version;
        var wasBehind = _file.IsBehind;
        try
        {
            _file.Write(RecordJson.Write(this));
            if (wasBehind)
                Debug.Log("[PlayerProfileActor] - Save: saved again");
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // Told once for each spell of failures, as a full disk refuses every save until space is freed.
            if (!wasBehind)
                Debug.LogException(exception);
            _trouble = SafeFile.TroubleOf(exception);
        }
    }

    /// <summary>Saves when an earlier save failed; otherwise the file is up to date and is left alone.</summary>
    internal void SaveIfBehind()
    {
        if (_file.IsBehind)
            Save();
    }

    private SaveFile.Contents TryOverwrite(string json)
    {
        Version = "";
        RecordJson.Overwrite(json, this);
        if (string.IsNullOrWhiteSpace(Version))
            return SaveFile.Contents.Unusable;

        return IsNewer(Version) ? SaveFile.Contents.Newer : SaveFile.Contents.Usable;
    }

    // Every version of this game has written three small numbers. Anything else is not this game's, nor an older one's, so
    // it is taken as a newer one's, whose members this one would drop.
    private static bool IsNewer(string version) =>
        ReadOwnVersion(version) is not { } saved || (ReadOwnVersion(App.Version) is { } running && saved > running);

    private static System.Version? ReadOwnVersion(string text)
    {
        var parts = text.Split('.');
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return numbers is [var major, var minor, var patch] ? new System.Version(major, minor, patch) : null;
    }

    private void CheckLaunchChanges()
    {
        QuestsAspect.CheckMissions(this).Forget(Debug.LogException);
        StatsAspect.ApplyLaunchInGame(this).Forget(Debug.LogException);
    }
}
