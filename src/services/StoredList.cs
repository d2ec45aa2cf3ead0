using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvo.Services;

/// <summary>A list that a stand-in keeps in a JSON file of the data folder.</summary>
internal sealed class StoredList<T> where T : class
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private const char Replacement = '\uFFFD';

    private readonly string _path;
    private bool _isReadOnly;
    private bool _isFailing;

    /// <param name="sample">Any entry: it is written once on another core and thrown away.</param>
    public StoredList(string fileName, T sample)
    {
        // The serialiser learns a type, and the runtime compiles the code that writes it, on its first use, which would take
        // a frame's time when the list is first saved. An empty list would leave out the code that writes an entry.
        Task.Run(() => JsonSerializer.Serialize(new List<T> { sample }, Format)).Forget();
        _path = Path.Combine(App.DataFolder, fileName);
        try
        {
            var text = SafeFile.ReadText(_path, out var isText);
            if (isText)
                Items = [.. (JsonSerializer.Deserialize<T?[]>(text, Format) ?? []).OfType<T>()];
            else
                ReadWholeEntries(text);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            // None kept yet.
        }
        catch (Exception failure) when (SafeFile.IsReadRefused(failure, _path))
        {
            // What the list held is not known, so it is left as it is until a later launch can read it.
            EngineLog.Warning($"{fileName} may not be read, so it is not saved in this launch: {failure.Message}");
            _isReadOnly = true;
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileError(failure))
        {
            EngineLog.Error($"{fileName} cannot be read and is kept aside: {failure.Message}");
            Keep();
        }
    }

    public List<T> Items { get; } = [];

    /// <summary>
    /// False when the file could not be written. A full disk refuses every save until space is freed, so a failure is told
    /// in one line for each spell of failures, and the first save that goes through again says so.
    /// </summary>
    public bool Save()
    {
        if (_isReadOnly)
            return false;

        try
        {
            SafeFile.Write(_path, JsonSerializer.Serialize(Items, Format));
            if (_isFailing)
                EngineLog.Info($"{Path.GetFileName(_path)} is saved again.");
            _isFailing = false;
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            if (!_isFailing)
                EngineLog.Warning($"{Path.GetFileName(_path)} could not be saved: {failure.Message}");
            _isFailing = true;
            return false;
        }
    }

    // Bytes that are not text read as replacement characters, and only inside a string would they let the file parse. An
    // entry that holds one is left out, as what it stood for is not known: a payment whose id is spoilt would be taken for
    // another one. The file is kept as it was before anything is written over it, so the copy holds what was left out.
    private void ReadWholeEntries(string text)
    {
        var entries = JsonSerializer.Deserialize<JsonNode?[]>(text, Format) ?? [];
        List<T> whole = [.. entries.Where(IsWhole).Select(entry => entry.Deserialize<T>(Format)).OfType<T>()];
        var leftOut = entries.Length - whole.Count;
        EngineLog.Warning($"{Path.GetFileName(_path)} holds bytes that are not text, and {leftOut} of its entries are left out.");
        Items.AddRange(whole);
        Keep();
    }

    private void Keep()
    {
        var fileName = Path.GetFileName(_path);
        string? keptAs = null;
        _isReadOnly = !Try(() => keptAs = Path.GetFileName(SafeFile.KeepCopy(_path)));
        StandInFiles.Kept(fileName, keptAs ?? fileName);

        // The file stays in its place until this list is saved over it; were it left there, every launch would find it.
        if (!_isReadOnly)
            Save();
    }

    private static bool IsWhole(JsonNode? node) => node switch
    {
        JsonObject members => members.All(member => !IsSpoilt(member.Key) && IsWhole(member.Value)),
        JsonArray items => items.All(IsWhole),
        JsonValue value => !value.TryGetValue(out string? text) || !IsSpoilt(text),
        _ => true,
    };

    private static bool IsSpoilt(string text) => text.Contains(Replacement, StringComparison.Ordinal);

    private static bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            EngineLog.Exception(failure);
            return false;
        }
    }
}
