using Tarvo.Gdi;
using Tarvo.UI.Bindings;

namespace TarvoGame.Meta.View;

/// <summary>A tile that stands for one match of the design data.</summary>
public sealed class MatchItemView : APropertyBindableBehaviour
{
    [Authored] internal EntityType _match;

    public event Action<MatchItemView>? Clicked;

    public EntityType Match => _match;

    /// <summary>An endless run earns no stars.</summary>
    [Bindable] public int StarsCount => 0;

    [Bindable] public bool IsMatchVisible => true;

    [Bindable]
    public bool IsStarVisible(int starIndex) => starIndex < StarsCount;

    [Callable]
    public void OnClicked() => Clicked?.Invoke(this);

    protected override void OnCreate()
    {
        if (_match == EntityType.None)
            EngineLog.Error("[MatchItemView] match is not assigned", this);
    }
}
