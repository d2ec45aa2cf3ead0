/*
 * Checks how a render quality is guessed from device facts and a table of measured rates, and how
 * that table is loaded from pasted text.
 */
using Tarvo.GameWorld.View;

namespace Zumbleroo.Tests.Shell;

public class DeviceQualityTests
{
    /// <summary>
    /// Too little memory gives Medium whatever the model. The choppy entry is lowered from High at
    /// a rate of 26, while 27 keeps it. SMOOTH in capitals does not match its entry, so the
    /// processor decides: 640 lies in the range of 600 to 700, but 700 itself is outside.
    /// </summary>
    [Theory]
    [InlineData(1800, "smooth", "", ERenderQuality.Medium)]
    [InlineData(4096, "smooth", "", ERenderQuality.High)]
    [InlineData(4096, "choppy", "", ERenderQuality.Medium)]
    [InlineData(4096, "feeble", "", ERenderQuality.Low)]
    [InlineData(4096, "SMOOTH", "Chip 640", ERenderQuality.High)]
    [InlineData(4096, "SMOOTH", "Chip 700", ERenderQuality.Medium)]
    public void The_guess_goes_by_memory_then_model_then_processor(
        int memory, string model, string processor, ERenderQuality expected)
    {
        var device =
            new DeviceFacts { MemoryMegabytes = memory, Model = model, GraphicsVendor = "Qualcomm", GraphicsName = processor };
        using var rig = new Rig(adjust: options => options with { Device = device });
        var info = new PowerGraphicDevicesInfo
        {
            _highPowerAdrenoInfo = new() { Range = new(600, 700) },
            _deviceFpsStats =
                [new("smooth", ERenderQuality.High, 27), new("choppy", ERenderQuality.High, 26), new("feeble", 0, 9)],
        };

        Assert.Equal(expected, info.GetDeviceRenderQuality());
    }

    [Fact]
    public void A_pasted_table_replaces_the_old_one_whole_or_not_at_all()
    {
        using var rig = new Rig();
        var info = new PowerGraphicDevicesInfo();
        // The heading and the row with a blank model are skipped, and the name is stored in lower
        // case.
        rig.Platform.Clipboard = "Model\t\t\tFps\r\nOak\t\t\t34\r\n \t\t\t1";
        info.LoadStatsFromClipboard();

        // Elm is a good row ahead of the bad one, so it would remain if rows were stored as they
        // are read.
        rig.Platform.Clipboard = "Model\t\t\tFps\r\nElm\t\t\t20\r\nAsh\t\t\tfast";
        Assert.Throws<FormatException>(info.LoadStatsFromClipboard);

        Assert.Equal([new("oak", ERenderQuality.High, 34)], info._deviceFpsStats);
    }
}
