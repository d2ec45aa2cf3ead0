/*
 * Runs the picture codec on real bytes: a PNG written and read back, bytes that are no picture,
 * and two short animations. The animations play through a VideoPlayer in a Rig whose options carry
 * the real codec, and the rig's clock is moved on to reach each frame.
 */
using Tarvo.Desktop;
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Tests.RealWindow;

public sealed class PictureCodecTests
{
    // Both are one pixel: red for half a second, then blue for half a second.
    private const string TwoFrameGif =
        "47494638396101000100800000FF00000000FF" + "21F90400320000002C0000000001000100000202440100"
        + "21F90400320000002C00000000010001000002024C01003B";

    private const string TwoFrameWebP =
        "524946468400000057454250565038580A00000002000000000000000000414E494D06000000FFFFFFFF0000"
        + "414E4D4628000000000000000000000000000000F40100025650384C0F0000002F000000000710FD8FFE0722A2FF0100"
        + "414E4D4628000000000000000000000000000000F40100005650384C0F0000002F000000000710D1FFFE0722A2FF0100";

    [Fact]
    public void A_png_comes_back_as_it_was_written_and_other_bytes_are_refused()
    {
        var codec = new PictureCodec();
        // One column of two pixels, opaque red over green at alpha 128, so swapped rows or
        // channels or a lost alpha would show.
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 128];

        var read = codec.Decode(codec.EncodePng(new PixelTexture(1, 2, pixels)))!;

        Assert.Equal(new Vector2(1f, 2f), read.Size);
        Assert.Equal(pixels, read.Rgba.ToArray());
        Assert.Null(codec.Decode([1, 2, 3]));
        Assert.Null(codec.Decode([]));
    }

    [Theory]
    [InlineData(TwoFrameGif)]
    [InlineData(TwoFrameWebP)]
    public void A_video_shows_its_frames_in_time_and_one_that_cannot_be_played_is_over_at_once(string file)
    {
        using var rig = new Rig(adjust: options => options with { Pictures = new PictureCodec() });
        var path = Path.Combine(rig.DataFolder, "intro");
        File.WriteAllBytes(path, Convert.FromHexString(file));
        var player = SceneObject.Spawn("Camera").With(new Camera()).Add(new VideoPlayer { Url = path });

        player.Play();
        Assert.Equal(0xFFFF0000, ShownPixel());
        // At 0.7 seconds the second frame is showing, which lasts from 0.5 to 1.0; the next wait
        // reaches 1.1, past the end.
        rig.Wait(0.7);
        Assert.Equal(0xFF0000FF, ShownPixel());
        rig.Wait(0.4);
        Assert.False(player.IsPlaying);

        player.Url = "https://localhost/intro.gif";
        player.Play();
        Assert.False(player.IsPlaying);

        static uint ShownPixel()
        {
            // Refilling a fresh list gathers what would be drawn now; the pixel is packed as
            // alpha, red, green, blue.
            var list = new DrawList();
            list.Refill();
            return (uint)((Video)list.VideoFrame!).Bitmap.GetPixel(0, 0);
        }
    }
}
