namespace Tarvo.Engine;

/// <summary>Limits a layer to the named joints and everything below them.</summary>
[SharedByCopies]
public sealed class JointMask(params string[] joints)
{
    internal bool Includes(Transform joint, Transform root) =>
        joints.Contains(joint.Name) || (joint != root && joint.Parent is { } parent && Includes(parent, root));
}
