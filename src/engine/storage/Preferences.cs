using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvo.Engine;

/// <summary>
/// Small values by key, usable from the first moment of a launch. Changes reach the disk within a second, at a pause
/// and at the end. A value of another type than the one asked for reads as missing.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const double SaveInterval = 1.0;

    private static readonly Lock Gate = new();
    private static JsonObject? _values;
    private static bool _isChanged;
    private static bool _holdsUnreadFile;
    private static string? _unreadableKeptAs;
    private static string? _partlyReadKeptAs;
    private static SaveTrouble _trouble;
    private static double _nextSave;

    static Preferences() => App.OnLaunch(() =>
        (_values, _isChanged, _holdsUnreadFile, _unreadableKeptAs, _partlyReadKeptAs, _trouble, _nextSave) =
        (null, false, false, null, null, SaveTrouble.None, 0));

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    private static JsonObject Values => _values ?? Load();

    /// <summary>True while changes wait for the disk because the latest save failed.</summary>
    public static bool IsBehind => Trouble is not SaveTrouble.None;

    /// <summary>Why the latest save failed, while changes wait for the disk because of it.</summary>
    public static SaveTrouble Trouble
    {
        get
        {
            lock (Gate)
                return _isChanged ? _trouble : SaveTrouble.None;
        }
    }

    /// <summary>
    /// The name of a file that could not be read at this launch and is kept as it was, while the values began from their
    /// defaults: its kept copy, or the file itself while it could not be moved aside. Null while there was none.
    /// </summary>
    public static string? UnreadableFileKeptAs
    {
        get
        {
            // Nothing is known of the file until it has been read.
            lock (Gate)
            {
                _ = Values;
                return _unreadableKeptAs;
            }
        }
    }

    /// <summary>
    /// As <see cref="UnreadableFileKeptAs"/>, for a file that some bytes that are not text spoil, while the values were
    /// read from the rest of it.
    /// </summary>
    public static string? PartlyReadFileKeptAs
    {
        get
        {
            lock (Gate)
            {
                _ = Values;
                return _partlyReadKeptAs;
            }
        }
    }

    public static bool Has(string key)
    {
        lock (Gate)
            return Values.ContainsKey(key);
    }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get<float?>(key, null) ?? Get<int?>(key, null) ?? fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is not a finite number cannot be stored and removes the key.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : null);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => Set(key, null);

    public static void DeleteAll()
    {
        lock (Gate)
        {
            Values.Clear();
            _isChanged = true;
        }
    }

    /// <summary>
    /// Writes any changes now. A failure is logged once for each spell of failed saves, and the next save tries again.
    /// </summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (!_isChanged)
                return;

            // A file that could not be read is never written over. Keeping it is not tried again in this launch, as saves
            // come every second.
            if (_holdsUnreadFile)
            {
                _trouble = SaveTrouble.Refused;
                return;
            }

            try
            {
                SafeFile.Write(FilePath, Values.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
                _isChanged = false;
                if (_trouble is not SaveTrouble.None)
                    EngineLog.Info("The preferences are saved again.");
                _trouble = SaveTrouble.None;
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                if (_trouble is SaveTrouble.None)
                    EngineLog.Warning($"The preferences could not be saved and are tried again: {exception.Message}");
                _trouble = SafeFile.TroubleOf(exception);
            }
        }
    }

    internal static void SaveIfDue()
    {
        if (!_isChanged || Clock.RealTime < _nextSave)
            return;

        _nextSave = Clock.RealTime + SaveInterval;
        Save();
    }

    private static T Get<T>(string key, T fallback)
    {
        lock (Gate)
            return Values[key] is JsonValue value && value.TryGetValue(out T? typed) ? typed : fallback;
    }

    private static void Set(string key, JsonNode? value)
    {
        lock (Gate)
        {
            if (JsonNode.DeepEquals(Values[key], value))
                return;

            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
            _isChanged = true;
        }
    }

    private static JsonObject Load()
    {
        // Set first: the warnings below may reach a logger that reads its own preference.
        _values = [];
        try
        {
            // Decoding first turns broken UTF-8 into replacement marks, which would otherwise fail only when that value is read.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var read = JsonNode.Parse(SafeFile.ReadText(FilePath, out var isText), documentOptions: strict) as JsonObject
                ?? throw new JsonException("The file holds no JSON object.");

            // Half of an escaped character passes the parser, and would fail every later save.
            _ = read.ToJsonString();
            _values = read;

            // Written back, the bytes that are not text would be gone without a word.
            if (!isText)
            {
                EngineLog.Warning("The preferences hold bytes that are not text, and are read from the rest.");
                _partlyReadKeptAs = KeepFile();
            }
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // None saved yet.
        }
        catch (Exception exception) when (SafeFile.IsReadRefused(exception, FilePath))
        {
            // The file, or the folder, may not be opened, and may hold the player's settings: it is left as it is, and
            // none is saved until a later launch has read it.
            EngineLog.Warning($"The preferences may not be read and start from their defaults, unsaved: {exception.Message}");
            _holdsUnreadFile = true;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || SafeFile.IsFileError(exception))
        {
            EngineLog.Warning($"The preferences could not be read and start from their defaults: {exception.Message}");
            _unreadableKeptAs = KeepFile();
        }

        return _values;
    }

    // The name of the copy, or the file's own while no copy can be kept, and then nothing is saved over it in this launch.
    private static string? KeepFile()
    {
        try
        {
            // One that has gone meanwhile is kept by no name. The file stays in its place, so what was read is saved over it
            // with the next save, and the next launch does not find it, and tell of it, again.
            var keptAs = Path.Exists(FilePath) ? Path.GetFileName(SafeFile.KeepCopy(FilePath)) : null;
            _isChanged |= keptAs is not null;
            return keptAs;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            EngineLog.Warning($"The preferences stay where they are, and no change is saved: {exception.Message}");
            _holdsUnreadFile = true;
            return FileName;
        }
    }
}
