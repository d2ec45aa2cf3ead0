/*
 * Checks binders that set the colour, sprite, fill amount or enabled state of one Picture,
 * including sprites that arrive by download. The constructor prepares a picture with a known
 * sprite and tint, and the private Bind puts a binder on its object with a new cell as the source.
 * The download tests replace the downloader: one talks to a loopback server within the test, the
 * other holds its tasks until the test completes them in a chosen order.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;

namespace Zumbleroo.Tests.Binding;

public sealed class PictureBinderTests : BindingFixture
{
    /// <summary>
    /// Differs from white, black, clear and the grey of a running download, so a restored tint
    /// cannot be confused with any of them.
    /// </summary>
    private static readonly Color Tint = Color.Hex(0x336699);

    private readonly Sprite _old = new(new TargetTexture(1, 1));
    private readonly Picture _picture;

    public PictureBinderTests() => _picture = UiRect.Create("Picture").Add(new Picture { Sprite = _old, Color = Tint }).Copy();

    [Fact]
    public void An_override_colour_comes_off_again_however_often_it_was_laid_on()
    {
        var cell = Bind(true, new GraphicColorBooleanOverrideBinder { _ableColor = Color.Black });
        // Binds a second time while the override is on. A binder that took the present colour for
        // the original at this point would give back black instead of the tint.
        cell.RebindAll();
        Assert.Equal(Color.Black, _picture.Color);
        cell.Show(false);
        Assert.Equal(Tint, _picture.Color);
    }

    [Fact]
    public void A_value_without_a_sprite_makes_the_picture_clear_until_one_has()
    {
        // Monday is 1, so value 0 matches no entry and value 1 matches both. The entry without a
        // sprite must not keep the later one from supplying its own.
        var cell = Bind(0, new ImageEnumBinder { _stateObjects = [new(DayOfWeek.Monday, null), new(DayOfWeek.Monday, _old)] });
        Assert.Equal((null, Color.Clear), (_picture.Sprite, _picture.Color));
        cell.Show(1);
        Assert.Equal((_old, Tint), (_picture.Sprite, _picture.Color));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_sprite_disables_the_picture_unless_it_was_only_the_override(bool isOverride)
    {
        Bind<Sprite?>(null, new ImageBinder { _override = isOverride, _disableOnNullSprite = true });
        Assert.Equal(isOverride, _picture.IsEnabled);
    }

    [Fact]
    public void An_offset_shifts_both_the_value_and_the_end_of_the_range()
    {
        // The offset counts on both sides: (0 + 1) / (9 + 1) is 0.1, and reversed that gives 0.9.
        Bind(0, new ImageFillAmountInt32Binder { _max = 9, _offset = 1, _reversed = true });
        Assert.Equal(0.9f, _picture.FillAmount, 1e-6f);
    }

    [Theory]
    [InlineData("200 OK", "GIF89a", true)]
    [InlineData("200 OK", "<html>", false)]
    [InlineData("404 Not Found", "GIF89a", false)]
    public void A_download_replaces_the_sprite_only_with_a_picture_and_always_lifts_the_grey(
        string status, string body, bool replaces)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint reports once the server has
        // started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        server.Start();
        Bind($"http://{server.LocalEndpoint}/avatar", new URLToImageBinder { _downloader = new HttpPictureDownloader(client) });
        // No answer has been sent yet, so this sees the waiting state: the old sprite, greyed to
        // half brightness.
        Assert.Equal((_old, 0.5f), (_picture.Sprite, _picture.Color.R));

        // Blocks until the client connects. The request is read but not examined, since the answer
        // depends on the test row alone.
        using var connection = server.AcceptSocket();
        connection.Receive(new byte[4096]);
        // The body is plain ASCII, so its length in characters equals the number of bytes that
        // Content-Length must announce.
        connection.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        // The answer takes real time, however fast the frames go.
        Assert.True(SpinWait.SpinUntil(StepAndLook, TimeSpan.FromSeconds(30)));
        Assert.Equal(replaces, _picture.Sprite != _old);
        // Both failing rows must also have logged an error, which is claimed here.
        if (!replaces)
            Rig.Log.ExpectError("[URLToImageBinder]");

        // White marks the end of a download whether it succeeded or failed, so one condition
        // serves all rows.
        bool StepAndLook()
        {
            Rig.Step();
            return _picture.Color == Color.White;
        }
    }

    [Fact]
    public void A_slow_download_does_not_replace_a_newer_picture()
    {
        var downloads = new HeldDownloads();
        Bind("slow", new URLToImageBinder { _downloader = downloads }).Show("quick");
        // Completes the newer request first and the outdated one last; the late result must leave
        // the picture alone.
        foreach (var address in (string[])["quick", "slow"])
        {
            downloads[address].SetResult(new TargetTexture(1, 1) { Name = address });
            Rig.Step();
            Assert.Equal("quick", _picture.Sprite!.Name);
        }
    }

    private Cell<T> Bind<T>(T value, ABinder binder)
    {
        var cell = Cell.Of(value);
        cell.Bind(binder, _picture.SceneObject);
        return cell;
    }

    private sealed class HeldDownloads : Dictionary<string, TaskCompletionSource<Texture>>, IPictureDownloader
    {
        /// <summary>
        /// Stores the pending task under its url, so a repeated url replaces the former entry and
        /// indexing one that was never requested throws.
        /// </summary>
        public Task<Texture> Download(string url) => (this[url] = new()).Task;
    }
}
