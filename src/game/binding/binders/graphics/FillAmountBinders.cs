using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>A binder that fills a picture, by default the one on its own object, to a share of its length.</summary>
public abstract class FillAmountBinder<T> : ValueBinder<T>
{
    [Authored] internal Picture? _sprite;
    [Authored] internal bool _reversed;

    protected void Fill(float share) => (_sprite ??= Require<Picture>()).FillAmount = _reversed ? 1f - share : share;
}

/// <summary>Fills a picture to a share from 0 to 1.</summary>
public sealed class ImageFillAmountBinder : FillAmountBinder<float>
{
    protected override void Show(float share, bool init) => Fill(share);
}

/// <summary>Fills a picture by where a whole number lies in a range.</summary>
public sealed class ImageFillAmountInt32Binder : FillAmountBinder<int>
{
    [Authored] internal int _min;
    [Authored] internal int _max;

    /// <summary>Shifts both the value and the end of the range, so that the minimum already shows a little.</summary>
    [Authored] internal int _offset;

    protected override void Show(int value, bool init) => Fill(Maths.InverseLerp(_min, _max + _offset, value + _offset));
}
