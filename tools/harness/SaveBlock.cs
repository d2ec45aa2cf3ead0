namespace Zumbleroo.Testing;

/// <summary>
/// Makes every save of a file fail, as folders at each of its temporary names do, until it is deleted. It can be made again.
/// </summary>
public sealed class SaveBlock
{
    private readonly string[] _names;

    public SaveBlock(string path)
    {
        _names = [.. SafeFile.TemporaryNames(path)];
        Create();
    }

    public void Create()
    {
        foreach (var name in _names)
            Directory.CreateDirectory(name);
    }

    /// <summary>Removes the folders, those that are still there.</summary>
    public void Delete()
    {
        foreach (var name in _names.Where(Directory.Exists))
            Directory.Delete(name);
    }
}
