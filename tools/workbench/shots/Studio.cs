using Tarvo.Desktop;
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Workbench;

/// <summary>
/// The real renderer and typefaces for a rig: give the rig <see cref="Equip"/> as its adjustment, step it as fast as it goes,
/// and call <see cref="Shoot"/> at the moments worth a picture.
/// </summary>
internal sealed class Studio : IDisposable
{
    private readonly Typefaces _typefaces = new();
    private readonly PictureCodec _pictures = new();
    private readonly (int Width, int Height) _size;
    private readonly string _folder;

    public Studio((int Width, int Height) size, string language = "en", string folder = ".")
    {
        (_size, Language, _folder) = (size, language, folder);
        Window = GameWindow.OpenHidden(size.Width, size.Height);
        Renderer = new Renderer(Window, _typefaces) { IsDrawing = false };
    }

    /// <summary>The two-letter code that the device reports.</summary>
    public string Language { get; }

    public GameWindow Window { get; }

    public Renderer Renderer { get; }

    public LaunchOptions Equip(LaunchOptions options) => options with
    {
        Renderer = Renderer,
        TextMeasurer = _typefaces,
        Pictures = _pictures,
        DisplaySize = _size,
        Device = options.Device with { LanguageCode = Language, HasGraphicsCard = true },
    };

    /// <summary>
    /// As <see cref="Equip"/>, but for measuring: the machine is described as a launch finds it, graphics driver and all,
    /// the work spread over frames is timed in real time, and freed native memory is given back as on the desktop.
    /// </summary>
    public LaunchOptions EquipAsPlayed(LaunchOptions options) => Equip(options) with
    {
        Device = ThisMachine.Describe(Window) with { LanguageCode = Language },
        Platform = new MeasuredPlatform(options.Platform),
        WorkTimer = TimeProvider.System,
    };

    /// <summary>Writes the game as the last frame left it to <c>NAME.png</c>.</summary>
    public void Shoot(string name) =>
        Save(name, Renderer.Screenshot(), $" triangles={Renderer.Counts.Triangles} draws={Renderer.Counts.Calls}");

    /// <summary>Writes any picture to <c>NAME.png</c>.</summary>
    public void Save(string name, PixelTexture picture, string remark = "")
    {
        var path = Path.Combine(_folder, $"{name}.png");
        SafeFile.Write(path, _pictures.EncodePng(picture));
        Console.WriteLine(path + remark);
    }

    public void Dispose() => Window.Dispose();
}
