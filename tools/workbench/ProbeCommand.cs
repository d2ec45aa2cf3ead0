using System.CommandLine;
using Tarvo.Desktop;
using Tarvo.Engine.Toolkit;
using TarvoGame.Common.View.Input;

namespace Zumbleroo.Workbench;

/// <summary>
/// Opens the game's window on a scene that prints what the devices send.
/// The red square in its middle turns green, with a beep, when the white button in its corner is clicked.
/// C puts a text on the clipboard, and V prints what is there. T starts a steady tone, which plays on until the end.
/// </summary>
internal static class ProbeCommand
{
    private const float BeepSeconds = 0.2f;

    public static Command Create()
    {
        var folder = new Option<string>("--data-dir") { Required = true };
        var command = new Command("probe", "Shows what the window hears from mouse and keyboard.") { folder };
        command.SetAction(result =>
        {
            var options = new LaunchOptions { ProductName = "Zumbleroo", DataFolder = result.GetRequiredValue(folder) };
            DesktopHost.Run(options, (400, 600), Start, _ => 0);
        });
        return command;
    }

    private static void Start()
    {
        (App.TargetFrameRate, App.IsFrameRateForced) = (30, true);
        App.PauseChanged += paused => Console.WriteLine($"paused {paused}");
        App.Quitting += () => Console.WriteLine("quitting");
        Display.Resized += () => Console.WriteLine($"resized {Display.Width}x{Display.Height}");

        var square = MeshBuilder.Make("Square", mesh => mesh.Card(Vector3.Forward * 4f, 2f, 2f, Color.White));
        var view = new MeshView(square, Material.Unlit) { Tint = Color.Hex(0xFF0000) };
        var button = new Button();
        var speaker = new SoundSource { Clip = new SoundClip("Beep", BeepSeconds, Beep) };
        var tone = new SoundSource { Clip = new SoundClip("Tone", 1f, Tone), IsLooping = true };
        button.Clicked.Raised += () =>
        {
            view.Tint = Color.Hex(0x00FF00);
            speaker.Play();
            Console.WriteLine("click");
        };

        var place = new UiRect();
        place.Pin(Align.TopLeft, Vector2.Zero);
        place.Size = new Vector2(100f);
        var corner = new SceneObject("Corner", place).With(new Picture { CatchesPointer = true }, button);
        Scenes.Create(
            "Probe",
            new SceneObject("World").With(new Camera { Background = Color.Hex(0x0000FF) }, view, speaker, tone),
            UiRect.Create("Overlay").With(new Canvas()).With(corner));

        var run = new CoreGameControls().Run;
        run.Tap.Began += _ => Console.WriteLine("press");
        run.Tap.Ended += _ => Console.WriteLine("release");
        run.Delta.Acted += report => Console.WriteLine($"move {report.Read<Vector2>()}");
        run.Enable();
        HearKeys(tone).Forget();
    }

    private static async Task HearKeys(SoundSource tone)
    {
        while (true)
        {
            await Frame.Next();
            if (Keyboard.WasPressed(Key.T))
            {
                tone.Play();
                Console.WriteLine("tone");
            }

            if (Keyboard.WasPressed(Key.C))
                App.Platform.Clipboard = "Zumble, заяц";
            if (Keyboard.WasPressed(Key.V))
                Console.WriteLine($"pasted {Uri.EscapeDataString(App.Platform.Clipboard)}");
        }
    }

    // Never near silence, so that silence in a recording is the device's and not the tone's.
    private static float[] Tone() =>
        [.. Enumerable.Range(0, SoundFeed.SampleRate).Select(sample => 0.2f + (0.1f * MathF.Sin(sample / 12f)))];

    private static float[] Beep() =>
        [.. Enumerable.Range(0, (int)(BeepSeconds * SoundFeed.SampleRate)).Select(sample => 0.3f * MathF.Sin(sample / 12f))];
}
