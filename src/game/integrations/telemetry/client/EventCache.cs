using System.Text;

namespace Tarvo.Template.Integrations;

/// <summary>The envelopes that could not be sent, one to a line, and how many of them have been delivered since.</summary>
internal sealed class EventCache(string path)
{
    private const string LastSentKey = "Analytics/lastSentMessage";
    private const byte LineBreak = (byte)'\n';

    public bool Exists => File.Exists(path);

    public long Size => new FileInfo(path).Length;

    public void Append(string envelope)
    {
        // A number left over from an earlier file, by a kill for one, would pass over the first lines of this one.
        if (!Exists)
        {
            Preferences.Delete(LastSentKey);
            Preferences.Save();
        }

        using var file = Open();
        file.Seek(0, SeekOrigin.End);
        file.Write(Encoding.UTF8.GetBytes(envelope + (char)LineBreak));
        file.Flush(App.Options.FlushesToDisk);
    }

    /// <summary>Reads as it goes, so it also comes to what is appended meanwhile. Empty lines have no number.</summary>
    public IEnumerable<(int Number, string Envelope)> ReadUndelivered()
    {
        var lastSent = Preferences.GetInt(LastSentKey, -1);
        using var reader = new StreamReader(Open());
        var number = -1;
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0 && ++number > lastSent)
                yield return (number, line);
        }
    }

    public void MarkDelivered(int number) => Preferences.SetInt(LastSentKey, number);

    public void Delete()
    {
        File.Delete(path);
        Preferences.Delete(LastSentKey);
    }

    // A line that a kill or a full disk cut short would spoil the next one and be refused for ever, holding up all the rest.
    private static void DropUnfinishedLine(FileStream file)
    {
        var end = file.Length;
        for (; end > 0; end--)
        {
            file.Position = end - 1;
            if (file.ReadByte() == LineBreak)
                break;
        }

        if (end < file.Length)
            file.SetLength(end);
        file.Position = 0;
    }

    private FileStream Open()
    {
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            DropUnfinishedLine(file);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
