/*
 * The whole state is _offset, the x of the first item: item i stands at _offset + i * _step, so
 * the item at x 0 is the chosen one. Dragging shifts the offset, releasing picks the nearest
 * multiple of the step as target, and OnUpdate glides there, limits the offset, places the items
 * and reports a changed index.
 */
using Tarvo.Engine.Toolkit;

namespace Tarvo.Template.View.UI;

/// <summary>A carousel whose items lie on a parabola, the chosen one nearest; a released drag settles on an item.</summary>
public sealed class ParabolaDragPanel : Component, IDragListener
{
    [Authored] internal float _step = 140f;
    [Authored] internal float _sensitive = 0.1f;

    /// <summary>An item stands as far back as the square of its x divided by this.</summary>
    [Authored] internal float _devide = 75f;

    [Authored] internal float _smoothTime = 0.5f;
    [Authored] internal List<Transform> _transforms = [];
    [Authored] internal float _offset = -100f;

    private float _targetPosition;
    private bool _autoPosition;
    private float _smoothVelocity;
    private byte _prevIndex;

    public event Action<byte>? OnIndexChange;

    private float NearestStep => MathF.Round(_offset / _step);

    /// <summary>
    /// Places the items at once, but OnIndexChange waits for the next OnUpdate, which also limits
    /// an index past the end.
    /// </summary>
    public void SetPositionIndex(byte index)
    {
        (_offset, _targetPosition, _smoothVelocity) = (-_step * index, -_step * index, 0f);
        LayOutItems();
    }

    public void OnDrag(PointerEvent pointer) => (_autoPosition, _offset) = (false, _offset + (pointer.Delta.X * _sensitive));

    /// <summary>
    /// With a step of 140, an offset of -200 rounds to step -1 and settles at -140.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) => (_autoPosition, _targetPosition) = (true, _step * NearestStep);

    protected override void OnUpdate()
    {
        if (_autoPosition)
            _offset = Maths.SmoothDamp(_offset, _targetPosition, ref _smoothVelocity, _smoothTime, Clock.DeltaTime);
        // Taking the minimum last makes an empty list end at 0, although its lower limit is then
        // +_step.
        _offset = MathF.Min(MathF.Max(_offset, -_step * (_transforms.Count - 1)), 0f);
        LayOutItems();

        if ((byte)MathF.Abs(NearestStep) is var index && index != _prevIndex)
            OnIndexChange.Raise(_prevIndex = index);
    }

    private void LayOutItems()
    {
        for (var i = 0; i < _transforms.Count; i++)
        {
            // At the default 75, an item 140 to the side gets a z of about 261.
            var x = _offset + (i * _step);
            _transforms[i].LocalPosition = new Vector3(x, 0f, x * x / _devide);
        }
    }
}
