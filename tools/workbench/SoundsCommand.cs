using System.CommandLine;
using System.Globalization;
using Zumbleroo.Content;

namespace Zumbleroo.Workbench;

/// <summary>
/// Tells, for every sound of the game, how far what the mixer reads strays from what the synthesiser made: over the clip and
/// in its worst block, against full scale. Tells what the sounds keep for as long as the game runs, and can write every
/// sound as the mixer reads it as a WAV file.
/// </summary>
internal static class SoundsCommand
{
    /// <summary>The loudest that storage may add in any block: sixteen bits give about -101 dB.</summary>
    public const double MostNoiseDb = -90;

    private const int BytesPerSample = sizeof(short);

    // Two milliseconds: a click or the tail of an echo is heard in as little.
    private const int BlockFrames = 64;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo?>("dir")
        {
            Description = "Where to write every sound as a WAV file, as the mixer reads it; none are written without it.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("sounds", "Tells what keeping or streaming each sound adds to it, and can write them as WAV files.")
        {
            folder,
        };
        command.SetAction(result =>
        {
            var keptBytes = KeptBytes();
            var worst = double.NegativeInfinity;
            Console.WriteLine("clip                kept as   kept KB  seconds  sound dB  noise dB  worst block dB");
            foreach (var clip in Sounds.All)
            {
                var made = clip.Synthesise();
                var frames = made.Length / clip.Channels;

                // A loop goes round once more for a second, so that its end and its start are heard one after the other.
                var read = clip.ToLevels(clip.IsStreamed ? frames + clip.SampleRate : frames);
                var (overall, block) = Noise(made, read, clip.Channels);
                worst = Math.Max(worst, DbOf(block));
                Console.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"{clip.Name,-18}  {(clip.IsStreamed ? "streamed" : "whole"),-8}  {clip.KeptBytes / 1e3,7:0}  {clip.Length,7:0.00}  "
                    + $"{Db(Rms(made)),8}  "
                    + $"{Db(overall),8}  {Db(block),14}"));
                if (result.GetValue(folder) is { } target)
                {
                    target.Create();
                    WriteWav(clip, read.AsSpan(0, made.Length), Path.Combine(target.FullName, $"{clip.Name}.wav"));
                }
            }

            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"sounds_kept_mb={keptBytes / 1e6:0.00}\nsounds_worst_block_noise_db={(double.IsNegativeInfinity(worst) ? "none" : $"{worst:0.0}")}"));
            return worst <= MostNoiseDb ? 0 : 1;
        });
        return command;
    }

    // What the collector keeps once the sounds are ready as a launch with a device makes them ready: the short ones made
    // whole, and a player ready from the start for each streamed one.
    private static long KeptBytes()
    {
        var before = GC.GetTotalMemory(forceFullCollection: true);
        App.Launch(new LaunchOptions { SoundOutput = new Unheard() });
        Task.WaitAll(Sounds.All.Select(clip => clip.Ready));
        var kept = GC.GetTotalMemory(forceFullCollection: true) - before;
        GC.KeepAlive(Sounds.All);
        return kept;
    }

    /// <summary>The root mean square of the difference, over all and in the loudest block; a loop read on wraps round.</summary>
    private static (double Overall, double Worst) Noise(float[] made, float[] read, int channels)
    {
        var (sum, worst) = (0.0, 0.0);
        var blockSamples = BlockFrames * channels;
        for (var first = 0; first < read.Length; first += blockSamples)
        {
            var end = Math.Min(first + blockSamples, read.Length);
            var block = 0.0;
            for (var i = first; i < end; i++)
            {
                var difference = (double)read[i] - made[i % made.Length];
                block += difference * difference;
            }

            sum += block;
            worst = Math.Max(worst, Math.Sqrt(block / (end - first)));
        }

        return (Math.Sqrt(sum / Math.Max(read.Length, 1)), worst);
    }

    private static double Rms(float[] samples) =>
        Math.Sqrt(samples.Sum(sample => (double)sample * sample) / Math.Max(samples.Length, 1));

    // Against full scale, which is a level of 1; exactly the same samples add nothing.
    private static string Db(double level) =>
        level == 0 ? "none" : DbOf(level).ToString("0.0", CultureInfo.InvariantCulture);

    private static double DbOf(double level) => level == 0 ? double.NegativeInfinity : 20 * Math.Log10(level);

    private static void WriteWav(SoundClip clip, ReadOnlySpan<float> levels, string path)
    {
        const int FormatSize = 16, HeaderSize = 36;
        const short PlainSamples = 1;

        var dataSize = levels.Length * BytesPerSample;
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
        foreach (var level in levels)
            file.Write((short)MathF.Round(Math.Clamp(level, -1f, 1f) * short.MaxValue));
    }

    // A device that never asks for anything: the sounds are made ready as for one that does.
    private sealed class Unheard : ISoundOutput
    {
        public void Play(SoundFeed feed)
        {
        }
    }
}
