/*
 * Checks rotation conventions, normalizing and smooth damping with plain values, without a rig or
 * scene.
 */
namespace Zumbleroo.Tests.EngineCore;

public sealed class SpaceTests
{
    /// <summary>
    /// Angles wrap into 0 to 360, so -30 reads as 330, and a tiny negative angle must read as 0
    /// rather than nearly 360. At a pitch of 90, yaw and roll turn about the same axis, and the
    /// turn has to come back as yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-30, -90, 200, 330, 270, 200)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(0, 0, -1e-6, 0, 0, 0)]
    public void Euler_angles_read_back_as_0_to_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.InRange(Vector3.Distance(Quaternion.Euler(x, y, z).EulerAngles, new Vector3(readX, readY, readZ)), 0f, 0.05f);

    [Fact]
    public void Turns_follow_the_engines_axes()
    {
        Assert.True((Quaternion.Euler(0, 90, 0) * Vector3.Forward).IsNear(Vector3.Right));
        Assert.True((Quaternion.Euler(90, 0, 0) * Vector3.Forward).IsNear(Vector3.Down));
        foreach (var direction in (Vector3[])[new(1, 2, -3), Vector3.Up, Vector3.Back])
            Assert.True((Quaternion.Facing(direction) * Vector3.Forward).IsNear(direction.Normalized));
        // Too short to have a reliable direction, so the result is zero.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized);
    }

    [Fact]
    public void Smooth_damp_arrives_without_overshoot_and_keeps_to_its_maximum_speed()
    {
        var (position, velocity) = (0f, 0f);
        for (var frame = 0; frame < 300; frame++)
        {
            // At most 4 units per second means about 0.133 per frame; 4.01 leaves room for
            // rounding. The lower bound forbids moving back.
            var next = Maths.SmoothDamp(position, 10f, ref velocity, 0.2f, 1 / 30f, maxSpeed: 4f);
            Assert.InRange(next, position, MathF.Min(10f, position + (4.01f / 30)));
            position = next;
        }

        Assert.Equal(10f, position, 3);
    }
}
