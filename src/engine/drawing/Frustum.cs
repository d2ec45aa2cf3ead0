/*
 * Turns a view projection into six planes, against which CameraView tests boxes placed relative to
 * the camera.
 */
namespace Tarvo.Engine;

/// <summary>The space that a projection shows.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            // A point is inside while -w <= x, y, z <= w in clip space, so each plane gives a
            // negative value outside.
            _planes[2 * axis] = columns.W + columns[axis];
            _planes[(2 * axis) + 1] = columns.W - columns[axis];
        }
    }

    public bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1f), new Vector4(box.Extents, 0f));
        foreach (var plane in _planes)
        {
            // Tests the corner farthest along the plane's normal; a box outside near an edge may
            // still pass.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }

        return true;
    }
}
