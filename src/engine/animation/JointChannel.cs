namespace Tarvo.Engine;

/// <summary>
/// Blends one channel of one joint. Its rest value is whatever the joint had when a clip took hold of it, and the joint gets
/// that back when the last clip lets go; in between others may move it freely.
/// </summary>
internal sealed class JointChannel(Transform joint, Channel channel)
{
    private bool _isHeld;
    private bool _isWanted;
    private Vector4 _rest;
    private Vector4 _value;
    private Vector4 _layerSum;
    private float _layerWeight;

    public Transform Joint => joint;

    public Channel Channel => channel;

    public void Add(JointTrack track, float phase, float weight)
    {
        if (!_isHeld)
            _value = _rest = Read();
        _isHeld = _isWanted = true;

        var sample = Sample(track, phase);
        _layerSum += weight * Aligned(sample, _layerWeight > 0f ? _layerSum : _value);
        _layerWeight += weight;
    }

    /// <summary>
    /// Lays what has been added over the layers below, which show through as far as its clips leave this channel alone.
    /// </summary>
    public void CloseLayer(float opacity)
    {
        if (_layerWeight <= 0f)
            return;

        _value = Vector4.Lerp(_value, Aligned(_layerSum / _layerWeight, _value), MathF.Min(_layerWeight, 1f) * opacity);
        if (channel == Channel.Rotation)
            _value = Vector4.Normalize(_value);
        (_layerSum, _layerWeight) = (Vector4.Zero, 0f);
    }

    public void Apply()
    {
        if (_isHeld)
            Write(_value);
        (_value, _isHeld, _isWanted) = (_rest, _isWanted, false);
    }

    /// <summary>Lets go and leaves the joint as it is.</summary>
    public void Abandon() => _isHeld = false;

    // A rotation and its negative are the same; blending needs the one on the near side.
    private Vector4 Aligned(Vector4 value, Vector4 with) =>
        channel == Channel.Rotation && Vector4.Dot(value, with) < 0f ? -value : value;

    private Vector4 Sample(JointTrack track, float phase)
    {
        var value = track.At(phase);
        return channel switch
        {
            Channel.Position => new Vector4(value, 0f) + (track.IsAbsolute ? Vector4.Zero : _rest),
            Channel.Rotation =>
                ((track.IsAbsolute ? Quaternion.Identity : _rest.AsQuaternion()) * Quaternion.Euler(value)).AsVector4(),
            _ => new Vector4(value, 0f) * _rest,
        };
    }

    private Vector4 Read() => channel switch
    {
        Channel.Position => new Vector4(joint.LocalPosition, 0f),
        Channel.Rotation => joint.LocalRotation.AsVector4(),
        _ => new Vector4(joint.LocalScale, 0f),
    };

    private void Write(Vector4 value)
    {
        if (channel == Channel.Position)
            joint.LocalPosition = value.AsVector3();
        else if (channel == Channel.Rotation)
            joint.LocalRotation = value.AsQuaternion();
        else
            joint.LocalScale = value.AsVector3();
    }
}
