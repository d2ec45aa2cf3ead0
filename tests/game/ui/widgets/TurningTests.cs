/*
 * Checks components that turn their transform by itself, by comparing the forward direction after
 * some time. Rounding or a small tolerance absorbs the error of repeated rotation.
 */
using Tarvo.Template.View.UI;
using Zumbleroo.Tests.Binding;

namespace Zumbleroo.Tests.Widgets;

public sealed class TurningTests : BindingFixture
{
    [Fact]
    public void Rotators_turn_about_their_own_axes_unless_they_are_told_otherwise()
    {
        Component[] rotators =
        [
            new Rotator { _axis = Vector3.Up, _speed = 90f },
            new SimpleUIRotator { _rotateSpeed = new Vector3(0f, 3f, 0f) },
            new INF_ContinuousRotation { Y = 90f, local = true },
            new CPl_ContinuousRotation { Y = 90f },
        ];
        // The roll of 90 degrees lays the object's own Y axis along the world's X axis. A quarter
        // turn about the own axis then points forward up, while one about the world's Y points it
        // right.
        foreach (var rotator in rotators)
            SceneObject.Spawn("Rolled").With(rotator).Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        Rig.Wait(1);

        Assert.Equal(
            [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Right], rotators.Select(each => Vector3.Round(each.Transform.Forward)));
    }

    /// <summary>
    /// Seen from (3, 0, 4) the camera at the origin is 5 away, in direction (-0.6, 0, -0.8). Facing
    /// the plane ignores that offset and simply opposes the camera's view along Z; inverting flips
    /// the sign.
    /// </summary>
    [Theory]
    [InlineData(false, false, -0.6f, -0.8f)]
    [InlineData(true, false, 0f, -1f)]
    [InlineData(true, true, 0f, 1f)]
    public void A_billboard_faces_the_camera_or_its_plane(bool facesPlane, bool isInverted, float x, float z)
    {
        SceneObject.Spawn("Camera").Add<Camera>();
        var sign = SceneObject.Spawn("Sign").Transform;
        sign.SceneObject.Add(new FaceCamera { FaceCameraPlane = facesPlane, Inverted = isInverted });
        sign.Position = new Vector3(3f, 0f, 4f);

        Rig.Step();

        Assert.True(Vector3.Distance(new Vector3(x, 0f, z), sign.Forward) < 0.001f);
    }
}
