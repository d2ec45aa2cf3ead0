using System.CommandLine;
using Zumbleroo.Content;

namespace Zumbleroo.Workbench;

/// <summary>Writes every sound of the game as a WAV file.</summary>
internal static class SoundsCommand
{
    private const int BytesPerSample = sizeof(short);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the files go." };
        var command = new Command("sounds", "Writes every sound as a WAV file.") { folder };
        command.SetAction(result =>
        {
            var target = result.GetRequiredValue(folder);
            target.Create();
            foreach (var clip in Sounds.All)
                WriteWav(clip, Path.Combine(target.FullName, $"{clip.Name}.wav"));
            Console.WriteLine($"{Sounds.All.Count} sounds written to {target.FullName}");
        });
        return command;
    }

    private static void WriteWav(SoundClip clip, string path)
    {
        const int FormatSize = 16, HeaderSize = 36;
        const short PlainSamples = 1;

        var dataSize = clip.Samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(PlainSamples);
        file.Write((short)clip.Channels);
        file.Write(clip.SampleRate);
        file.Write(clip.SampleRate * clip.Channels * BytesPerSample);
        file.Write((short)(clip.Channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (var level in clip.Samples.ToLevels())
            file.Write((short)MathF.Round(level * short.MaxValue));
    }
}
