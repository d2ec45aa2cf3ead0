using Zumbleroo.Workbench;

namespace Zumbleroo.Tests.Workbench;

public sealed class FillGateTests
{
    // The disk trial fills the disk and raises its flag behind the gate, so a player that holds it reads a flag that is true.
    [Fact]
    public async Task The_fill_gate_keeps_the_other_side_out_until_it_is_let_go()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var gate = FillGate.Of(Path.Combine(folder.FullName, "full"));
            var held = FillGate.Hold(gate);
            var other = Task.Run(() => FillGate.Hold(gate));
            Assert.NotSame(other, await Task.WhenAny(other, Task.Delay(300)));

            // Let go, it lets the other side in.
            held.Dispose();
            Assert.Same(other, await Task.WhenAny(other, Task.Delay(5000)));
            (await other).Dispose();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
