using System.Text.Json;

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

    private readonly string _path;
    private bool _isReadOnly;

    /// <param name="sample">Any entry: it is written once on another core and thrown away.</param>
    public StoredList(string fileName, T sample)
    {
        // The serialiser learns a type, and the runtime compiles the code that writes it, on its first use, which would take
        // a frame's time when the list is first saved. An empty list would leave out the code that writes an entry.
        Task.Run(() => JsonSerializer.Serialize(new List<T> { sample }, Format)).Forget();
        _path = Path.Combine(App.DataFolder, fileName);
        try
        {
            if (Path.Exists(_path))
                Items = [.. (JsonSerializer.Deserialize<T?[]>(SafeFile.ReadText(_path), Format) ?? []).OfType<T>()];
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileError(failure))
        {
            EngineLog.Error($"{fileName} cannot be read and is kept aside: {failure.Message}");
            _isReadOnly = !Try(() => SafeFile.KeepAside(_path));
        }
    }

    public List<T> Items { get; } = [];

    /// <summary>False when the file could not be written.</summary>
    public bool Save() => !_isReadOnly && Try(() => SafeFile.Write(_path, JsonSerializer.Serialize(Items, Format)));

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
