using Tarvo.Engine.Toolkit;

/// <summary>Colours the fill of the slider on its object by how far the slider has come.</summary>
public sealed class SliderGradientFill : Component
{
    public Gradient gradient = Gradient.Between(Color.White, Color.White);

    private Slider _slider = null!;
    private Picture? _fillImage;

    protected override void OnStart()
    {
        _slider = Require<Slider>();
        _fillImage = _slider.Fill?.Require<Picture>();
    }

    protected override void OnUpdate() => _fillImage?.Color = gradient.Evaluate(_slider.Fraction);
}
